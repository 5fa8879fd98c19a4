/*
 * Holds the container of the clouds and accepts weather and time changes, set or automatic,
 * without acting on them.
 */
namespace Windsock.Game.World;

public sealed class WeatherChange : Component
{
    public SceneObject CloudsContainer = null!;
    public void SetSpecificTime(float time) { }
    public void SetSpecificWeather(Config.WeatherEnum weather) { }
    public void StartStopWeatherAuto(bool yes) { }
    public void StartStopTimeAuto(bool yes) { }
}
