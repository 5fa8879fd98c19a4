namespace Windsock.Game.Ground;

/// <summary>The walking pilot. It sits on his physics object; the animated model is a sibling that follows it.</summary>
public sealed partial class Character : Component
{
    public Animator animator = null!;
    public float speedSpeedLerp = 0.2f;
    public float speedAngleLerp = 6f;

    /// <summary>Metres per second for a <see cref="directionMagnitude"/> of 1.</summary>
    public float CharacterSpeed = 1f;

    public Template heliSplash = null!;
    public bool canControl = true;

    /// <summary>False while he is seated, or getting in or out.</summary>
    public bool followPhysics = true;

    public CharacterSteer myCharSteer = null!;
    public float directionMagnitude;
    public Vector3 goalHorizontalForward;
    public Vector3 horizontalForward;

    /// <summary>Where he walks when the player does not steer him.</summary>
    public Vector3 moveTarget;

    /// <summary>Smoothed forward speed in metres per second.</summary>
    public float Speed;

    public AnimatorEvents animatorEvents = null!;
    public AnimatorMovement animatorMovement = null!;
    public CharacterInteraction interaction = null!;
    public RagdollController ragdoll = null!;

    /// <summary>The forward input in x and the sideways input in z.</summary>
    public Vector3 directionFromPad;

    public bool isMove;
    public float currentAngle;
    public float goalAngle;
    public Body body = null!;
    public CameraMove? myCam;
    public float inputAxeX;
    public float inputAxeY;

    /// <summary>Holds both this object and the model, and is parented to the seat of a vehicle.</summary>
    public SceneObject originalParent = null!;

    private (SceneObject Part, int Layer)[] ownLayers = [];

    public SceneObject Model => animator.Owner;

    /// <summary>Whether his model is drawn. The camera hides him when it comes so close that it would look out of him.</summary>
    public bool IsDrawn
    {
        get => isDrawn;
        set
        {
            if (value == isDrawn)
                return;
            isDrawn = value;
            foreach (MeshRenderer part in ragdoll.allM)
                part.Enabled = value;
        }
    }

    private bool isDrawn = true;

    public void InputPadX(float x)
    {
        Curve response = Config.MyControlSetting.IfPresent()?.TURN_ATTENUATION ?? Curve.Linear;
        inputAxeX = response.Evaluate(MathF.Abs(x)) * Maths.Sign(x);
    }

    public void InputPadY(float y) => inputAxeY = y;

    /// <summary>Turns him at once to face along the direction, as a new pilot placed there would stand.</summary>
    public void FaceAlong(Vector3 forward)
    {
        goalHorizontalForward = horizontalForward = forward.Flat.Normalized;
        Owner.Rotation = body.Rotation = Quaternion.FromHeading(horizontalForward.Bearing);
    }

    public float GetInputPadX() => inputAxeX;

    public void InputReset() => inputAxeX = inputAxeY = 0f;

    public void InputChangeControl(bool active)
    {
        if (!active)
        {
            InputReset();
            StopCharacter();
            WriteAnimator();
        }

        animatorMovement.Enabled = active;
        Owner.Active = active;
    }

    public void InputInteraction(bool go)
    {
        if (!go)
            InterruptInteraction();
        else if (canControl)
            StartGoToInteraction();
    }

    public void StartGoToInteraction() => interaction.StartGoToInteraction();

    public void InterruptInteraction() => interaction.InterruptInteraction();

    public void ForceCharacterPos(InteractiveObject obj) => interaction.ForceCharPos(obj);

    public void StopCharacter()
    {
        directionMagnitude = 0f;
        isMove = false;
    }

    /// <summary>Takes him off his seat. A change of the vehicle's layer reaches its occupant too, so his own are put back.</summary>
    public void Unseat()
    {
        originalParent.SetParent(null);
        foreach (var (part, layer) in ownLayers)
            part.Layer = layer;
    }

    public void InputKill(float force) => ragdoll.EnableRagdoll(force);

    /// <summary>Drowns him, unless the run is lost already.</summary>
    public void FailedWater(Collider c)
    {
        if (Config.Step == StepEnum.Lost)
            return;

        ragdoll.EnableRagdoll(0f);
        c.IsTrigger = true;
        Scene.Spawn(heliSplash, Owner.Position + Owner.Forward, Quaternion.Identity);
        Config.MyAirplaneMaps.IfPresent()?.LostExplication = "You have drowned";
        Config.myMissionManager.IfPresent()?.LostMission();
    }

    protected override void OnCreate()
    {
        Config.MyCharacter = this;
        Config.MyCharacterGO = originalParent = Owner.Parent!;
        ownLayers = [.. originalParent.Tree().Select(part => (part, part.Layer))];
        myCam = Config.MyCamera;
        body = Owner.Get<Body>();
        interaction = Owner.Get<CharacterInteraction>();
        myCharSteer = Model.Get<CharacterSteer>();
        animatorEvents = Model.Get<AnimatorEvents>();
        animatorMovement = Model.Get<AnimatorMovement>();
        ragdoll = Model.Get<RagdollController>();
        interaction.character = animatorEvents.character = animatorMovement.character = ragdoll.character = this;
        animatorMovement.physicsRigidbody = body;
        animatorMovement.physicsTransform = Owner;
        goalHorizontalForward = horizontalForward = Owner.Forward;
        InputChangeControl(false);
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Water)
            FailedWater(contact.Other);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "DeadZone")
            InputKill(0f);
    }
}
