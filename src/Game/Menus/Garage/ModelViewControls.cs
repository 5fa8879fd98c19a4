namespace Windsock.Game.Menus;

/// <summary>
/// Orbits the camera about the model with the steering axes. The target is turned to the wanted angles and the camera, its
/// child, eases towards the point behind it at the wanted distance.
/// </summary>
public sealed class ModelViewControls : Component
{
    private const float Ease = 0.05f;

    public int yMinLimit;
    public int yMaxLimit = 80;
    public Quaternion desiredRotation = Quaternion.Identity;
    public Quaternion rotation = Quaternion.Identity;
    public float yDeg = 15f;
    public float xDeg;
    public float currentDistance;
    public float desiredDistance = 3f;
    public float maxDistance = 6f;
    public float minDistance = 9f;
    public Vector3 position;
    public SceneObject targetObject = null!;
    public SceneObject camObject = null!;
    public float sensitivity = 1.25f;

    protected override void OnFirstFrame() => currentDistance = Limited(desiredDistance);

    protected override void OnLateUpdate()
    {
        yDeg += Axes.Vertical * sensitivity;
        if (yDeg < -360f)
            yDeg += 360f;
        else if (yDeg > 360f)
            yDeg -= 360f;
        yDeg = Math.Clamp(yDeg, yMinLimit, yMaxLimit);
        xDeg -= Axes.Horizontal * sensitivity;

        desiredRotation = Quaternion.FromEuler(yDeg, xDeg, 0f);
        rotation = Quaternion.Slerp(targetObject.Rotation, desiredRotation, Ease);
        targetObject.Rotation = desiredRotation;

        desiredDistance = Limited(desiredDistance);
        currentDistance = float.Lerp(currentDistance, desiredDistance, Ease);
        position = targetObject.Position - rotation * Vector3.Forward * currentDistance;
        camObject.Position = Vector3.Lerp(camObject.Position, position, Ease);
    }

    /// <summary>Within the limits, the lower tested first, as the scene's limits may overlap.</summary>
    private float Limited(float distance) => distance < minDistance ? minDistance : distance > maxDistance ? maxDistance : distance;
}
