/*
 * Builds the markers a mission script reacts to. Stars, arrival volumes and rings are triggers
 * that report back through the script's own event methods, while beacons are only seen. The script
 * must already have an owner, since its markers become children of it. Waypoints serves scripted
 * aircraft and walking passengers alike, and the meshes are built once, on first use, and shared.
 */
using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>What a mission puts into the air: stars, rings, beacons and the volume to stop in.</summary>
internal static class Markings
{
    private const float StarReach = 24f;
    /// <summary>
    /// Divided by CheckOne.Scale, so that a ring enlarged by that factor measures 34 in radius.
    /// </summary>
    private const float RingRadius = 34f / CheckOne.Scale;
    private const float BeaconHeight = 420f;

    private static readonly Material Glow = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true };
    private static readonly Lazy<Mesh> StarMesh = new(() => MeshBuilder.Make(AddStar));
    private static readonly Lazy<Mesh> BeaconMesh = new(() => MeshBuilder.Make(AddBeacon));

    private static readonly Lazy<Mesh> RingHalo =
        new(() => MeshBuilder.Make(mesh => mesh.Torus(Vector3.Zero, RingRadius, 0.75f, Color.White, 28)));

    private static readonly Lazy<Mesh> RingCore =
        new(() => MeshBuilder.Make(mesh => mesh.Torus(Vector3.Zero, RingRadius, 0.35f, Color.White, 28)));

    /// <summary>Gives the script its first star and, if there is one, its second.</summary>
    public static void AddStars(this MissionScript script, params Vector3[] places)
    {
        // At least one place is required, and places after the second are ignored.
        script.Star1Pos = Star(script.Owner, places[0], script.EventGetStar1);
        if (places.Length > 1)
            script.Star2Pos = Star(script.Owner, places[1], script.EventGetStar2);
    }

    /// <summary>A column of light that is seen from afar, for the script to point the map at.</summary>
    public static SceneObject Beacon(this SceneObject root, Vector3 place)
    {
        SceneObject beacon = root.Child("Destination", place);
        beacon.Add(new MeshRenderer(BeaconMesh.Value, Glow) { CastsShadow = false });
        return beacon;
    }

    /// <summary>The volume over the area that the aircraft has to stop in, and a beacon in its middle.</summary>
    public static SceneObject AddArrival(this MissionScript script, Area area)
    {
        SceneObject volume = script.Owner.Child("Arrival", area.Centre);
        volume.LocalRotation = Quaternion.FromHeading(area.Heading);
        // The area's Y becomes the box's Z, the direction of the heading set above.
        volume.Add(new BoxCollider { Size = new Vector3(area.Size.X, 40f, area.Size.Y), IsTrigger = true });
        volume.Add(new EndMission { SetEvent = script.EventEndMission });
        // The script gets the beacon, not the volume, as its destination.
        return script.Owner.Beacon(area.Centre);
    }

    /// <summary>The chain of rings through the places, each turned along the way through it.</summary>
    public static void AddRings(this RingMission script, Vector3[] places)
    {
        CheckMat shared = script.Owner.Add(new CheckMat
        {
            ValideEvent = script.ValidCheckpoint,
            MissEvent = script.MissCheckpoint,
            matActiveOpaque = Material.Glowing with { Color = Palette.Yellow },
            matInactiveOpaque = Material.Glowing with { Color = Palette.Silver },
            matActiveTrans = Glow with { Color = Palette.Yellow.WithAlpha(0.35f) },
            matInactiveTrans = Glow with { Color = Palette.White.WithAlpha(0.15f) },
        });

        // Built from last to first, so that the following ring exists when a ring links to it.
        // With three places, ring 3 is made first, ring 2 points to it, ring 1 to ring 2, and
        // FirstCheck ends as ring 1. With no places FirstCheck is left as it was.
        for (int i = places.Length - 1; i >= 0; i--)
        {
            SceneObject ring = script.Owner.Model($"Ring {i + 1}", RingHalo.Value, at: places[i]);
            // A ring faces along the line from the place before it to the place after it; the
            // first and last use themselves for the missing neighbour. For places (0,0,0),
            // (0,0,100) and (100,0,100), the middle ring faces (100,0,100), halfway through the
            // turn.
            ring.Forward = (places[Math.Min(i + 1, places.Length - 1)] - places[Math.Max(i - 1, 0)]).Flat;
            ring.Add(new BoxCollider { Size = new Vector3(2f * RingRadius, 2f * RingRadius, 1f), IsTrigger = true });
            SceneObject frame = ring.Model("Frame", RingCore.Value);
            // For a ring mission that is not a CheckMain, this cast gives null.
            frame.Add(new CheckTouched { myCheckmain = script as CheckMain });
            // The initializer reads the old FirstCheck before the assignment replaces it with this
            // ring.
            script.FirstCheck = ring.Add(new CheckOne
            {
                nextCheck = script.FirstCheck,
                myCheckmat = shared,
                childRenderer = frame.Get<MeshRenderer>(),
            });
        }
    }

    /// <summary>Waypoints under the parent, chained in order. Each faces the next.</summary>
    public static CheckPoint[] Waypoints(this SceneObject parent, IReadOnlyList<Vector3> places, float reach)
    {
        CheckPoint[] chain = [.. places.Select(place => parent.Child("Waypoint", place).Add(new CheckPoint { DistanceOK = reach }))];
        // The last waypoint gets neither a next goal nor a heading, which also holds for a lone
        // one.
        for (int i = 0; i + 1 < chain.Length; i++)
        {
            chain[i].NextGoal = chain[i + 1];
            chain[i].Owner.LocalRotation = Quaternion.Looking((places[i + 1] - places[i]).Flat);
        }

        return chain;
    }

    private static SceneObject Star(SceneObject root, Vector3 place, Action taken)
    {
        SceneObject star = root.Child("Star", place);
        // The trigger reaches 24 from the centre and the drawn points only 11, so a near pass
        // still counts.
        star.Add(new SphereCollider { Radius = StarReach, IsTrigger = true });
        star.Add(new OneStar { SetEvent = taken });
        star.Add(new Flare { Color = Palette.Yellow, Size = 50f, Brightness = 0.5f });
        // The model is a child, so that only it spins, one full turn per loop.
        SceneObject model = star.Model("Model", StarMesh.Value, Material.Glowing);
        model.Add(Animator.Playing("Spin", new Clip(3f) { Loop = true }.Rotation(model, phase => Quaternion.FromHeading(360f * phase))));
        return star;
    }

    private static void AddStar(MeshBuilder mesh)
    {
        // Ten corners, 36 degrees apart, alternate between radius 11 and 5, which gives a star of
        // five points with one straight up.
        Vector3[] rim = [.. Enumerable.Range(0, 10).Select(i => Quaternion.FromEuler(0f, 0f, 36f * i) * Vector3.Up * (i % 2 == 0 ? 11f : 5f))];
        // The front and back outlines each collapse to a single point, repeated ten times to pair
        // with the rim's corners.
        Vector3[] front = [.. rim.Select(_ => Vector3.Forward * 2.5f)];
        Vector3[] back = [.. rim.Select(_ => Vector3.Back * 2.5f)];
        mesh.Loft([back, rim, front], (_, side) => Palette.Yellow.Shaded(side % 2 == 0 ? 1f : 0.85f));
    }

    private static void AddBeacon(MeshBuilder mesh)
    {
        const int Bands = 8;
        Vector3[][] rings = [.. Enumerable.Range(0, Bands + 1).Select(i => Outlines.Circle(Vector3.Up * BeaconHeight * i / Bands, 7f, 12))];
        // The glow fades upwards in steps of 0.04: alpha is 0.32 in the lowest band, 0.16 in the
        // fifth and 0.04 in the top one.
        mesh.Loft(rings, (band, _) => Palette.Yellow.WithAlpha(0.32f * (Bands - band) / Bands), capped: false);
    }
}
