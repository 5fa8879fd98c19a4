/*
 * Probes the finished island with rays and spheres, to see that its strips, aprons, stands, roads,
 * stars, jetties and race circuit can be used. The constructor builds the world and runs a frame
 * before anything is cast; xUnit makes a new instance for each test, so none sees another's world.
 * Many of the tests collect faults in a list, largely through ExpectSurface, and assert at the
 * end, so that one run shows several bad places. ExpectSurface rests on Below, which finds the
 * topmost ground under a point.
 */
using Windsock.Content.Island;

namespace Windsock.Tests.Content;

public sealed class IslandTests : IDisposable
{
    /// <summary>
    /// What a ray from above may land on. Large objects belong to it, so that a building on a strip
    /// is hit first and reported as the wrong layer.
    /// </summary>
    private static readonly int Ground = Layers.Mask(Layers.Default, Layers.Water, Layers.Roads, Layers.LargeObjects);

    private readonly Session _session = new();

    public IslandTests()
    {
        var world = new SceneObject("World");
        IslandBuilder.Build(world);
        Scene.Spawn(world);
        _session.Frame();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Every_strip_is_flat_and_solid_with_clear_approaches()
    {
        List<string> faults = [];
        foreach (Area strip in Airports.All.Select(airport => airport.Runway).Append(Landmarks.Shelf)
            .Append(Landmarks.CarrierDeck))
        {
            // Three tracks along the strip: at a width of 50 they run at -20, 0 and 20.
            foreach (float right in new[] { -strip.Size.X * 0.4f, 0f, strip.Size.X * 0.4f })
            {
                // One unit short of the end, so that the outermost rays do not fall right on the
                // edge.
                float half = strip.Size.Y / 2f - 1f;
                for (float along = -half; along <= half; along += 10f)
                    ExpectSurface(faults, strip.At(right, along), Layers.Roads);
                foreach (int end in new[] { -1, 1 })
                {
                    // An approach of about 5 degrees: it starts 1000 out and some 87 up, and comes
                    // down to one unit above the strip's end.
                    Vector3 outer = strip.At(right, end * (half + 1000f)) + Vector3.Up * 1000f * MathF.Tan(5f * Maths.ToRadians);
                    if (Casts.Line(outer, strip.At(right, end * half) + Vector3.Up, out RayHit hit, Ground))
                        faults.Add($"approach blocked at {hit.Point}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));
    }

    [Fact]
    public void Every_apron_is_level_paving()
    {
        List<string> faults = [];
        foreach (Area apron in Airports.All.Select(airport => airport.Apron))
        {
            // Starts 2 inside one edge and stops at least 1 before the other: a width of 30 gives
            // -13, -1 and 11.
            for (float right = 2f - apron.Size.X / 2f; right < apron.Size.X / 2f - 1f; right += 12f)
            {
                for (float along = 2f - apron.Size.Y / 2f; along < apron.Size.Y / 2f - 1f; along += 12f)
                    ExpectSurface(faults, apron.At(right, along), Layers.Roads);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));
    }

    [Fact]
    public void Every_stand_has_a_free_level_way_out()
    {
        List<string> faults = [];
        foreach (Stand stand in Stands.All)
        {
            // A seaplane's way out is 400 of water straight ahead; other stands lead to their
            // entry.
            Vector3 end = stand.IsWater ? stand.Position + Vector3.FromBearing(stand.Heading) * 400f : stand.Entry;
            for (float t = 0f; t <= 1f; t += 0.05f)
                ExpectSurface(faults, Vector3.Lerp(stand.Position, end, t), stand.IsWater ? Layers.Water : Layers.Roads);
            if (Casts.OverlapSphere(stand.Position, Stand.Size / 2f, Layers.Mask(Layers.LargeObjects)).Length > 0)
                faults.Add($"stand {stand.Mission} is cramped");
            // Looks down 1 inside the end of the deck. The ground there must lie above the deck's
            // centre; if the ray meets nothing higher, the deck ends short of the land.
            if (stand.Jetty is { Deck: var deck } && Below(deck.At(0f, 1f - deck.Size.Y / 2f)).Point.Y <= deck.Centre.Y)
                faults.Add($"the jetty of stand {stand.Mission} does not reach the shore");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));
    }

    [Fact]
    public void The_roads_join_every_mainland_airport_and_can_be_driven()
    {
        HashSet<Vector2> reached = [Airports.Track.Gate.XZ];
        // Each pass adds both ends of the roads that touch a reached point. No chain has more
        // links than there are roads, so that many passes are enough. The inner list is filled
        // before the union, because the query reads the very set that the union changes.
        for (int pass = 0; pass < Roads.All.Count; pass++)
            reached.UnionWith([.. Roads.All.Where(road => reached.Overlaps([road.From, road.To]))
                .SelectMany(road => new[] { road.From, road.To })]);
        Assert.All(Airports.All.Except([Airports.Island]), airport => Assert.Contains(airport.Gate.XZ, reached));

        // A road that no other road meets ends at an airport's gate or forecourt, or at the beach, never short of somewhere.
        Vector2[] ends = [.. Roads.All.SelectMany(road => new[] { road.From, road.To })];
        // An end that occurs once in the list is a loose one. Points are compared exactly, so
        // roads that join must share the same coordinates.
        Assert.All(ends.Where(end => ends.Count(other => other == end) == 1), end => Assert.True(
            Airports.All.Any(airport => airport.Gate.XZ == end || airport.Forecourt.XZ == end) || Vector2.Distance(end, Landmarks.Beach.XZ) < 300f,
            $"the road ends nowhere at {end}"));

        List<string> faults = [];
        foreach (Road road in Roads.All)
        {
            RayHit[] way = [.. road.Line.Points.Select(point => Below(point.AtHeight(0f)))];
            // Pairs each point with the next. The second must lie on a road, and the height may
            // change by at most a fifth of the level distance: 2 over 10. Two faults a road are
            // enough to find the place.
            faults.AddRange(way.Zip(way.Skip(1))
                .Where(step => step.Second.Collider.Owner.Layer != Layers.Roads
                    || MathF.Abs(step.Second.Point.Y - step.First.Point.Y) > 0.2f * (step.Second.Point - step.First.Point)
                        .Flat.Length())
                .Take(2).Select(step => $"from {step.First.Point} to {step.Second.Point} on {step.Second.Collider.Owner}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void All_stars_and_parked_cars_can_be_reached()
    {
        Assert.Equal(Config.NbStars, StarSpots.All.Count);
        Assert.Equal(40, StarSpots.All.Count(star => star.IsGround));
        List<string> faults = [];
        foreach (var (position, isGround) in StarSpots.All)
        {
            // A ground star hangs 1.4 above the road, so the surface is looked for that much
            // lower. One in the air must be above the terrain, with nothing solid within 10.
            if (isGround)
                ExpectSurface(faults, position + Vector3.Down * 1.4f, Layers.Roads);
            else if (position.Y < IslandGround.HeightAt(position.XZ) || Casts.OverlapSphere(position, 10f, Ground).Length > 0)
                faults.Add($"no open air at {position}");
        }

        foreach (var (position, _) in CarSpots.All)
            ExpectSurface(faults, position, Layers.Roads);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_jetty_has_open_water_ahead_for_a_seaplane_to_lift_off()
    {
        const float Run = 600f, Height = 3f, HalfSpan = 8f;
        // Water is left out, as it is what the seaplane runs on.
        int solid = Layers.Mask(Layers.Default, Layers.Roads, Layers.LargeObjects, Layers.MediumObjects);
        foreach (Jetty jetty in new[] { Landmarks.PortJetty, Landmarks.IslandJetty, Landmarks.LakeJetty })
        {
            Vector3 ahead = Vector3.FromBearing(jetty.Heading);
            Vector3 side = Vector3.Cross(Vector3.Up, ahead) * HalfSpan;
            // Three lines, 3 above the berth, stand for the hull and both wing tips, and each must
            // be clear for 600.
            foreach (Vector3 wing in new[] { -side, Vector3.Zero, side })
            {
                Vector3 start = jetty.Berth + wing + Vector3.Up * Height;
                Assert.False(Casts.Line(start, start + ahead * Run, out RayHit hit, solid), $"{jetty}: {hit.Collider?.Owner.Name} at {hit.Point}");
            }
        }
    }

    [Fact]
    public void Nothing_loose_stands_on_the_race_circuit()
    {
        const float AsphaltAndKerb = 10f;
        // One prop may be near several points of the circuit, so repeated names are dropped.
        IEnumerable<string> props = Landmarks.Circuit
            .SelectMany(point => Casts.OverlapSphere(point + Vector3.Up, AsphaltAndKerb, Layers.Mask(Layers.SmallObjects)))
            .Select(collider => $"{collider.Owner.Name} at {collider.Owner.Position}").Distinct();
        Assert.Empty(props);
    }

    /// <summary>
    /// Casts from a height of 1000 down to -100, whatever the height of the place. Finding nothing
    /// fails the test at once instead of adding a fault.
    /// </summary>
    private static RayHit Below(Vector3 place)
    {
        Assert.True(Casts.Ray(place with { Y = 1000f }, Vector3.Down, out RayHit hit, 1100f, Ground), $"nothing under {place}");
        return hit;
    }

    /// <summary>
    /// The topmost surface must be of the given layer and within 0.05 of the expected height: for
    /// 12, a hit at 12.04 passes and one at 12.06 is a fault.
    /// </summary>
    private static void ExpectSurface(List<string> faults, Vector3 place, int layer)
    {
        RayHit hit = Below(place);
        if (hit.Collider.Owner.Layer != layer || MathF.Abs(hit.Point.Y - place.Y) > 0.05f)
            faults.Add($"{hit.Collider.Owner} at height {hit.Point.Y} instead of {place}");
    }
}
