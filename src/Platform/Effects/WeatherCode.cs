namespace Windsock.Platform.Effects;

/// <summary>The forecasts that <see cref="WeatherBackend"/> knows.</summary>
public enum WeatherCode
{
    Fog = 1,

    /// <summary>Rain, or snow when it is freezing.</summary>
    Precipitation = 2,
    PartlyCloudy = 4,
    MostlyClear = 7,
    Clear = 8,
    MostlyCloudy = 11,
}
