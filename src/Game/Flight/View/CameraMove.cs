namespace Windsock.Game.Flight;

/// <summary>The main camera of the world. Its <see cref="target"/> is also what the game takes for the player's position.</summary>
public sealed partial class CameraMove : Component
{
    private const int FollowView = 0;
    private const float ViewChangeSeconds = 1.5f;

    /// <summary>The rise from a failure has this much time in a scene, and spends two seconds of it every second.</summary>
    private const float RiseBudget = 10f;
    private const float RisePace = 2f;

    /// <summary>The player's look offset in degrees. It starts to one side, so the first view swings in.</summary>
    public Vector3 rotateView = new(0f, -110f, 0f);

    /// <summary>0 follows the target; above that, an index into the aircraft's anchors.</summary>
    public int currentCameraPosition;
    public bool isRotation = true;

    /// <summary>The look offset springs back.</summary>
    public bool isRetourAngleNormal = true;

    /// <summary>Seconds left of the glide to a new target.</summary>
    public float isPlayerTransition;
    public float goalDistance;
    public float currentHeight;
    public float distance;
    public float cameraChangeSpeed;
    public float rotationDamping;
    public float vectorUP;

    /// <summary>The lower (x) and upper (y) limit of the look offset's pitch.</summary>
    public Vector2 minAngle;

    /// <summary>The upper (x) and lower (y) limit of the target's pitch that the camera follows.</summary>
    public Vector2 maxAngleCamFollowPitch;
    public SceneObject? target;

    /// <summary>The point that the camera aims at.</summary>
    public Vector3 targetPosition;
    public float countWinning;

    public Camera thisCam => field ??= Owner.Get<Camera>();

    public void ChangeCameraPosition(int state)
    {
        PlaySound();
        currentCameraPosition = state;
        cameraChangeSpeed = ViewChangeSeconds;
        isPlayerTransition = state == FollowView ? ViewChangeSeconds : 0f;
        thisCam.NearPlane = state switch { 1 => 0.25f, 2 => 0.5f, _ => 3f };
        if (state == FollowView)
            followNearPlane = thisCam.NearPlane;
    }

    /// <summary>Adds to the look offset, in a car or an aircraft.</summary>
    public void setRotate(float x, float y, float z)
    {
        if (Config.PlayerControl is not (Config.PlayerControlEnum.Car or Config.PlayerControlEnum.Airplane))
            return;
        rotateView += new Vector3(x, y, z);
        rotateView.X = MathF.Min(MathF.Max(rotateView.X, minAngle.X), minAngle.Y);
        isRotation = true;
    }

    public void setResetView(bool springsBack) => isRetourAngleNormal = springsBack;

    public void ChangeCameraDistance(float metres) => goalDistance = metres;

    public void ChangeCameraVectorUP(float metres) => vectorUP = metres;

    public void ChangeCameraMinAngle(float x, float y) => minAngle = new Vector2(x, y);

    protected override void OnCreate()
    {
        Config.MyCamera = this;
        maxAngleCamFollowPitch = AIRPLANE_maxAngleCamFollowPitch;
    }

    protected override void OnAfterPhysics()
    {
        if (Config.Step != StepEnum.Lost && currentCameraPosition == FollowView)
            Follow();
    }

    protected override void OnLateUpdate()
    {
        if (Config.Step == StepEnum.Lost)
            Rise(RisePace * Clock.Delta);
        else if (currentCameraPosition != FollowView && Config.MyAircraft.IfPresent() is { } aircraft)
            RideOn(aircraft.CameraPostions[currentCameraPosition]);
    }

    private void Rise(float amount)
    {
        countWinning += amount;
        if (countWinning < RiseBudget)
            Owner.Position += amount * (Vector3.Up / 2f - Owner.Forward);
    }

    private void RideOn(SceneObject anchor)
    {
        Owner.CopyPose(anchor);
        targetPosition = Owner.Position;
    }

    private void PlaySound() => Owner.Find<AudioSource>()?.Play();
}
