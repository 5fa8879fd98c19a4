/*
 * Manual and timed weather changes both go through ChangeWeather, which sets the fog, forecast and
 * temperature together. The timer runs only after StartStopWeatherAuto(true) and calls
 * ChangeWeatherAuto, which opens with initWeather and then rolls at random. SetSpecificWeather
 * stops that timer, so its choice stays until another change is asked for.
 */
using static Windsock.Game.Core.Config;

namespace Windsock.Game.World;

/// <summary>Turns the game's kinds of weather into settings of the weather system, and changes the weather every so often.</summary>
public sealed class WeatherChange : Component
{
    private const int Kinds = 8;
    private const int Warm = 35;
    private const int Freezing = 10;

    public WeatherEnum currentWeather;
    public WeatherEnum initWeather;

    /// <summary>Seconds between two automatic changes.</summary>
    public float WeatherDuration = 60f;

    public SceneObject CloudsContainer = null!;
    public WeatherBackend myWeatherSystem = null!;
    public bool bInitWeather = true;

    /// <summary>
    /// MostlyCloudy does not count here, although the automatic roll treats it as dull.
    /// </summary>
    public bool IsBad => currentWeather is WeatherEnum.Foggy or WeatherEnum.LightRain or WeatherEnum.LightSnow;

    /// <summary>
    /// Fog density jumps at once either way; instantChange only decides whether the forecast and
    /// temperature are applied immediately. Rain and snow share a forecast and differ in
    /// temperature, 35 against 10, and in fog. An unlisted kind becomes clear.
    /// </summary>
    public void ChangeWeather(WeatherEnum type, bool instantChange)
    {
        currentWeather = type;
        Atmosphere.Current.FogEnabled = true;
        (Atmosphere.Current.FogDensity, myWeatherSystem.Forecast, myWeatherSystem.Temperature) = type switch
        {
            WeatherEnum.Foggy => (0.0004f, WeatherCode.Fog, Warm),
            WeatherEnum.LightRain => (0.0005f, WeatherCode.Precipitation, Warm),
            WeatherEnum.LightSnow => (0.0006f, WeatherCode.Precipitation, Freezing),
            WeatherEnum.PartlyCloudy or WeatherEnum.PartlyCloudy2 => (0.0003f, WeatherCode.PartlyCloudy, Warm),
            WeatherEnum.MostlyCloudy => (0.0003f, WeatherCode.MostlyCloudy, Warm),
            WeatherEnum.MostlyClear => (0.0003f, WeatherCode.MostlyClear, Warm),
            _ => (0.0003f, WeatherCode.Clear, Warm),
        };
        if (instantChange)
            myWeatherSystem.ApplyAtOnce();
    }

    public void SetSpecificWeather(WeatherEnum type)
    {
        CancelAllCalls();
        ChangeWeather(type, true);
    }

    public void StartStopWeatherAuto(bool start)
    {
        // Cancelling first keeps a repeated start from running two timers. WeatherDuration is read
        // here, so a later change needs a restart.
        CancelAllCalls();
        if (start)
            CallRepeatedly(ChangeWeatherAuto, 0f, WeatherDuration);
    }

    public void ChangeWeatherAuto()
    {
        if (bInitWeather)
        {
            bInitWeather = false;
            ChangeWeather(initWeather, true);
            return;
        }

        // A dull kind gets a second roll, which makes it three times rarer than a fine one.
        var kind = (WeatherEnum)Chance.Range(0, Kinds);
        // With even rolls, each of these four comes up 1/2 × 1/8 = 1/16 of the time, and each
        // other kind 1/8 + 1/16 = 3/16.
        if (kind is WeatherEnum.Foggy or WeatherEnum.LightRain or WeatherEnum.LightSnow or WeatherEnum.MostlyCloudy)
            kind = (WeatherEnum)Chance.Range(0, Kinds);
        ChangeWeather(kind, false);
    }

    /// <summary>The time is a fraction of the day: 0.5 is noon.</summary>
    public void SetSpecificTime(float t) => myWeatherSystem.TimeOfDay = t;

    public void StartStopTimeAuto(bool start) => myWeatherSystem.ClockStopped = !start;

    protected override void OnFirstFrame() => bInitWeather = true;
}
