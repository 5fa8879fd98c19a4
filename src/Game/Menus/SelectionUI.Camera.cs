/*
 * Moves a separate camera around the selected vehicle while Step is Orbiting. TakeOverCamera must
 * come first, since it stores and disables the main camera; GiveBackCamera reverses that.
 * CameraSetNewTarget starts a blend from the present pose, OnUpdate turns drags into pitch and
 * yaw, and OnLateUpdate places the camera from both.
 */
namespace Windsock.Game.Menus;

// The camera that orbits the spawn.
public sealed partial class SelectionUI
{
    private const int Idle = 0;
    private const int Orbiting = 1;
    /// <summary>
    /// The blend is cut short here, where its share is already about 0.994, and snaps to the end.
    /// </summary>
    private const float TransitionEnd = 0.95f * MathF.PI;
    private const float CarDistance = 6f;
    private const float CarCentreDrop = 0.3f;
    private const float AircraftDistanceFactor = 1.1f;
    private const float MaxDistance = 35f;

    /// <summary>The first view is from the front left.</summary>
    private const float FirstYaw = 225f;

    public int Step = Orbiting;
    public float distanceCam = 15f;
    public Vector3 targetCam;
    public float targetCamUpMultiplier;
    public SceneObject myCamera = null!;
    /// <summary>
    /// Points behind and about ten degrees above the target; the orbit's rotation turns it and
    /// distanceCam scales it.
    /// </summary>
    public Vector3 backwardUp = new Vector3(0f, 0.1736482f, -1f).Normalized;

    /// <summary>The orbit's pitch, yaw and roll.</summary>
    public Vector3 rotateView = new(0f, 45f, 0f);

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 minAngle = new(-10f, 15f);

    public float TOUCH_SCALE_FACTOR = 0.1f;
    public bool leftClick;

    /// <summary>The phase of the move to a new target, from 0 to pi.</summary>
    public float countViewMove = MathF.PI;

    public float SpeedCamMove = 6f;
    public Vector3 viewStartPos;
    public Quaternion viewStartRot = Quaternion.Identity;
    public float SmoothTurnAngle;
    public int clockwise;

    private Camera? mainCamera;

    /// <summary>
    /// Pitch is held within minAngle while yaw runs free: with the default limits, 12 plus 5 stops
    /// at 15.
    /// </summary>
    public void RotateView(float x, float y)
    {
        rotateView.X = Math.Clamp(rotateView.X + x, minAngle.X, minAngle.Y);
        rotateView.Y += y;
    }

    /// <summary>
    /// Needs CurrentAircraft unless a car is selected. A default distance of 20 gives 22, and 32
    /// gives 35.2, capped at 35.
    /// </summary>
    public void CameraSetNewTarget()
    {
        Step = Orbiting;
        countViewMove = 0f;
        distanceCam =
            IsCar ? CarDistance : MathF.Min(CurrentAircraft!.CAMERA_DistanceDefault * AircraftDistanceFactor, MaxDistance);
        (viewStartPos, viewStartRot) = (myCamera.Position, myCamera.Rotation);
    }

    protected override void OnUpdate()
    {
        if (Step != Orbiting)
            return;

        if (leftClick)
            RotateView(Pointer.Movement.Y * TOUCH_SCALE_FACTOR * -0.5f, Pointer.Movement.X * TOUCH_SCALE_FACTOR);
        // A press over the interface does not start a drag, but one begun outside goes on across
        // it until release. Setting this after the rotation leaves out the movement of the
        // pressing frame.
        leftClick = Pointer.WasPressed ? !UiSystem.IsPointerOverUi : leftClick && Pointer.IsHeld;
    }

    protected override void OnLateUpdate()
    {
        if (Step != Orbiting)
            return;

        if (countViewMove < TransitionEnd)
        {
            countViewMove += Clock.Delta * SpeedCamMove;
            SmoothTurnAngle -= Clock.Delta * clockwise;
        }

        // At pi the share below is exactly 1, so the start pose drops out and drags act in full.
        if (countViewMove >= TransitionEnd)
            countViewMove = MathF.PI;

        // Eases in and out: phase 0 gives 0, pi / 2 gives 0.5 and pi gives 1.
        float share = (1f - MathF.Cos(countViewMove)) / 2f;
        Vector3 offset = Quaternion.FromEuler(rotateView + Vector3.Up * SmoothTurnAngle) * backwardUp * distanceCam;

        // The swing is level and about the spawn, so the camera goes round the vehicle and not through it or the ground.
        Vector3 start = viewStartPos - targetCam;
        myCamera.Position =
            targetCam + Vector3.Slerp(start.Flat, offset.Flat, share) + Vector3.Up * Maths.Lerp(start.Y, offset.Y, share);
        myCamera.Rotation = Quaternion.Lerp(viewStartRot, Quaternion.Looking(targetCam - myCamera.Position), share);
    }

    private void TakeOverCamera()
    {
        mainCamera = Camera.Main!;
        // Starting from the main camera's pose avoids a jump in the picture at the switch.
        myCamera.CopyPose(mainCamera.Owner);
        myCamera.Active = true;
        mainCamera.Enabled = false;
        rotateView = new Vector3(0f, Config.MyCharacter!.Owner.Euler.Y, 0f);
    }

    private void GiveBackCamera()
    {
        Step = Idle;
        leftClick = false;
        myCamera.Active = false;
        mainCamera.IfPresent()?.Enabled = true;
    }

    /// <summary>
    /// targetCam is a fixed point, so call this again when the spawn or the kind of vehicle
    /// changes.
    /// </summary>
    private void OrbitAround(SceneObject spawn) =>
        targetCam = spawn.Position + Vector3.Up * (targetCamUpMultiplier - (IsCar ? CarCentreDrop : 0f));

    private void AimFirstView()
    {
        myCamera.Position = mainCamera!.Owner.Position;
        myCamera.LookAt(SelectedVehicle!.Position);
        // A vehicle facing 180 gives (180 + 225) % 360 = 45.
        rotateView.Y = (SelectedVehicle.Euler.Y + FirstYaw) % 360f;
    }
}
