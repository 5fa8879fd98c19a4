namespace Windsock.Game.World;

/// <summary>A component that colours clouds: light by day, dark at night and in bad weather.</summary>
public abstract class CloudColoring : Component
{
    public Color baseColorMax = new(0.6f, 0.6f, 0.6f);
    public Color baseColorMin = new(0.5f, 0.5f, 0.5f);
    public Color baseColorMaxNight = new(0.2f, 0.2f, 0.2f);
    public Color baseColorMinNight = new(0.1f, 0.1f, 0.1f);
    public WeatherBackend myWeatherSystem = null!;
    public WeatherChange myWeather = null!;

    protected void Paint(ParticleEmitter cloud, float brightness)
    {
        bool dark = myWeatherSystem.Hour is < 6f or > 22f || myWeather.IsBad;
        cloud.StartColor(
            (dark ? baseColorMinNight : baseColorMin).Shaded(brightness), (dark ? baseColorMaxNight : baseColorMax).Shaded(brightness));
    }
}
