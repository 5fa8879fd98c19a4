namespace Windsock.Game.World;

/// <summary>Swings its heading to and fro.</summary>
public sealed class SinRotate : Component
{
    public float HzX = 1f;
    public float DistX = 45f;
    public float timeX;
    public float Init;

    /// <summary>Read in the same frame that the swing writes, so that a prop on a turned parent swings about its own heading.</summary>
    protected override void OnFirstFrame() => Init = Owner.LocalEuler.Y;

    protected override void OnUpdate()
    {
        timeX += Clock.Delta * HzX;
        if (timeX > Config.TwoPi)
            timeX -= Config.TwoPi;
        Owner.LocalEuler = Owner.LocalEuler with { Y = Init + DistX * CosSinFast.Sine(timeX) };
    }
}
