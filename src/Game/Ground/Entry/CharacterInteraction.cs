namespace Windsock.Game.Ground;

/// <summary>Knows the vehicles within the pilot's reach, walks him to one, seats him, and lets him out again.</summary>
public sealed partial class CharacterInteraction : Component
{
    private const int NoButton = 0;
    private const int GetInButton = 1;
    private const int GetOutButton = 2;

    public State state;
    public Character character = null!;

    /// <summary>Seconds of a glide into or out of a car's seat.</summary>
    public float characterLerpTime = 0.5f;

    public List<InteractiveObject> availableInteractiveObjects = [];

    /// <summary>The vehicle that the get-in button acts on. It stays remembered when it goes out of reach.</summary>
    public InteractiveObject? currentInteractiveObject;

    public bool isSmallTriggerReached;
    public bool startLerpCharacterLocationTrigger;
    public bool startLerpCharacterLocationTriggerOut;

    /// <summary>The vehicle he sits in.</summary>
    public InteractiveObject? currentInterruptable;

    /// <summary>What blocks his view of a car's door.</summary>
    public int layerMask = Layers.Mask(Layers.Vehicles);

    public int layerCharacter = Layers.Pilot;
    public int layerVoiture = Layers.Vehicles;

    /// <summary>The rate at which he turns towards the walk's target; 0 turns at once.</summary>
    public float haveToSmoothRotate;

    private Collider? doorVolume;

    public enum State
    {
        Move,
        WalkToInteraction,
        ReachInteraction,
        Interact,
        ContinuouslyInteract,
        InterruptInteraction,
    }

    public State GetState() => state;

    public void SetState(State value) => state = value;

    public void ResetInterraction() => availableInteractiveObjects.Clear();

    public InteractiveObject? FindClosestInteractiveObject()
    {
        ForgetAbsentVehicles();
        return availableInteractiveObjects.MinBy(entry => Vector3.Distance(entry.Owner.Position, Owner.Position));
    }

    public void SimulateTriggerEnter()
    {
        if (FindClosestInteractiveObject() is not { } closest)
            return;
        OnTriggerEnter(closest.Owner.Get<Collider>());
        currentInteractiveObject = currentInteractiveObject.IfPresent() ?? closest;
    }

    /// <summary>A vehicle is on the player's layer once it has been chosen, so that one is switched along with the others'.</summary>
    public void PassThroughVehicles(bool pass)
    {
        PhysicsWorld.IgnoreLayers(layerCharacter, layerVoiture, pass);
        PhysicsWorld.IgnoreLayers(layerCharacter, Layers.PlayerVehicle, pass);
    }

    protected override void OnCreate()
    {
        ResetInterraction();
        startLerpCharacterLocationTrigger = startLerpCharacterLocationTriggerOut = false;
        PassThroughVehicles(false);
    }

    protected override void OnUpdate()
    {
        StartPendingGlides();
        if (state != State.Move)
        {
            ShowButton(state == State.WalkToInteraction ? GetOutButton : NoButton);
            return;
        }

        ForgetAbsentVehicles();

        // The vehicle choice sets the current vehicle itself.
        if (Config.Step != StepEnum.Selection)
            currentInteractiveObject = availableInteractiveObjects.FindLast(BelongsToMission) ?? currentInteractiveObject;
        RefreshButton();
        ShowButton(availableInteractiveObjects.Count > 0 ? GetInButton : NoButton);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != InteractiveObject.VolumeTag)
            return;

        if (other.Owner.Find<InteractiveObject>() is { } entry && !availableInteractiveObjects.Contains(entry))
        {
            availableInteractiveObjects.Insert(BelongsToMission(entry) ? 0 : availableInteractiveObjects.Count, entry);
            OfferClosest();
        }

        if (other.Owner.Find<InterractiveStart>() is not null)
            (isSmallTriggerReached, doorVolume) = (true, other);
        FollowRoute(other);
    }

    // Also brings back a vehicle after the list was emptied, and leads him on from a volume he stood in when the walk began.
    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != InteractiveObject.VolumeTag)
            return;

        if (other.Owner.Find<InteractiveObject>() is { } entry && availableInteractiveObjects.Remove(entry))
            OfferClosest();
        if (other == doorVolume)
            isSmallTriggerReached = false;
    }

    private static bool BelongsToMission(InteractiveObject entry) => entry.Owner.FindAbove<MissionOne>() is not null;

    private static void ShowButton(int status) => Config.MyManageDialog.IfPresent()?.GetInOutCarUI(status);

    private static void RefreshButton() => Config.MyManageDialog.IfPresent()?.GetInCarRefreshUI();

    private void ForgetAbsentVehicles() => availableInteractiveObjects.RemoveAll(static entry => !entry.Owner.IsShown);

    /// <summary>Once a vehicle is being chosen or entered, passing another must not change it.</summary>
    private void OfferClosest()
    {
        if (state != State.Move || Config.Step == StepEnum.Selection || FindClosestInteractiveObject() is not { } closest)
            return;
        currentInteractiveObject = closest;
        RefreshButton();
    }
}
