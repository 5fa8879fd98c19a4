/*
 * Spawns the island scenery by hand in an empty session and shoots a table of places, each four
 * times: by day from the air and from the ground, then from the air at low quality and at night.
 * Take changes the quality and the hour between rounds, and Shoot turns each row of the table into
 * camera positions. The suffix keeps the rounds apart while the rest of the name stays the same,
 * so pictures of one place can be set side by side.
 */
using Windsock.Content.Island;

namespace Windsock.Playtest.Touring;

/// <summary>Every place on the island, from the air and from eye height.</summary>
public sealed class IslandChapter : ITourChapter
{
    /// <summary>
    /// Added to the ground's height under the camera, not to the target's.
    /// </summary>
    private const float EyeHeight = 1.8f;

    /// <summary>What to look at, from which bearing, and from how far in the air. On foot it is half as far.</summary>
    private static readonly (string Name, Vector3 Target, float Bearing, float Distance)[] Views =
    [
        .. Airports.All.Select(airport =>
            ($"airport-{airport.Id}", airport.At(80f, 50f - airport.Length / 2f), airport.Heading + 180f + 45f * airport.Side,
                230f)),
        ("city", Landmarks.Downtown.Centre + Vector3.Up * 50f, 175f, 1000f),
        ("harbour", Landmarks.Quay.Centre, 130f, 550f),
        ("town", Landmarks.CampaignTown.Centre, 260f, 500f),
        ("village", Landmarks.Church + Vector3.Up * 15f, 262f, 190f),
        ("plant", Landmarks.Plant.Centre + Vector3.Up * 30f, 150f, 520f),
        ("canyon", Landmarks.Canyon[2], 95f, 700f),
        ("circuit", Landmarks.Circuit[4], 130f, 380f),
        ("beach", Landmarks.Beach, 110f, 160f),
        ("carrier", Landmarks.CarrierDeck.Centre, 250f, 340f),
        ("shelf", Landmarks.Shelf.Centre, 258f, 420f),
        ("lake", Landmarks.LakeJetty.Berth, 130f, 500f),
        ("temple", Landmarks.Pagoda + Vector3.Up * 15f, 5f, 200f),
        ("resort", Landmarks.Resort.Centre, 200f, 420f),
        ("turbines", Airports.Middle.At(-700f, 0f) + Vector3.Up * 30f, 110f, 420f),
        ("windmill", Landmarks.Windmill + Vector3.Up * 10f, 150f, 130f),
        ("waterfall", Landmarks.River.Points[^1].AtHeight(15f) + Vector3.Forward * 90f, 200f, 260f),
        ("bridge", Roads.HarbourBridge.Middle, 110f, 520f),
        ("fire-station", Airports.Middle.At(Airport.ApronFar + 30f, Airports.Middle.ApronStart - 25f) + Vector3.Up * 5f,
            Airports.Middle.Heading - 90f * Airports.Middle.Side + 25f, 110f),
        ("lighthouse", Landmarks.Lighthouse + Vector3.Up * 36f, 200f, 140f),
        ("callers", Landmarks.Beach + new Vector3(-15f, 1f, 12f), 200f, 24f),
        ("start-lights", Landmarks.Circuit[0] + Vector3.Up * 8f, 110f, 45f),
    ];

    public string Name => "island";

    public void Take(Tour tour)
    {
        using var session = new Session();
        Scenery scenery = Scenery.Spawn();
        // Automatic time is switched off before the first frames, so that the hour does not drift
        // between the pictures of a round.
        scenery.Weather.StartStopTimeAuto(false);
        // The scenery gets 720 frames at 60 a second before the map and the first places are
        // taken.
        session.Run(12f);
        tour.Save("map", MapPicture.Texture);
        Shoot(tour, session, "", withEye: true);

        // The same places from the air at Low and at night, to be looked at against the day at High.
        Config.MyManageQuality!.SetQuality(QualityLevel.Low);
        session.Run(2.5f);
        Shoot(tour, session, "-low", withEye: false);
        // Quality goes back to High before night falls, so the night pictures differ from the day
        // ones in the hour alone.
        Config.MyManageQuality.SetQuality(QualityLevel.High);
        // The time is a fraction of the day: 23.5 / 24 is about 0.979, half past eleven at night.
        scenery.Weather.SetSpecificTime(23.5f / 24f);
        session.Run(2.5f);
        Shoot(tour, session, "-night", withEye: false);
    }

    private static void Shoot(Tour tour, Session session, string suffix, bool withEye)
    {
        foreach (var (name, target, bearing, distance) in Views)
        {
            // The bearing runs from the target to the camera, so a bearing of 180 puts the camera
            // to the south, looking north.
            Vector3 away = Vector3.FromBearing(bearing) * distance;
            // Half the way out. For the city, with a distance of 1000, the viewer on foot stands
            // 500 from the target.
            Vector3 foot = target + away / 2f;
            // The camera rises by 0.35 of the distance, which keeps the downward angle the same
            // for each place, about 19 degrees. The city is seen from 1000 out and 350 above the
            // target.
            tour.ShootFrom(session, $"{name}-air{suffix}", target + away + Vector3.Up * distance * 0.35f, target);
            // Only x and z of the foot point are used. The height comes from the ground there, so
            // a target raised above the ground does not lift the viewer.
            if (withEye)
                tour.ShootFrom(session, $"{name}-eye{suffix}", IslandGround.Above(foot.X, foot.Z, EyeHeight), target);
        }
    }
}
