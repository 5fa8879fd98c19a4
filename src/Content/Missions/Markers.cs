using Windsock.Content.Island;
using Windsock.Content.Modelling;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Missions;

/// <summary>Builds a mission's marker on its stand: the circle, the label and the row of stars.</summary>
public static class Markers
{
    private const float CircleRadius = 11f;
    private const float LabelHeight = 5f;

    /// <summary>Icons on the full map stand this far apart, in canvas units.</summary>
    private const float IconPitch = 32f;

    // Where the pilot appears: within reach of every aircraft, and with a clear walk to its door on the left.
    private static readonly Vector3 AheadOfTheWing = new(-10f, 0.1f, 13f);
    private static readonly Vector3 OnTheJetty = new(-5.5f, Jetty.Freeboard + 0.1f, 7.5f);

    private static readonly Lazy<Mesh> Circle = new(() =>
        MeshBuilder.Make(mesh => mesh.Torus(Vector3.Zero, CircleRadius, 0.14f, Theme.Good, segments: 64)));

    public static Material StarOn { get; } = Material.Glowing;
    public static Material StarOff { get; } = new() { Shading = Shading.Unlit, Color = new Color(0.26f, 0.38f, 1f) };

    public static MissionOne Add(SceneObject parent, Mission mission)
    {
        Stand stand = Stands.Of(mission.Id);
        SceneObject root = parent.Child($"Marker {mission.Id}");
        root.SetPose(stand.Position, Quaternion.FromHeading(stand.Heading));
        SceneObject spawn = root.Child("Spawn", stand.IsWater ? OnTheJetty : AheadOfTheWing);
        spawn.LocalRotation = Quaternion.FromHeading((-spawn.LocalPosition).Bearing);
        SceneObject visuals = root.Child("Visuals").Hidden();

        var marker = new MissionOne
        {
            Id = mission.Id,
            CashPrice = mission.CashPrice,
            Type = mission.Scoring,
            Desc = mission.Description,
            MaxSpeed = mission.MaxSpeed,
            Palier3Stars = mission.Threshold,
            MissionPrefab = mission.BuildScript,
            Airport = mission.Airport,
            AircraftID = mission.Aircraft,
            RecommendedAircraft = mission.Recommended,
            BlackListAircraft = mission.BlackList,
            IsWaterMission = mission.IsWater,
            SpawnCharacter = spawn,
            AllGO = visuals,
            GreenCircleAnim = visuals.Model("Circle", Circle.Value, Material.Glowing),
            LocalLocation = Vector3.Up * 0.1f,
        };
        marker.GreenCircleAnim.LocalEuler = new Vector3(90f, 0f, 0f);
        AddLabel(marker, visuals.Child("Label", Vector3.Up * LabelHeight));
        SpreadIcon(marker, stand);
        return root.Add(marker);
    }

    private static void AddLabel(MissionOne marker, SceneObject label)
    {
        marker.AllUI = label;
        SceneObject sign = label.Child("Sign").Add(new WorldCanvas
        {
            SizeDelta = new Vector2(340f, 84f),
            Pivot = Anchor.Bottom,
            MetresPerUnit = 0.03f,
            MinScale = 0.45f,
            MaxScale = 1f,
        }).Owner.Panel("Plate");
        marker.NameUI = sign.Title("", Theme.HeadingSize, color: Theme.Accent).AlongTop(6f, 30f);
        marker.DescUI = sign.Label("", 16f).Inset(10f, 36f, 10f, 6f);
        marker.DistanceUI = sign.Title("", Theme.HeadingSize).Inset(10f, 36f, 10f, 6f);

        // The row turns with the camera, as the sign above it does, so that its three stars read from any side.
        SceneObject row = label.Child("Stars", Vector3.Down * 0.8f);
        row.Add(new BillboardLook());
        MeshRenderer Star(float x) => row.Child("Star", Vector3.Right * x).Add(new MeshRenderer(WorldStars.Shape, StarOff));
        (marker.Stars3UI, marker.Stars2UI, marker.Stars1UI) = (Star(-2.2f), Star(0f), Star(2.2f));
        row.LocalScale = new Vector3(0.6f);
    }

    /// <summary>The missions of one airport would cover each other on the map, so they line up above it.</summary>
    private static void SpreadIcon(MissionOne marker, Stand stand)
    {
        const float UnitsPerMetre = 698f / MapGui.WorldSize;
        Stand[] neighbours = [.. Stands.All.Where(other => other.Airport == stand.Airport)];
        float place = Array.IndexOf(neighbours, stand) - (neighbours.Length - 1) / 2f;
        Vector2 toAirport = (stand.Airport.Centre - stand.Position).XZ * UnitsPerMetre;
        (marker.IconXOffset, marker.IconYOffset) = (toAirport.X + place * IconPitch, toAirport.Y + IconPitch * 0.75f);
    }
}
