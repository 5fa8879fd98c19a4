/*
 * Holds the framing for each kind of subject and switches the camera between them. ChangeFocusCam
 * loads a preset through TakePreset and Frame into the fields that Follow reads at each fixed
 * step. It then either places the camera at once or starts the countdown by which Aim glides to
 * the new target.
 */
namespace Windsock.Game.Flight;

public sealed partial class CameraMove
{
    private const float FollowNearPlane = 2f;
    private const float RagdollNearPlane = 1.5f;

    public float InitDistance;
    public float InitHeight;

    public float CAR_DistanceDefault = 5.6f;
    public float CAR_AngleDefault = 8f;
    public Vector2 CAR_minAngle;
    /// <summary>
    /// The share of the heading gap closed in each fixed step, not per second: a lag of 40 degrees
    /// becomes 38.
    /// </summary>
    public float CAR_rotationDamping = 0.05f;
    public float CAR_VectorUP = 0.6f;
    public float CAR_cameraChangeSpeed = 3f;

    public Vector2 AIRPLANE_maxAngleCamFollowPitch;
    public Vector2 AIRPLANE_minAngle;
    public float AIRPLANE_rotationDamping = 0.05f;
    public float AIRPLANE_cameraChangeSpeed = 3f;

    public float CHAR_DistanceDefault = 4f;
    public float CHAR_AngleDefault = 10f;
    public Vector2 CHAR_minAngle;
    public float CHAR_rotationDamping = 0.025f;
    public float CHAR_VectorUP = 1.6f;
    public float CHAR_cameraChangeSpeed = 3f;

    public float RAG_DistanceDefault = 4f;
    public float RAG_AngleDefault = 10f;
    public Vector2 RAG_minAngle;
    public float RAG_rotationDamping = 0.025f;
    public float RAG_VectorUP;
    public float RAG_cameraChangeSpeed = 0.7f;

    /// <summary>Follows a new target: with <paramref name="init"/> at once, otherwise gliding over to it.</summary>
    public void ChangeFocusCam(Config.PlayerControlEnum controller, bool init)
    {
        currentCameraPosition = FollowView;
        // Follow clamps the near plane to followNearPlane at every step, so setting the camera
        // alone would not last.
        thisCam.NearPlane = followNearPlane = controller == Config.PlayerControlEnum.Ragdoll ? RagdollNearPlane : FollowNearPlane;
        TakePreset(controller);
        if (!init)
        {
            // Aim blends by 1 - left / cameraChangeSpeed, so this has to follow TakePreset: with 3
            // s it starts at 0 and is halfway at 1.5 s.
            isPlayerTransition = cameraChangeSpeed;
            PlaySound();
        }
        else if (target.IsPresent())
        {
            // With no glide left, Aim jumps straight to the target; distance still eases from
            // InitDistance to goalDistance.
            isPlayerTransition = currentDist = 0f;
            distance = InitDistance;
            currentHeight = target.Position.Y + InitHeight;
            Follow();
        }
    }

    private void TakePreset(Config.PlayerControlEnum controller)
    {
        switch (controller)
        {
            case Config.PlayerControlEnum.Car:
                Frame(Config.MyPlayer?.Owner, CAR_DistanceDefault, CAR_AngleDefault, CAR_VectorUP);
                (minAngle, rotationDamping, cameraChangeSpeed) = (CAR_minAngle, CAR_rotationDamping, CAR_cameraChangeSpeed);
                break;
            case Config.PlayerControlEnum.Character:
                Frame(Config.MyCharacter?.Owner, CHAR_DistanceDefault, CHAR_AngleDefault, CHAR_VectorUP);
                (minAngle, rotationDamping, cameraChangeSpeed) = (CHAR_minAngle, CHAR_rotationDamping, CHAR_cameraChangeSpeed);
                break;
            case Config.PlayerControlEnum.Ragdoll:
                // Without a character or ragdoll the target is null, and Follow then leaves the
                // camera where it is.
                Frame(Config.MyCharacter?.Owner.FindBelow<RagdollController>()?.Hips, RAG_DistanceDefault, RAG_AngleDefault, RAG_VectorUP);
                (minAngle, rotationDamping, cameraChangeSpeed) = (RAG_minAngle, RAG_rotationDamping, RAG_cameraChangeSpeed);
                break;
            case Config.PlayerControlEnum.Airplane:
                // An aircraft must be set by now. Its anchor 0 is the point followed; the views
                // above 0 ride on the other anchors.
                AircraftPhysics aircraft = Config.MyAircraft!;
                Frame(aircraft.CameraPostions[0], aircraft.CAMERA_DistanceDefault, aircraft.CAMERA_AngleDefault, aircraft.CAMERA_VectorUP);
                (minAngle, rotationDamping, cameraChangeSpeed) = (AIRPLANE_minAngle, AIRPLANE_rotationDamping, AIRPLANE_cameraChangeSpeed);
                // FollowPitch uses these limits for a car as well, and the car's case leaves them
                // as they are.
                maxAngleCamFollowPitch = aircraft.CAMERA_maxAngleCamFollowPitch;
                break;
        }
    }

    private void Frame(SceneObject? subject, float range, float elevation, float aimHeight)
    {
        target = subject;
        goalDistance = range;
        vectorUP = aimHeight;
        // Points from the subject back and up to the camera. The sine over 1 gives slightly less
        // than the angle asked for: 10 degrees becomes about 9.9.
        backwardUp = new Vector3(0f, MathF.Sin(elevation * Maths.ToRadians), -1f).Normalized;
    }
}
