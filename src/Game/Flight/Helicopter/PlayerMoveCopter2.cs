/*
 * Passes the player's input on to HelicopterPhysics. Each flight channel asks Accepts whether the
 * game is playing, bends the value with Shape and hands it to a setter; a refused value leaves the
 * helicopter's last stored input in place. The shaped collective is also kept here, because Strafe
 * reads it, so Altitude has to run before Strafe for the lock to use the same frame's value. The
 * view can be turned while the game still waits for input.
 */
namespace Windsock.Game.Flight;

/// <summary>The input channels of a helicopter: collective, sideways, forward and turn, each -1..1, shaped by a curve.</summary>
public sealed class PlayerMoveCopter2 : Component
{
    /// <summary>Above this collective, sideways input is ignored.</summary>
    private const float StrafeLockedAbove = 0.5f;

    public HelicopterPhysics copterPhysique = null!;
    public CameraMove? myCameraMove;
    public MapGui? myMap;
    public Curve FORWARD_CURVE = Curve.Linear;
    public Curve TURN_CURVE = Curve.Linear;
    public Curve STRAFE_CURVE = Curve.Linear;
    public Curve THRUST_CURVE = Curve.Linear;
    public Curve GYRO_CURVE = Curve.Linear;
    public float forceAltitude;
    public float tmpForce;

    private static bool CanLook => Config.Step is StepEnum.Play or StepEnum.WaitInput;

    public void Altitude(float value)
    {
        if (!Accepts(value))
            return;
        forceAltitude = Shape(THRUST_CURVE, value);
        copterPhysique.SetForceAltitude(forceAltitude);
    }

    public void Strafe(float value)
    {
        // The lock looks at the shaped collective in both directions, so 0.6 and -0.6 both trigger
        // it. It sends 0 instead of skipping the call, or the previous sideways input would go on
        // acting.
        if (Accepts(value))
            copterPhysique.SetForceStrafe(MathF.Abs(forceAltitude) > StrafeLockedAbove ? 0f : Shape(STRAFE_CURVE, value));
    }

    public void Forward(float value)
    {
        if (Accepts(value))
            copterPhysique.SetForceForward(Shape(Config.PadMode == PadModes.Wheel ? GYRO_CURVE : FORWARD_CURVE, value));
    }

    public void Turn(float value)
    {
        if (Accepts(value))
            copterPhysique.SetForceRight(Shape(Config.PadMode == PadModes.Wheel ? GYRO_CURVE : TURN_CURVE, value));
    }

    public void ResetView(bool springsBack)
    {
        if (CanLook)
            myCameraMove?.setResetView(springsBack);
    }

    public void RotateView(float x, float y)
    {
        if (CanLook)
            myCameraMove?.setRotate(x, y, 0f);
    }

    /// <summary>
    /// Works in any game step, since it does not go through Accepts.
    /// </summary>
    public void Reset()
    {
        forceAltitude = tmpForce = 0f;
        copterPhysique.SetForceReset();
        copterPhysique.NbCollision = 0;
    }

    public void Repair() => copterPhysique.RepairRespawnHeli();

    protected override void OnFirstFrame()
    {
        myCameraMove = Scene.FindNamed("Main Camera")?.Find<CameraMove>();
        myMap = Scene.FindNamed("MapButton")?.Find<MapGui>();
    }

    /// <summary>
    /// The curve sees just the size of the input and the sign is put back after, so left and right
    /// respond alike.
    /// </summary>
    private static float Shape(Curve curve, float value) => Maths.Sign(value) * curve.Evaluate(MathF.Abs(value));

    /// <summary>Acts while the game plays. The first non-zero value while it waits for input starts play, and is dropped.</summary>
    private static bool Accepts(float value)
    {
        if (Config.Step != StepEnum.WaitInput || value == 0f)
            return Config.Step == StepEnum.Play;
        Config.Step = StepEnum.Play;
        return false;
    }
}
