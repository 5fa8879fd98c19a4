/*
 * Holds the developer console's input fields, its canvas and the ManageQuality it refers to;
 * DebugManagerController sets Instance at each toggle.
 */
namespace Windsock.Game.World;

public sealed class PerformanceAdjuster : Component
{
    public static PerformanceAdjuster? Instance;
    public ManageQuality? MQ;
    public TextField TeleportInput = null!;
    public TextField SetStarInput = null!;
    public SceneObject TeleporterCanvas = null!;
}
