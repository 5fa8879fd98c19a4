/*
 * Builds the weather rig on a bare scene object, spawns it and runs one frame, so the tests start
 * with a live rig. They then drive it through the weather component and read the outcome from two
 * places: the shared Atmosphere for fog, clouds and flashes, and the rig's backend for forecast,
 * temperature and particles. Changes that take time are played out by running the session, while
 * those that must hold at once are checked with no frame in between.
 */
using Windsock.Content.Sky;
using static Windsock.Game.Core.Config;

namespace Windsock.Tests.Game.World;

/// <summary>The weather rig of the game scene, with no camera: its rain and snow fall round the middle.</summary>
public sealed class WeatherTests : IDisposable
{
    private readonly Session _session = new();
    private readonly WeatherChange _weather;

    public WeatherTests()
    {
        var scene = new SceneObject("Sky");
        _weather = WeatherRig.Build(scene);
        Scene.Spawn(scene);
        _session.Frame();
    }

    private WeatherBackend Backend => _weather.myWeatherSystem;

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(WeatherEnum.Foggy, 0.0004f, WeatherCode.Fog, 35)]
    [InlineData(WeatherEnum.LightRain, 0.0005f, WeatherCode.Precipitation, 35)]
    [InlineData(WeatherEnum.LightSnow, 0.0006f, WeatherCode.Precipitation, 10)]
    [InlineData(WeatherEnum.PartlyCloudy, 0.0003f, WeatherCode.PartlyCloudy, 35)]
    [InlineData(WeatherEnum.MostlyCloudy, 0.0003f, WeatherCode.MostlyCloudy, 35)]
    [InlineData(WeatherEnum.Sunny, 0.0003f, WeatherCode.Clear, 35)]
    [InlineData(WeatherEnum.MostlyClear, 0.0003f, WeatherCode.MostlyClear, 35)]
    [InlineData(WeatherEnum.PartlyCloudy2, 0.0003f, WeatherCode.PartlyCloudy, 35)]
    [InlineData((WeatherEnum)9, 0.0003f, WeatherCode.Clear, 35)]
    public void Each_kind_sets_the_fog_the_forecast_and_the_temperature(
        WeatherEnum kind, float fog, WeatherCode forecast, int temperature)
    {
        // Switched off first, so the expected true shows that the change itself turned the fog on.
        // No frame runs before the check, so these values must be set at once even when the change
        // is not instant. The value 9 names no kind, yet it is kept as the current weather and
        // gets the clear forecast.
        Atmosphere.Current.FogEnabled = false;
        _weather.ChangeWeather(kind, instantChange: false);
        Assert.Equal((kind, true, fog, forecast, temperature),
            (_weather.currentWeather, Atmosphere.Current.FogEnabled, Atmosphere.Current.FogDensity, Backend.Forecast,
                Backend.Temperature));
    }

    [Theory]
    [InlineData(WeatherEnum.LightRain, true, false)]
    [InlineData(WeatherEnum.LightSnow, false, true)]
    [InlineData(WeatherEnum.Sunny, false, false)]
    public void Rain_falls_when_warm_and_snow_when_freezing(WeatherEnum kind, bool rains, bool snows)
    {
        // Rain and snow share the Precipitation forecast, so the temperature tells them apart:
        // LightRain sets 35 and LightSnow sets 10. Two seconds give the particles time to appear.
        _weather.SetSpecificWeather(kind);
        _session.Run(2f);
        Assert.Equal((rains, snows), (Backend.Rain.Particles.Length > 0, Backend.Snow.Particles.Length > 0));
    }

    [Fact]
    public void A_change_that_is_not_instant_blends_towards_the_new_sky()
    {
        _weather.SetSpecificWeather(WeatherEnum.Sunny);
        _session.Frame();
        float clear = Atmosphere.Current.CloudCover;
        _weather.ChangeWeather(WeatherEnum.MostlyCloudy, instantChange: false);
        // Two seconds must fall inside the blend: the cover has left the clear value but is still
        // below what it reaches 30 seconds later.
        _session.Run(2f);
        float blending = Atmosphere.Current.CloudCover;
        _session.Run(30f);
        Assert.True(clear < blending && blending < Atmosphere.Current.CloudCover, $"{clear}, {blending}, {Atmosphere.Current.CloudCover}");
    }

    [Fact]
    public void The_cycle_opens_with_the_scenes_weather_and_a_chosen_weather_stops_it()
    {
        _weather.initWeather = WeatherEnum.MostlyClear;
        _weather.StartStopWeatherAuto(true);
        _session.Frame();
        Assert.Equal((WeatherEnum.MostlyClear, false), (_weather.currentWeather, _weather.bInitWeather));

        // Four whole durations would give a running cycle several chances to replace Sunny.
        _weather.SetSpecificWeather(WeatherEnum.Sunny);
        _session.Run(4f * _weather.WeatherDuration);
        Assert.Equal(WeatherEnum.Sunny, _weather.currentWeather);
    }

    [Fact]
    public void Lightning_flashes_the_sky_and_the_second_flash_of_a_pair_is_silent()
    {
        LightningTempest tempest = Lightning.AddTo(_weather.Owner).Get<LightningTempest>();
        AudioSource thunder = tempest.Owner.Get<AudioSource>();
        _session.Frame();
        int strikes = 0, silent = 0;
        float flash = 0f;
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            (float timer, bool quiet) = (tempest.nextStrikeTimer, tempest.dontPlay);
            // Silenced before each frame, so a playing source afterwards means that this very
            // frame started it.
            thunder.Stop();
            _session.Frame();
            flash = MathF.Max(flash, Atmosphere.Current.Flash);
            // The timer counts down between strikes, so a rise means that a strike has just reset
            // it. The quiet flag was read before the frame because it describes the strike about
            // to come.
            if (tempest.nextStrikeTimer <= timer)
                continue;
            strikes++;
            silent += quiet ? 1 : 0;
            Assert.Equal(!quiet, thunder.IsPlaying);
        }

        Assert.True(strikes > 20 && silent > 5 && flash > 0.5f, $"{strikes} strikes, {silent} silent, flash {flash}");
    }

    [Fact]
    public void A_dull_weather_comes_a_third_as_often_as_a_fine_one()
    {
        const int Ticks = 32_000;
        // With the opening weather marked as done, the first tick is already a random pick.
        _weather.bInitWeather = false;
        var counts = new int[8];
        for (int tick = 0; tick < Ticks; tick++)
        {
            _weather.ChangeWeatherAuto();
            counts[(int)_weather.currentWeather]++;
        }

        foreach (WeatherEnum kind in Enum.GetValues<WeatherEnum>())
        {
            bool dull = kind is WeatherEnum.Foggy or WeatherEnum.LightRain or WeatherEnum.LightSnow or WeatherEnum.MostlyCloudy;
            // Four dull kinds of weight 1 and four fine ones of weight 3 add up to 16, so the
            // expected shares are 1/16 = 0.0625 and 3/16 = 0.1875. The ranges leave room for
            // chance over 32,000 picks.
            Assert.InRange((float)counts[(int)kind] / Ticks, dull ? 0.055f : 0.175f, dull ? 0.07f : 0.2f);
        }
    }
}
