/*
 * Seats the pilot by parenting him to the aircraft, then hands control to it, and on leaving hands
 * control back before his state becomes InterruptInteraction.
 */
namespace Windsock.Game.Ground;

/// <summary>The way into and out of an aircraft, which takes no time.</summary>
public sealed class InteractionAirplane : InteractiveObject
{
    public SceneObject FinalSitPos = null!;
    public SceneObject FinalOutPos = null!;
    public string animatorTriggerInterrupt = "";
    public AircraftPhysics thisAircraft = null!;

    /// <summary>
    /// Moves originalParent, which holds both his physics object and his model, so the two ride
    /// along together.
    /// </summary>
    public override void ReachInteraction(Character character) => character.originalParent.SetParent(FinalSitPos);

    /// <summary>
    /// Passes Config.isRestarting on, where the car always passes false.
    /// </summary>
    public override void StartInteraction(Character character) =>
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Airplane, Config.isRestarting, null, thisAircraft);

    public override void InterruptInteraction(Character character)
    {
        character.animator.SetTrigger(animatorTriggerInterrupt);
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Character, false, null, null);
        character.interaction.SetState(CharacterInteraction.State.InterruptInteraction);
    }
}
