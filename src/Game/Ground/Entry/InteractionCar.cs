/*
 * Takes the pilot through a car's door: ReachInteraction opens it and parents him to the door
 * volume, StartInteraction gives control to the car, and InterruptInteraction reverses this.
 * Leaving also asks the car spawners for a spawn point for the abandoned car.
 */
namespace Windsock.Game.Ground;

/// <summary>The way into and out of a car, by its left door.</summary>
public sealed class InteractionCar : InteractiveObject
{
    public Collider checkColliderFL = null!;
    public Collider checkColliderFR = null!;
    public Collider checkColliderBL = null!;
    public Collider checkColliderBR = null!;

    /// <summary>How far the seated model is raised above the door volume.</summary>
    public float SteerAltitude;

    public Animator frontLeftDoor = null!;
    public string animatorTriggerInterrupt = "";
    public CarPhysics thisCar = null!;
    public Config.PlayerControlEnum LastControlType;

    public bool IsCorner(Collider volume) =>
        volume == checkColliderFL || volume == checkColliderFR || volume == checkColliderBL || volume == checkColliderBR;

    public override void ReachInteraction(Character character)
    {
        MoveDoor("DoorIn");
        character.originalParent.SetParent(interactionStartCollider.Owner);
    }

    public override void StartInteraction(Character character) =>
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Car, false, thisCar, null);

    public override void InterruptInteraction(Character character)
    {
        // Must be read before ChangeControl below, because the last test compares the control
        // before the change with the one after it.
        LastControlType = Config.PlayerControl;
        character.animator.SetTrigger(animatorTriggerInterrupt);
        MoveDoor("DoorOut");
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Character, false, null, null);
        character.interaction.SetState(CharacterInteraction.State.InterruptInteraction);
        // Holds only if control really passed from the car to the pilot in this call.
        if (LastControlType == Config.PlayerControlEnum.Car && Config.PlayerControl == Config.PlayerControlEnum.Character)
            Config.MyCarSpawners.IfPresent()?.WaitAndCreateSpawnPoint(thisCar.Owner);
    }

    private void MoveDoor(string clip)
    {
        // A destroyed door is not animated, and the rest of the sequence goes on without it.
        if (!thisCar.isDoorLeftDestroyed())
            frontLeftDoor.Play(clip);
    }
}
