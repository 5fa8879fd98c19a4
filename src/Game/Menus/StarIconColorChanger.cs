namespace Windsock.Game.Menus;

/// <summary>Colours a mission's map icon by whether the mission was passed.</summary>
public sealed class StarIconColorChanger : Component
{
    public Image StarComponent = null!;
    public MissionMapUI MissionMapComponent = null!;
    public Sprite GreenStar = null!;
    public Sprite BlueStar = null!;

    public void Init() => StarComponent.Sprite = Config.BestStars(MissionMapComponent.MissionId) >= 1 ? GreenStar : BlueStar;
}
