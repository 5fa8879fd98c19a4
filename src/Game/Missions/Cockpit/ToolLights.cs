/*
 * Passes presses of the three switches to the lights of the flown aircraft, and copies that
 * aircraft's light states back to the switches. Without an aircraft both directions do nothing.
 */
namespace Windsock.Game.Missions;

/// <summary>The three light switches.</summary>
public sealed class ToolLights : Component
{
    public CtrlButton ctrlButtonLightPosition = null!;
    public CtrlButton ctrlButtonLightLanding = null!;
    public CtrlButton ctrlButtonLightCollision = null!;

    /// <summary>
    /// Looked up at each use, so presses reach a new aircraft at once; the switches match it only
    /// after SetCurrentState.
    /// </summary>
    private static LightsManager? Lights => Config.MyAircraft.IfPresent()?.thisLights;

    /// <summary>Sets the switches to the lights of the aircraft being flown.</summary>
    public void SetCurrentState()
    {
        if (Lights is not { } lights)
            return;
        ctrlButtonLightPosition.SetState(lights.blightPosition, fromCode: true);
        ctrlButtonLightCollision.SetState(lights.blightCollision, fromCode: true);
        ctrlButtonLightLanding.SetState(lights.blightLanding, fromCode: true);
    }

    public void OnClickLightPosition(bool on) => Lights?.SetLightPosition(on);

    public void OnClickLightLanding(bool on) => Lights?.SetLightLanding(on);

    public void OnClickLightCollision(bool on) => Lights?.SetLightCollision(on);
}
