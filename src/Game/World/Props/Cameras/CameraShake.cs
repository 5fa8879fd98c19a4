/*
 * Adds a random offset to the current position each frame, so the jolts accumulate, until the
 * timer falls below 0 and the position read in OnCreate is restored.
 */
namespace Windsock.Game.World;

/// <summary>Jolts its object about for a time, then puts it back.</summary>
public sealed class CameraShake : Component
{
    public static CameraShake? myCameraShake;

    public Vector3 startPos;
    public float shakeTimer, shakeAmount;

    public void ShakeCamera(float power, float duration) => (shakeAmount, shakeTimer) = (power, duration);

    protected override void OnCreate() => (myCameraShake, startPos) = (this, Owner.Position);

    protected override void OnUpdate()
    {
        if (shakeTimer < 0f)
            return;
        // The square root spreads jolts evenly over a disc; without it they would crowd the
        // centre.
        Vector2 jolt = Vector3.FromBearing(Chance.Range(0f, 360f)).XZ * MathF.Sqrt(Chance.Value) * shakeAmount;
        shakeTimer -= Clock.Delta;
        Owner.Position = shakeTimer < 0f ? startPos : Owner.Position + new Vector3(jolt.X * 0.3f, jolt.Y, 0f);
    }
}
