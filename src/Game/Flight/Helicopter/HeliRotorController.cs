namespace Windsock.Game.Flight;

/// <summary>Turns one rotor of a helicopter about one of its own axes, at a speed that its <see cref="HelicopterPhysics"/> sets.</summary>
public sealed class HeliRotorController : Component
{
    public enum Axis { X, Y, Z }

    public float CoefPale4 = 1f;
    public Axis RotateAxis = Axis.Y;
    public HelicopterPhysics myHeli = null!;
    public float rotateDegree;
    public Vector3 initialAngles;

    /// <summary>Degrees a second, 0..3000.</summary>
    public float RotarSpeed
    {
        get;
        set => field = Math.Clamp(value, 0f, 3000f);
    }

    protected override void OnFirstFrame()
    {
        initialAngles = Owner.LocalEuler;
        rotateDegree = RotateAxis switch { Axis.X => initialAngles.X, Axis.Y => initialAngles.Y, _ => initialAngles.Z };
    }

    protected override void OnUpdate()
    {
        if (myHeli.IsCrashing)
            return;
        rotateDegree += RotarSpeed * Clock.Delta * CoefPale4;
        if (rotateDegree > 360f)
            rotateDegree -= 360f;
        Owner.LocalEuler = RotateAxis switch
        {
            Axis.X => initialAngles with { X = rotateDegree },
            Axis.Y => initialAngles with { Y = rotateDegree },
            _ => initialAngles with { Z = rotateDegree },
        };
    }
}
