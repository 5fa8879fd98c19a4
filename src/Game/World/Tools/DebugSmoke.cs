namespace Windsock.Game.World;

/// <summary>
/// A developer's tool: a button that switches the smoke of the rear wheels on and off, on the car that carries the tool or,
/// when none does, on the car being driven.
/// </summary>
public sealed class DebugSmoke : Component
{
    public bool smoke;

    /// <summary>
    /// How far below the window's top edge the button stands, in pixels of a window 1,280 wide; a scene whose other developer
    /// buttons stand in the same column moves it below them.
    /// </summary>
    public float ButtonTop;

    protected override void OnFirstFrame() =>
        DeveloperButtons.Add(DeveloperButtons.Canvas(this), "smoke", ButtonTop, new Vector2(100f, 56f), Flip);

    private void Flip()
    {
        smoke = !smoke;
        if ((Owner.FindAbove<Kelvo_CarControllerV3>() ?? Config.MyPlayer.IfPresent()?.Owner.Find<Kelvo_CarControllerV3>()) is not { } car)
            return;
        foreach (WheelCollider wheel in car.Wheels.Skip(2).Take(2))
            wheel.Owner.FindBelow<ParticleEmitter>()?.Emitting = smoke;
    }
}
