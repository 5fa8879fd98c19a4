namespace Windsock.Game.Menus;

/// <summary>One pilot's tile.</summary>
public sealed class CharacterUIOne : Component
{
    /// <summary>The number in the name of the model's resource.</summary>
    public int Id;

    public int StarsToUnlock;
    public Image Vignette = null!;
    public Image NameVignette = null!;
    public Image CharImage = null!;
    public SceneObject? Lock;
    public Label NameText = null!;

    /// <summary>Created when the tile is first selected.</summary>
    public SceneObject? Model;

    public bool IsLocked => StarsToUnlock > Config.STARS;
}
