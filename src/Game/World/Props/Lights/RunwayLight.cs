/*
 * Collects the halos once in OnCreate, then every 20th frame passes one distance level, measured
 * from this object, to all their animators.
 */
namespace Windsock.Game.World;

/// <summary>Sets the look of the halos below it by their distance from the camera.</summary>
public sealed class RunwayLight : Component
{
    private const int FramesBetweenLooks = 20;
    private const float NearDistance = 200f;

    public float MaxDistance = 1200f;
    public float dist;
    public HaloOne[] allLight = [];
    public int frameCounter;

    protected override void OnCreate() => allLight = Owner.FindAllBelow<HaloOne>();

    protected override void OnUpdate()
    {
        if (++frameCounter < FramesBetweenLooks || Camera.Main is not { } camera)
            return;
        frameCounter = 0;
        // With the default MaxDistance, 200 or nearer gives 0, 800 gives 0.5, and 1400 or farther
        // gives 1.
        dist = Maths.Clamp01((Utils.DistanceFast(camera.Owner.Position, Owner.Position) - NearDistance) / MaxDistance);
        foreach (HaloOne halo in allLight)
            halo.Owner.Get<Animator>().Play("Halo", dist);
    }
}
