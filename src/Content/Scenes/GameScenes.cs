namespace Windsock.Content.Scenes;

/// <summary>The game's scenes and named templates.</summary>
public static class GameScenes
{
    /// <summary>Makes every scene and resource known to the running runtime.</summary>
    public static void Register()
    {
        People.PilotTemplate.RegisterResources();
        Scene.Register(new SceneDefinition("Menu", MenuScene.Build));
        Scene.Register(new SceneDefinition("FreeFlight", FreeFlightScene.Build, FreeFlightScene.Prepare));
        GarageScene.Register();
        Scene.RegisterResource("Achievement", Screens.InGame.Popups.Achievement);
        Scene.RegisterResource("Fade", Screens.InGame.Popups.Fade);
    }
}
