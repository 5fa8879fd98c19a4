/*
 * Shows the reward of a free ride: SetParameters fills the labels, starts the sounds and starts a
 * routine that raises the coin figure frame by frame. It only displays the amount, which
 * ManageDialog.AddFreeFlightCoins has already credited.
 */
namespace Windsock.Game.Missions;

/// <summary>The pop-up that counts up the coins of a free ride.</summary>
public sealed class GiveFreeflightCoins : Component
{
    private const float SharePerSecond = 0.6f;

    public Label textCoinsPrice = null!;
    public Label textDistance = null!;
    public Label Title = null!;
    public AudioSource audioCoins = null!;
    public AudioSource audioPopup = null!;

    public void SetParameters(int giveCoins, float distance)
    {
        textDistance.Text = $"({distance:F1} km)";
        StartRoutine(CountUp(giveCoins));
        audioCoins.Play(0.24f);
        audioPopup.Play();
        Title.Text = "<font-weight=\"600\">" + (Config.LastUsedVehicleIsCar ? "FREE ROAM REWARD" : "FREE FLIGHT REWARD");
    }

    public void SetCoins(float value) => textCoinsPrice.Text = "x" + Utils.FormatSpaceNumber((int)MathF.Floor(value));

    private IEnumerable<Wait> CountUp(int coins)
    {
        yield return Wait.Seconds(0.25f);
        // The share gains 0.6 a second, so the count lasts about 1.7 seconds whatever the amount.
        for (float share = 0f; share < 1f; share += SharePerSecond * Clock.Delta)
        {
            SetCoins(share * coins);
            yield return Wait.NextFrame;
        }

        // The loop stops before showing a share of 1, so the exact total is set here.
        SetCoins(coins);
    }
}
