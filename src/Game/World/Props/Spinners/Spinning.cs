namespace Windsock.Game.World;

/// <summary>The turn that the spinning props share.</summary>
internal static class Spinning
{
    /// <summary>Turns the object by this frame's share of the given degrees a second about its own axes.</summary>
    public static void Spin(this SceneObject part, Vector3 rate) =>
        part.Rotate(rate.X * Clock.Delta, rate.Y * Clock.Delta, rate.Z * Clock.Delta);
}
