/*
 * Seats the pilot, takes him out again and gives him back to the player. Reach starts the entry:
 * an aircraft seats him and starts the interaction at once, while a car only raises a flag that
 * StartPendingGlides turns into coroutines moving his model. StartInteraction needs the
 * ReachInteraction state, and InterruptInteraction then serves both a cancelled walk and a real
 * exit. Every return of control goes through StandAt, which undoes what Reach switched off.
 */
namespace Windsock.Game.Ground;

public sealed partial class CharacterInteraction
{
    /// <summary>Seconds he takes to open a car's door before he moves in.</summary>
    private const float DoorOpeningTime = 0.8f;

    /// <summary>Seats the pilot without the walk.</summary>
    public void ForceCharPos(InteractiveObject? obj)
    {
        if (!obj.IsPresent())
            return;

        currentInteractiveObject = obj;
        character.canControl = false;

        // A pilot who has never had control is still hidden, and could not run the glide.
        Owner.Active = true;
        // The walk was skipped, so the model is put at the door for the glide to start from there.
        if (obj is InteractionCar)
            character.Model.CopyPose(obj.interactionStartCollider.Owner);
        Reach();
    }

    public void StartInteraction()
    {
        if (state != State.ReachInteraction || currentInteractiveObject is null)
            return;

        state = State.ContinuouslyInteract;
        // Remembered separately, as this is the vehicle that InterruptInteraction will release.
        currentInterruptable = currentInteractiveObject;

        // Hidden in the vehicle, he would never be told that he has left the others behind.
        availableInteractiveObjects.RemoveAll(entry => entry != currentInterruptable);
        currentInteractiveObject.StartInteraction(character);
    }

    /// <summary>Cancels the walk to a vehicle, or gets out of one.</summary>
    public void InterruptInteraction()
    {
        isSmallTriggerReached = false;
        if (state == State.WalkToInteraction)
        {
            character.StopCharacter();
            state = State.Move;
            PassThroughVehicles(false);
            StandAt(character.Model);
        }
        else if (state == State.ContinuouslyInteract && currentInterruptable.IsPresent())
        {
            // He steps down first: a marker may replace its aircraft, with all that is in it, the moment it is released.
            if (currentInterruptable is InteractionAirplane aircraft)
                StandAt(aircraft.FinalOutPos);
            currentInterruptable.InterruptInteraction(character);
            // A car's exit still has to be glided, so control is not returned here; an aircraft's
            // pilot already stands outside.
            if (currentInterruptable is InteractionCar)
                startLerpCharacterLocationTriggerOut = true;
            else
                RetrieveControlToCharacter();
        }
    }

    public void RetrieveControlToCharacter()
    {
        // Does nothing unless the state has already moved on to one of these two, so a call during
        // the walk or the ride has no effect.
        if (state is not (State.InterruptInteraction or State.Interact))
            return;

        state = State.Move;
        RefreshButton();
        PassThroughVehicles(false);
        // The glides move only the model, so the pilot's own object is brought to where the model
        // ended up.
        if (currentInteractiveObject is not null)
            StandAt(character.Model);
    }

    public void PlayInteractionAudio() => currentInteractiveObject?.PlayInteractionAudio(character);

    /// <summary>Puts the pilot of an aircraft back on its seat.</summary>
    public void ReSeated()
    {
        if (!character.IsPresent())
            FirebaseAnalyticsManager.LogError("character is null");
        else if (currentInteractiveObject is InteractionAirplane aircraft)
            Place(aircraft.FinalSitPos.Position, aircraft.FinalSitPos.Rotation);
    }

    private void Reach()
    {
        // Set first, because StartInteraction, called below for an aircraft, refuses every other
        // state.
        state = State.ReachInteraction;
        character.StopCharacter();
        if (currentInteractiveObject is not { } vehicle)
            return;

        FollowPhysics(false);
        character.animator.SetTrigger(vehicle.animatorTriggerStart);
        if (vehicle is InteractionCar)
        {
            // Only the pilot's own object jumps to the door; the model stays behind and glides
            // after it.
            Owner.CopyPose(vehicle.interactionStartCollider.Owner);
            startLerpCharacterLocationTrigger = true;
        }
        else
        {
            ReSeated();
            StartInteraction();
        }

        vehicle.ReachInteraction(character);
    }

    private void StandAt(SceneObject spot)
    {
        character.Unseat();
        // Only the heading is kept, so he stands upright even when the spot is tilted.
        Place(spot.Position, Quaternion.FromHeading(spot.Forward.Bearing));
        FollowPhysics(true);
        character.canControl = true;
        // Both the current and the wanted direction are set, or he would turn back to the one he
        // had before.
        character.goalHorizontalForward = character.horizontalForward = character.Model.Forward;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        character.Model.SetPose(position, rotation);
        Owner.SetPose(position, rotation);
    }

    private void FollowPhysics(bool follow)
    {
        character.followPhysics = follow;
        character.body.IsKinematic = !follow;
        // As a trigger, his collider does not push against the vehicle he sits in.
        Owner.Get<Collider>().IsTrigger = !follow;
    }

    private void StartPendingGlides()
    {
        if (currentInteractiveObject is InteractionCar car)
        {
            SceneObject door = car.interactionStartCollider.Owner;
            // The turn begins at once in both directions; only the move inwards waits for the door
            // to open.
            if (startLerpCharacterLocationTrigger || startLerpCharacterLocationTriggerOut)
                StartRoutine(TurnModel(door));
            if (startLerpCharacterLocationTrigger)
                StartRoutine(MoveModel(door, car.SteerAltitude, DoorOpeningTime));
            if (startLerpCharacterLocationTriggerOut)
                StartRoutine(MoveModel(door, 0f, 0f));
        }

        // Cleared even when there is no car, so an old request cannot start a glide in a later
        // one.
        startLerpCharacterLocationTrigger = startLerpCharacterLocationTriggerOut = false;
    }

    // Both glides work in the door volume's space, since the car may still be rolling.
    private IEnumerable<Wait> TurnModel(SceneObject door)
    {
        // The model's rotation as seen from the door. At fraction 0 the product below gives the
        // rotation he has now, at 1 that of the door.
        Quaternion from = door.Rotation.Inverted * character.Model.Rotation;
        return Glide(fraction => character.Model.Rotation = door.Rotation * Quaternion.Slerp(from, Quaternion.Identity, fraction));
    }

    private IEnumerable<Wait> MoveModel(SceneObject door, float height, float delay)
    {
        yield return Wait.Seconds(delay);
        // Taken after the delay, so the glide starts from where the model is by then.
        Vector3 from = door.PointToLocal(character.Model.Position);
        yield return Wait.For(Glide(fraction =>
            character.Model.Position = door.PointToWorld(Vector3.Lerp(from, Vector3.Up * height, fraction))));
    }

    private IEnumerable<Wait> Glide(Action<float> apply)
    {
        // Ends early if the pilot dies, leaving the model where it is.
        for (float fraction = 0f; fraction < 1f && character.ragdoll.isAlive;)
        {
            // With a characterLerpTime of 0.5 and frames of 0.1 s, the fraction grows by 0.2. The
            // cap makes the last step exactly 1, so the glide ends on its goal.
            fraction = MathF.Min(fraction + Clock.Delta / characterLerpTime, 1f);
            apply(fraction);
            yield return Wait.NextFrame;
        }
    }
}
