/*
 * Gets the pilot from where he stands to the door of currentInteractiveObject.
 * StartGoToInteraction takes his control away, then calls Reach if he is already in the door
 * volume, or sets a walking target. Around a car, FollowRoute sends him from corner to corner
 * through nextCheck until he touches the door volume, where Reach takes over.
 */
namespace Windsock.Game.Ground;

public sealed partial class CharacterInteraction
{
    private const float AircraftTurnRate = 2f;
    private const float CornerTurnRate = 4f;
    private const float SightHeight = 0.5f;

    /// <summary>Sends the pilot to the current vehicle's door and in.</summary>
    public void StartGoToInteraction()
    {
        if (!currentInteractiveObject.IsPresent() || state != State.Move)
            return;

        character.canControl = false;
        Collider door = currentInteractiveObject.interactionStartCollider;
        if (isSmallTriggerReached && doorVolume == door)
        {
            Reach();
            return;
        }

        state = State.WalkToInteraction;
        if (currentInteractiveObject is InteractionCar car)
            ChooseWayRound(car);
        else
            WalkTo(door, AircraftTurnRate);
        // Stays on until the walk is cancelled or control is returned, both of which switch it
        // off.
        PassThroughVehicles(true);
    }

    private void ChooseWayRound(InteractionCar car)
    {
        Collider door = car.interactionStartCollider;
        Vector3 eye = Owner.Position with { Y = door.Owner.Position.Y + SightHeight };
        // The order is the preference: the door itself, then the corners, with FL and BL ahead of
        // FR and BR.
        Collider[] targets = [door, car.checkColliderFL, car.checkColliderBL, car.checkColliderFR, car.checkColliderBR];
        Collider? visible = Array.Find(targets, target => !Casts.Line(eye, target.Owner.Position + Vector3.Up * SightHeight, layerMask));
        // With nothing in sight he heads for FL. That case and a straight walk to the door use a
        // turn rate of 0.
        WalkTo(visible ?? car.checkColliderFL, visible is null || visible == door ? 0f : CornerTurnRate);
    }

    private void FollowRoute(Collider reached)
    {
        if (state != State.WalkToInteraction || currentInteractiveObject is null)
            return;

        if (reached == currentInteractiveObject.interactionStartCollider)
            Reach();
        else if (currentInteractiveObject is InteractionCar car && car.IsCorner(reached))
            WalkTo(reached.Owner.Get<InterractiveCheck>().nextCheck, CornerTurnRate);
    }

    private void WalkTo(Collider target, float turnRate)
    {
        character.moveTarget = target.Owner.Position;
        haveToSmoothRotate = turnRate;
    }
}
