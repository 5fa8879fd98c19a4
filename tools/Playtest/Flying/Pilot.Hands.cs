/*
 * Turns a point to aim at into stick axes and throttle keys. Drive steers directly by the turn
 * still needed, while Fly works out climb and bank first; both end in Stick and Throttle. Axes and
 * keys are set, not pulsed, so callers repeat these each frame and finish with LetGo.
 */
namespace Windsock.Playtest.Flying;

public sealed partial class Pilot
{
    private const float PadDeadZone = 0.15f;

    /// <summary>Short of the deflection that upsets a passenger.</summary>
    private const float MostStick = 0.84f;

    private void Drive(Vector3 aim, float throttle, float pull)
    {
        Stick(TurnTo(aim) / 12f, pull, most: IsFlying ? MostStick : 1f);
        Throttle(throttle);
    }

    private void Fly(Vector3 aim, float throttle, bool mayTurn = true)
    {
        float turn = mayTurn ? TurnTo(aim) : 0f;
        float reach = Math.Clamp(DistanceTo(aim), 30f, 400f);
        float climb = Math.Clamp(MathF.Atan2(aim.Y - Position.Y, reach) * Maths.ToDegrees, -12f, 18f);
        float bank = -Utils.Angle180(Aircraft.Owner.Euler.Z);
        float path = MathF.Asin(Aircraft.Owner.Get<Body>().Velocity.Normalized.Y) * Maths.ToDegrees;
        if (Aircraft.EasyPitch)
        {
            float bankLift = MathF.Abs(bank) * Aircraft.TURN_DECROCHE / Aircraft.ROLL_EZ_MAX;
            // The climb error is added on top of the climb: wanting 10 degrees on a path of 6 asks
            // for 14, less the bank term.
            Stick(turn / 22f, (climb + (climb - path) - 0.5f * bankLift) / Aircraft.PITCH_EZ_MAX, MostStick);
        }
        else
        {
            // The bank reaches its 55 degree limit at a turn of about 18 degrees.
            float wanted = Math.Clamp(turn * 3f, -55f, 55f);
            Stick((wanted - bank) / 45f, (climb - path) / 18f + MathF.Abs(bank) / 250f, MostStick);
        }

        Throttle(throttle);
    }

    private void Stick(float right, float pull, float most)
    {
        session.SetAxis(PadAxis.LeftX, Deflection(right));
        session.SetAxis(PadAxis.LeftY, Deflection(-pull));

        // Starts at the dead zone's edge so small corrections count: 0.5 gives 0.575, and
        // MostStick about 0.86.
        float Deflection(float value) => MathF.CopySign(float.Lerp(PadDeadZone, 1f, MathF.Min(MathF.Abs(value), most)), value);
    }

    private void Throttle(float wanted)
    {
        float gap = wanted - Config.MyControl!.ctrlThrottle.positionY;
        // Within 0.04 of the wanted throttle both keys are up.
        session.SetKey(Key.LeftShift, gap > 0.04f);
        session.SetKey(Key.LeftControl, gap < -0.04f);
    }

    private void SetGear(bool down)
    {
        if (Aircraft.hasAnimGear && !Aircraft.hasWaterLanding && Aircraft.GearON != down)
            session.Press(Key.G);
    }

    private void LetGo()
    {
        Stick(0f, 0f, 0f);
        session.SetKey(Key.LeftShift, false);
        session.SetKey(Key.LeftControl, false);
    }
}
