/*
 * Decides what water, hard contacts and trigger volumes do to the car. Each fixed step looks at
 * the ground below, and water there leads to FailedWater, which crashes the car once and loses the
 * mission only if it is occupied. A fast enough contact picks the side that was hit and may knock
 * one part off it, after which WaitUntilNextDestruct holds off the next loss until OnUpdate has
 * counted it down. Volumes tagged "Moving" carry the car by becoming its siblings under a shared
 * parent.
 */
namespace Windsock.Game.Ground;

public sealed partial class CarPhysics
{
    private const float GroundRayLength = 1000f;
    private const float PartLossShareOfLimit = 0.75f;

    private static readonly int layerGroundMask = Layers.Mask(
        Layers.Default, Layers.Water, Layers.Roads, Layers.SmallObjects, Layers.MediumObjects, Layers.LargeObjects, Layers.Parking);

    public DestructableCarPart[] destructRight = [];
    public DestructableCarPart[] destructLeft = [];
    public Template DestructEffect = null!;
    public Template heliSplash = null!;
    public float TimeBwt2Destruct = 2f;
    public float WaitUntilNextDestruct;
    /// <summary>
    /// Counts the "Moving" volumes the car is inside, so that overlapping ones attach it once and
    /// release it only when the last is left.
    /// </summary>
    public int nbPlatformCol;
    public bool isMovingPlatform;
    public RayHit GroundHit;
    public Config.GroundEnum GroundType;
    public bool IsCrashed;

    /// <summary>
    /// The parent from before the first "Moving" volume, given back on leaving the last.
    /// </summary>
    private SceneObject? parentOffPlatform;

    public event Action? GetCarDamageFunc;

    public void NewCarDamage() => GetCarDamageFunc?.Invoke();

    public void ResetAndRepare()
    {
        foreach (DestructableCarPart part in destructRight.Concat(destructLeft))
            part.Repare();
        KelvoController.KillEngine();
        ResetPhysics();
    }

    /// <summary>
    /// Puts back the drag values that FailedWater raises, and forgets the platforms counted so far.
    /// </summary>
    public void ResetPhysics()
    {
        thisRigidbody.Drag = DrivingDrag;
        thisRigidbody.AngularDrag = 0.5f;
        thisRigidbody.UseGravity = true;
        nbPlatformCol = 0;
        isMovingPlatform = false;
    }

    public void FailedWater(Collider other)
    {
        if (IsCrashed)
            return;

        // Set before anything else, since the test above and the one in OnFixedStep rely on it to
        // keep the splash and the loss from repeating every step.
        IsCrashed = true;
        Scene.Spawn(heliSplash, Owner.Position + Owner.Forward * 2f, Quaternion.Identity);
        SpeedTrail.Emitting = false;

        // A car that nobody drives or sits in, such as one left a moment ago, goes under alone and the pilot plays on. The
        // water stays solid for him and for seaplanes, so the car is taken away rather than let through it.
        if (!IsOccupied)
        {
            (Owner.Parent ?? Owner).Remove();
            return;
        }

        // As a trigger the water no longer holds the car up, so it sinks, slowed by a drag of 8
        // against 0.05 when driving.
        other.IsTrigger = true;
        thisRigidbody.UseGravity = true;
        thisRigidbody.Drag = 8f;
        thisRigidbody.AngularDrag = 0.8f;
        thisRigidbody.AddLocalTorqueImpulse(new Vector3(30000f, 20000f * Utils.nbRandomSens(), 20000f * Utils.nbRandomSens()));
        ThrowPilot();
        Config.MyManageDialog.IfPresent()?.GetInOutCarUI(ManageDialog.NoButton);
        Config.MyAirplaneMaps.IfPresent()?.LostExplication = "Your car has crashed";
        Config.myMissionManager.IfPresent()?.LostMission();
    }

    /// <summary>The pilot and things marked harmless neither dent a car nor knock parts off it.</summary>
    internal static bool IsHarmless(in Contact contact) => contact.OtherObject is { Layer: Layers.Pilot } or { Tag: "NoDamage" };

    protected override void OnFixedStep()
    {
        if (IsCrashed)
            return;

        // The first hit decides, so a road above water reads as Ground. Height is not tested: with
        // nothing in between, water anywhere within the ray's length counts as driven into.
        GroundType = !Casts.Ray(Owner.Position, Vector3.Down, out GroundHit, GroundRayLength, layerGroundMask) ? Config.GroundEnum.None
            : GroundHit.Collider.Owner.Layer == Layers.Water ? Config.GroundEnum.Water
            : Config.GroundEnum.Ground;
        if (GroundType == Config.GroundEnum.Water)
            FailedWater(GroundHit.Collider);
    }

    protected override void OnContact(in Contact contact)
    {
        // In km/h: a default limit of 200 gives 150. The car's own speed along its nose is
        // compared, not the force of the contact, so reversing gives a negative value and stays
        // below it.
        float hardHit = PartLossShareOfLimit * KelvoController.maximumBrideSpeedDefaultInit;
        if (IsHarmless(contact) || WaitUntilNextDestruct > 0f || Speed * Kelvo_CarControllerV3.ToKmh < hardHit)
            return;

        // The wait starts even when the draw in LosePart spares the part.
        WaitUntilNextDestruct = TimeBwt2Destruct;
        Vector3 towards = contact.Point - Owner.Position;
        Vector3 forward = Owner.Forward;
        // The sign of this cross product tells the side. Facing +Z with a hit at X = 1 gives 1,
        // the right; a hit dead ahead gives 0 and also counts as right.
        LosePart(towards.X * forward.Z - towards.Z * forward.X >= 0f ? destructRight : destructLeft);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "DeadZone" && IsOccupied)
            ThrowPilot();
        // The tag is tested first, so other triggers are not counted. The first volume finds 0 and
        // goes on; a second finds 1 and returns.
        if (other.Owner.Tag != "Moving" || nbPlatformCol++ > 0)
            return;
        parentOffPlatform = Owner.Parent;
        Owner.SetParent(other.Owner.Parent);
        isMovingPlatform = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The count can already be 0 here if ResetPhysics cleared it inside a volume; it must not
        // go negative, or the next entry would be miscounted.
        if (other.Owner.Tag != "Moving" || nbPlatformCol == 0 || --nbPlatformCol > 0)
            return;

        // Back under its own root, which is what gets removed when the car is replaced.
        Owner.SetParent(parentOffPlatform.IfPresent());
        isMovingPlatform = false;
    }

    private bool IsDriven => Config.PlayerControl == Config.PlayerControlEnum.Car && Config.MyPlayer == this;

    /// <summary>Driven, or the pilot is on his way into its seat or out of it, when he is still part of the car.</summary>
    internal bool IsOccupied
    {
        get
        {
            if (IsDriven)
                return true;
            CharacterInteraction? pilot = Config.MyCharacter.IfPresent()?.interaction;
            return pilot?.currentInteractiveObject == interactionCar && pilot.state != CharacterInteraction.State.Move;
        }
    }

    private static void ThrowPilot() => Config.MyCharacter.IfPresent()?.InputKill(1f);

    private void LosePart(DestructableCarPart[] side)
    {
        // Starts at a random part and wraps round: with four parts and a start of 2 the order is
        // 2, 3, 0, 1, and the first one still attached is taken.
        int start = Utils.nbRandom(side.Length);
        DestructableCarPart? part = side.Skip(start).Concat(side).FirstOrDefault(candidate => !candidate.isDestroyed);
        if (part is null && Config.DEBUG)
            Utils.Log("No more destruct part");
        // Only a draw of 0 knocks the part off, so a higher OneChanceOn makes it hold on better.
        if (part is null || Utils.nbRandom(2 * part.OneChanceOn) != 0)
            return;

        part.ComeOff(Owner.Parent);
        if (Config.Quality >= QualityLevel.Medium)
            Scene.Spawn(DestructEffect, part.Owner);
    }
}
