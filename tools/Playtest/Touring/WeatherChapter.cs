/*
 * Photographs one fixed view of the scenery while quality, weather and time change. Take sets the
 * camera once, shoots the quality levels, and then calls the local Show for each weather and hour.
 * All pictures share one session, so each setting lasts until the next replaces it: the weather
 * pictures keep the high quality set last, and the lightning strikes in the storm.
 */
using Windsock.Content.Sky;

namespace Windsock.Playtest.Touring;

/// <summary>One view of the city at each graphics level, in each weather, and through the day.</summary>
public sealed class WeatherChapter : ITourChapter
{
    private static readonly (string Name, float Hour)[] Times = [("morning", 6.8f), ("dusk", 20.2f), ("twilight", 20.7f), ("night", 23.5f)];

    public string Name => "weather";

    public void Take(Tour tour)
    {
        using var session = new Session();
        Scenery scenery = Scenery.Spawn();
        scenery.Look(new Vector3(-1500f, 170f, 900f), new Vector3(-2700f, 130f, 1400f));
        foreach (var (name, level) in new[] { ("low", QualityLevel.Low), ("medium", QualityLevel.Medium), ("high", QualityLevel.High) })
        {
            Config.MyManageQuality!.SetQuality(level);
            tour.Shoot(session, "graphics-" + name);
        }

        // Names come from the enum, so a new kind of weather gets its picture without a change
        // here.
        foreach (Config.WeatherEnum kind in Enum.GetValues<Config.WeatherEnum>())
            Show(kind.ToString().ToLowerInvariant(), kind, hour: 12f);
        foreach (var (name, hour) in Times)
            Show(name, Config.WeatherEnum.PartlyCloudy, hour);
        Show("storm", Config.WeatherEnum.LightRain, hour: 20.16f);

        SceneObject strike = Lightning.AddTo(scenery.Weather.Owner);
        strike.Position = scenery.Camera.Owner.PointToWorld(new Vector3(120f, 0f, 450f));
        // Waits for the flash itself, since a picture at a fixed time could miss it.
        session.RunUntil(() => Atmosphere.Current.Flash > 0.2f, seconds: 6f);
        tour.Shoot(session, "lightning");

        void Show(string name, Config.WeatherEnum kind, float hour)
        {
            scenery.Weather.SetSpecificWeather(kind);
            // The time is a fraction of the day: 12 h becomes 0.5.
            scenery.Weather.SetSpecificTime(hour / 24f);
            session.Run(2.5f);
            tour.Shoot(session, name);
        }
    }
}
