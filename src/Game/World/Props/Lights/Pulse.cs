namespace Windsock.Game.World;

/// <summary>What the pulsing and scrolling props share.</summary>
internal static class Pulse
{
    /// <summary>The value after this frame, back at 0 once it has passed the limit.</summary>
    public static float Advance(float value, float rate, float limit) =>
        value + Clock.Delta * rate is var next && next > limit ? 0f : next;

    /// <summary>Steps a cycle and gives its level, 0..1, which rests at 0 through the second half.</summary>
    public static float Level(ref float count, float rate) =>
        Maths.Clamp01(CosSinFast.Sine(count = Advance(count, rate, Config.TwoPi)));

    /// <summary>Gives the object's renderer a material that nothing else uses.</summary>
    public static Material OwnMaterial(SceneObject owner)
    {
        MeshRenderer renderer = owner.Get<MeshRenderer>();
        return renderer.Material = renderer.Material with { };
    }
}
