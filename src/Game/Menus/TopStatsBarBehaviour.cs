/*
 * Fills the labels from the totals in Config whenever the bar is enabled, and tells MasterManager
 * when it opens and closes. The labels are a snapshot: nothing here follows a later change, so
 * SetFields must be called again after one.
 */
namespace Windsock.Game.Menus;

/// <summary>The player's totals at the top of the menus.</summary>
public sealed class TopStatsBarBehaviour : Component
{
    private const string SemiBold = "<font-weight=\"600\">";

    public Label? UsedPlanesCountText;
    public Label FlightDistanceText = null!;
    public Label FlightTimeText = null!;
    public Label MissionCountText = null!;
    public Label StarsCollectedText = null!;
    public Label CurrencyText = null!;

    public void SetFields()
    {
        int finished = Config.GetNumberOfFinishedMissions();
        StarsCollectedText.Text = SemiBold + Config.STARS;
        FlightTimeText.Text = Utils.FormatSecondsHM(Config.StatTimeflight);
        // The format pads to three whole digits, so 7.5 reads 007.5, with the unit's text straight
        // after it.
        FlightDistanceText.Text = $"{Config.StatDistance:000.0}{Config.GetMesurementSystemString}";
        MissionCountText.Text = $"{finished}/{Config.NbMission}";
        CurrencyText.Text = $"{SemiBold}{Config.CURRENCY:N0}";
        // Skipped when the label is not set.
        UsedPlanesCountText?.Text = $"{finished}/{Config.GetNumberOfAirCrafts()}";
    }

    protected override void OnEnable()
    {
        SetFields();
        MasterManager.Instance.IfPresent()?.ANewTopBarOpened(this);
    }

    protected override void OnDisable() => MasterManager.Instance.IfPresent()?.ATopBarClosed(this);
}
