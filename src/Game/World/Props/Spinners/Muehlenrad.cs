/*
 * Adds up an angle and writes the whole local rotation from it, so an X or Y tilt set on this
 * object is lost.
 */
namespace Windsock.Game.World;

/// <summary>The sails of a windmill.</summary>
public sealed class Muehlenrad : Component
{
    private const float DegreesPerSecond = 50f;

    public float zrot;

    protected override void OnFirstFrame() => zrot = 0f;

    protected override void OnUpdate()
    {
        zrot += DegreesPerSecond * Clock.Delta;
        Owner.LocalEuler = new Vector3(0f, 0f, zrot);
    }
}
