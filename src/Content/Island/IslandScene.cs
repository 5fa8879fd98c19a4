namespace Windsock.Content.Island;

/// <summary>The parts of a built island that the game's components refer to.</summary>
public sealed record IslandScene(SceneObject Root, Terrain Terrain, SceneObject WaterContainer)
{
    /// <summary>Has the power plant's steam take its colour from the hour and the weather.</summary>
    public void TintSteam(WeatherChange weather)
    {
        foreach (ParticleEmitter plume in Root.FindAllBelow<ParticleEmitter>().Where(emitter => emitter.Owner.Name == "Steam"))
        {
            plume.Owner.Add(new CloudNuclearPlant
            {
                myWeather = weather,
                myWeatherSystem = weather.myWeatherSystem,
                baseColorMin = plume.Color.Shaded(0.92f),
                baseColorMax = plume.Color,
            });
        }
    }
}
