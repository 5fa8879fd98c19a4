/*
 * Keeps a running angle for each rotor and writes it over one axis of that rotor's stored
 * rotation, leaving the other axes as stored. The first and third share a rate and turn about Y,
 * while the second turns the opposite way about Z.
 */
namespace Windsock.Game.World;

/// <summary>Turns the rotors of a helicopter on show.</summary>
public sealed class RotateHeliMenu : Component
{
    public float RotarSpeed1 = 200f, RotarSpeed2 = 300f;
    public float CoefPale1 = 1f, CoefPale2 = 1f;
    public SceneObject transform1 = null!;
    public SceneObject transform2 = null!;
    public SceneObject? transform3;
    public Vector3 OriginalRotate1, OriginalRotate2, OriginalRotate3;
    public float rotateDegree1, rotateDegree2, rotateDegree3;

    protected override void OnFirstFrame()
    {
        (OriginalRotate1, OriginalRotate2) = (transform1.LocalEuler, transform2.LocalEuler);
        (rotateDegree1, rotateDegree3) = (OriginalRotate1.Y, OriginalRotate3.Y);
    }

    protected override void OnUpdate()
    {
        transform1.LocalEuler = OriginalRotate1 with { Y = Advance(ref rotateDegree1, RotarSpeed1 * CoefPale1) };
        transform2.LocalEuler = OriginalRotate2 with { Z = -Advance(ref rotateDegree2, RotarSpeed2 * CoefPale2) };
        Advance(ref rotateDegree3, RotarSpeed1 * CoefPale1);
        transform3.IfPresent()?.LocalEuler = OriginalRotate3 with { Y = rotateDegree3 };
    }

    private static float Advance(ref float angle, float rate)
    {
        angle += rate * Clock.Delta;
        // Taking off a full turn looks the same and keeps the number small, so float steps stay
        // fine: 365 becomes 5. One subtraction is enough while a frame's step stays under 360.
        return angle > 360f ? angle -= 360f : angle;
    }
}
