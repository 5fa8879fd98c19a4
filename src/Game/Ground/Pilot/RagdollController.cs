/*
 * Holds the model's bodies kinematic and its colliders off from creation until EnableRagdoll
 * releases them. That call works out a launch velocity from the vehicle or the walking body,
 * unseats the character, strips his living components and only then sets the limbs moving. The
 * isAlive flag lets this happen once; DisableRagdoll stills the limbs again but restores neither
 * the flag nor the removed components.
 */
namespace Windsock.Game.Ground;

/// <summary>Turns the pilot's model into a ragdoll, for good.</summary>
public sealed class RagdollController : Component
{
    private const float CarSpeedKept = 0.75f;
    private const float CarThrow = 7f;
    private const float AircraftSpeedKept = 0.25f;
    private const float AircraftThrow = 12f;
    private const float SidewaysThrow = 1.4f;
    private const float CollapseSpeed = 5f;
    private const float CollapseDrag = 8f;
    private const float CollapseAngularDrag = 0.8f;

    public bool isAlive = true;
    public MeshRenderer[] allM = [];
    public Body[] allR = [];
    public Collider[] allC = [];
    public Character character = null!;

    /// <summary>
    /// The first body found below the owner, so it throws when the model has none.
    /// </summary>
    public SceneObject Hips => allR[0].Owner;

    public void EnableRagdoll(float force)
    {
        if (!isAlive)
            return;

        isAlive = false;
        character.IsDrawn = true;
        // Taken before he is unseated and stripped, since on foot it reads character.body, which
        // RemoveLivingParts removes.
        Vector3 velocity = StartingVelocity(force);
        character.interaction.PassThroughVehicles(true);
        character.Unseat();
        RemoveLivingParts();
        foreach (Collider collider in allC)
        {
            collider.IsTrigger = false;
            collider.Enabled = true;
        }

        foreach (Body part in allR)
        {
            part.IsKinematic = false;
            part.Velocity = velocity;
            // Only a pilot on foot gets the heavy drag, which makes him crumple in place; one
            // thrown from a vehicle keeps his limbs' own drag and flies on.
            if (Config.PlayerControl == Config.PlayerControlEnum.Character)
                (part.Drag, part.AngularDrag) = (CollapseDrag, CollapseAngularDrag);
        }

        Config.MyBlood.IfPresent()?.GoDeath();
    }

    public void DisableRagdoll()
    {
        foreach (Body part in allR)
            part.IsKinematic = true;

        // Switched off as well, or every limb of a seated pilot would set off the zones that he flies through.
        foreach (Collider collider in allC)
        {
            collider.IsTrigger = true;
            collider.Enabled = false;
        }
    }

    protected override void OnCreate()
    {
        allM = Owner.FindAllBelow<MeshRenderer>();
        allR = Owner.FindAllBelow<Body>();
        allC = Owner.FindAllBelow<Collider>();
        DisableRagdoll();
    }

    private void RemoveLivingParts()
    {
        // The list is complete before the first removal, so the loop never reads a component
        // through a character already removed.
        Component[] living =
        [
            character.animator, character.animatorMovement, character.myCharSteer, character,
            .. character.Owner.FindAllBelow<Collider>(includeHidden: true), character.body,
        ];
        character.interaction.Enabled = false;
        foreach (Component component in living)
        {
            component.Enabled = false;
            component.Remove();
        }
    }

    /// <summary>
    /// Only the aircraft case uses force. At 40 forward with force 1 he leaves with 10 forward, 12
    /// up and 1.4 to one side; the sign of side picks left or right at random.
    /// </summary>
    private Vector3 StartingVelocity(float force)
    {
        float side = SidewaysThrow * Maths.Sign(Chance.Value - 0.5f);
        return Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car =>
                VelocityOf(Config.MyPlayer) * CarSpeedKept + Vector3.Up * CarThrow + LeftOf(Config.MyPlayer) * side,
            Config.PlayerControlEnum.Airplane => VelocityOf(Config.MyAircraft) * AircraftSpeedKept
                + Vector3.Up * AircraftThrow * force + LeftOf(Config.MyAircraft) * side,
            _ => character.body.Velocity + Vector3.Down * CollapseSpeed,
        };

        // A missing vehicle or body counts as standing still, which leaves just the throw.
        static Vector3 VelocityOf(Component? vehicle) => vehicle.IfPresent()?.Owner.Find<Body>()?.Velocity ?? Vector3.Zero;

        // Out to the vehicle's side, or he would fall back through a car that has not moved on from under him.
        static Vector3 LeftOf(Component? vehicle) => -(vehicle.IfPresent()?.Owner.Right ?? Vector3.Right);
    }
}
