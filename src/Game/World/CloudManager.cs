/*
 * Keeps clouds around a moving aircraft by reusing a fixed set of emitters. OnFirstFrame empties
 * them and schedules InitCloud, which advances currentCloud, empties that emitter and, if quality
 * and vehicle allow, places, colours, sizes, turns and restarts it. The interval is the cloud
 * lifetime divided by the number of emitters, so each one's turn comes round about once per
 * lifetime.
 */
namespace Windsock.Game.World;

/// <summary>At High, keeps moving the oldest of a ring of clouds to somewhere ahead of the flown aircraft.</summary>
public sealed class CloudManager : CloudColoring
{
    public float baseDistance = 100f;
    public float pourcentDistance = 0.3f;
    public float cloudAngleXZ = 90f;
    public float cloudHeight = 50f;
    public Vector2 minmaxHeight = new(-1000f, 1000f);
    public float pourcentColor = 0.2f;
    public float baseSizeMin = 300f;
    public float baseShapeSize = 50f;
    public float pourcentSize = 0.5f;
    public float cloudRotationX = 180f;
    public float cloudRotationY = 180f;
    public float cloudLifetime = 60f;
    public ParticleEmitter[] allCloud = [];
    public Mesh[] cloudShape = [];
    /// <summary>
    /// Starts at -1 so that the first step lands on index 0.
    /// </summary>
    public int currentCloud = -1;

    public void ChangeLifetime(ParticleEmitter p) => p.StartLifetime(cloudLifetime);

    /// <summary>
    /// Needs at least one cloud, since the remainder by a length of zero throws; OnFirstFrame
    /// schedules it only then.
    /// </summary>
    public void InitCloud()
    {
        // Wraps around the ring: with 4 clouds, index 3 is followed by (3 + 1) % 4 = 0.
        currentCloud = (currentCloud + 1) % allCloud.Length;
        ParticleEmitter cloud = allCloud[currentCloud];
        // Done before the test below, so after a change of vehicle or quality the remaining clouds
        // disappear one by one.
        Dissolve(cloud);
        if (Config.Quality <= QualityLevel.Medium || Config.PlayerControl != Config.PlayerControlEnum.Airplane || !Config.MyAircraft.IsPresent())
            return;

        cloud.Owner.Position = PlaceAhead(Config.MyAircraft.Owner);
        // With pourcentColor at 0.2 the brightness runs from 0.8 to 1.18.
        Paint(cloud, 1f + pourcentColor * Tenths());
        // One factor scales all three sizes and keeps their proportions. At the defaults it runs
        // from 0.5 to 1.45, so the smallest cloud gets sizes 150 to 300 and shape size 25.
        float size = 1f + pourcentSize * Tenths();
        cloud.StartSize(baseSizeMin * size, 2f * baseSizeMin * size, baseShapeSize * size);
        cloud.Owner.LocalEuler = new Vector3(Chance.Range(-cloudRotationX, cloudRotationX), Chance.Range(-cloudRotationY, cloudRotationY), 0f);
        cloud.StartShape(Chance.Pick(cloudShape));
        ChangeLifetime(cloud);
        cloud.Play();
    }

    protected override void OnFirstFrame()
    {
        Array.ForEach(allCloud, Dissolve);
        // The test keeps an empty array from causing a division by zero. Twelve clouds with a
        // lifetime of 60 give an interval of 5.
        if (allCloud.Length > 0)
            CallRepeatedly(InitCloud, 2f, cloudLifetime / allCloud.Length);
    }

    /// <summary>From -1 to 0.9 in tenths.</summary>
    private static float Tenths() => Chance.Range(-10, 10) / 10f;

    private static void Dissolve(ParticleEmitter cloud)
    {
        cloud.Stop();
        cloud.Clear();
    }

    /// <summary>
    /// At the defaults the distance runs from 70 to 127 and the height from 50 below the aircraft
    /// to 45 above it, then is held within minmaxHeight, whose X must not exceed its Y or
    /// Math.Clamp throws.
    /// </summary>
    private Vector3 PlaceAhead(SceneObject aircraft)
    {
        float distance = baseDistance * (1f + pourcentDistance * Tenths());
        float height = Math.Clamp(aircraft.Position.Y + cloudHeight * Tenths(), minmaxHeight.X, minmaxHeight.Y);
        // A heading of up to 90 either way keeps the cloud in the half ahead; the flattened
        // forward vector takes the aircraft's pitch out of the direction.
        Vector3 direction = Quaternion.FromHeading(Chance.Range(-cloudAngleXZ, cloudAngleXZ)) * aircraft.Forward.Flat;
        return (aircraft.Position + direction * distance) with { Y = height };
    }
}
