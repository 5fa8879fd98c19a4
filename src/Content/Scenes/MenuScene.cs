namespace Windsock.Content.Scenes;

/// <summary>The first scene: the main menu.</summary>
public static class MenuScene
{
    public static void Build(SceneObject scene)
    {
        PersistentRoot.AddTo(scene, Config.SceneEnum.Garage);
    }
}
