namespace Windsock.Game.World;

/// <summary>A developer's tool: a button that switches the smoke of the car's rear wheels on and off.</summary>
public sealed class DebugSmoke : Component
{
    public bool smoke;

    protected override void OnFirstFrame() =>
        DeveloperButtons.Add(DeveloperButtons.Canvas(this), "smoke", new Rect(App.Display.Width / 2f, 0f, 200f, 100f), Flip);

    private void Flip()
    {
        smoke = !smoke;
        if (Owner.FindAbove<Kelvo_CarControllerV3>() is not { } car)
            return;
        foreach (WheelCollider wheel in car.Wheels.Skip(2).Take(2))
            wheel.Owner.FindBelow<ParticleEmitter>()?.Emitting = smoke;
    }
}
