/*
 * Holds the menu canvas and a rating popup that may be null.
 */
namespace Windsock.Game.Missions;

public sealed class ManageDialog : Component
{
    public RatePopupScreenBehaviour? RatePopupBehaviour;
    public SceneObject CanvasMenu = null!;
}
