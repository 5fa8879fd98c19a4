/*
 * Passes this scene's message box widgets to the manager that outlives or precedes them, and
 * routes the three buttons to its click handlers. The manager's icons and default sprites are not
 * among them and must be set elsewhere, since a question writes to them.
 */
namespace Windsock.Game.Menus;

/// <summary>Holds the widgets of a message box, and can hand them to a manager.</summary>
public sealed class MessagePopupScreenBehaviour : Component
{
    public Label TitleLabel = null!;
    public Label BodyLabel = null!;
    public SceneObject YesContainer = null!;
    public SceneObject NoContainer = null!;
    public SceneObject OkContainer = null!;
    public Label YesLabel = null!;
    public Label NoLabel = null!;
    public Label OkLabel = null!;
    public Button YesButton = null!;
    public Button NoButton = null!;
    public Button OkButton = null!;

    public void InitWhenSceneLoaded(MessagePopupManager the_manager)
    {
        the_manager.Container = Owner;
        the_manager.TitleLabel = TitleLabel;
        the_manager.BodyLabel = BodyLabel;
        the_manager.YesContainer = YesContainer;
        the_manager.NoContainer = NoContainer;
        the_manager.OkContainer = OkContainer;
        the_manager.YesLabel = YesLabel;
        the_manager.NoLabel = NoLabel;
        the_manager.OkLabel = OkLabel;
        // Call this once per manager, because a repeated call adds the handlers again. Ok shares
        // the Yes handler, which is why a notice stores its callback as the Yes one.
        YesButton.Clicked += the_manager.OnYesClick;
        OkButton.Clicked += the_manager.OnYesClick;
        NoButton.Clicked += the_manager.OnNoClick;
    }
}
