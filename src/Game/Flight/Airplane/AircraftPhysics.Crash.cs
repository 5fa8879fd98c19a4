namespace Windsock.Game.Flight;

// Touchdowns, contacts and crashes.
public sealed partial class AircraftPhysics
{
    /// <summary>The explosion force of a crash that destroys the aircraft; 0 only damages it.</summary>
    public const float ViolentCrash = 1f;
    private const float NoCrashSpeed = -1f;
    private const float SinkingAngularDrag = 0.8f;

    /// <summary>Lands or crashes a flying aircraft whose nose wheel has touched.</summary>
    public void CheckLanding()
    {
        if (currentFlyWait > 0f || !FrontWheel.GetGroundHit(out WheelHit hit))
            return;

        MeasureImpact(Body.Velocity);
        if (Config.DEBUG)
            Utils.Log($"COLLISION Landing: Fwd {colisionSpeedFwd}  -  Down {colisionSpeedDown}");
        bool soft = colisionSpeedFwd < GROUND_LAND_SPEEDFWD_BEFORECRASH && colisionSpeedDown < GROUND_LAND_SPEEDDOWN_BEFORECRASH;
        if (IsWater(hit.Collider))
        {
            if (soft && hasWaterLanding)
                SwitchWater();
            else
                FailedWater(hit.Collider);
        }
        else if (soft && !hasWaterLanding)
        {
            SwitchGround(isStart: false);
        }
        else
        {
            FailedCrash(soft ? 0f : ViolentCrash, NoCrashSpeed);
        }
    }

    /// <summary>Breaks the aircraft up and ends the run.</summary>
    /// <param name="force">See <see cref="ExplodeAll.Explode"/>.</param>
    /// <param name="speed">The speed of the impact, or -1 when none was measured.</param>
    public void FailedCrash(float force, float speed)
    {
        if (IsCrashed)
            return;
        IsCrashed = true;
        Body.UseGravity = true;
        ExplodeAircraft.Explode(force);
        Lose(GearON || speed >= GROUND_SPEED_BEFORECRASH
            ? "Your plane has crashed"
            : "You forgot to extend <color=#FBCF40>Landing Gears ON</color>");
    }

    /// <summary>Sinks the aircraft in that water and ends the run.</summary>
    public void FailedWater(Collider water)
    {
        if (IsCrashed)
            return;
        Log.Info("Crash in WATER");
        IsCrashed = true;

        // The world root makes the water solid again when it resets the world.
        water.IsTrigger = true;
        Body.UseGravity = true;
        Body.AngularDrag = SinkingAngularDrag;
        Body.AddLocalTorqueImpulse(new Vector3(3000f, 2000f * Utils.nbRandomSens(), 2000f * Utils.nbRandomSens()));
        WatterSplash.SetActive(true);
        ExplodeAircraft.Explode(0f);
        Lose("Your plane has crashed in water");
    }

    public void CrashGearOffOnGround() => FailedCrash(0f, NoCrashSpeed);

    protected override void OnContact(in Contact contact)
    {
        if (Config.Step is not (StepEnum.Play or StepEnum.WaitInput) || !Enabled)
            return;

        MeasureImpact(contact.RelativeVelocity);
        if (Config.DEBUG)
            LogContact(contact);
        if (IsWater(contact.Other))
            FailedWater(contact.Other);
        else if (Status == StatusEnum.Fly)
            FailedCrash(ViolentCrash, colisionSpeedFwd);
        else if (colisionSpeedFwd >= GROUND_SPEED_BEFORECRASH || !GearON)
            FailedCrash(0f, colisionSpeedFwd);
    }

    private void LogContact(in Contact contact)
    {
        Utils.Log($"COLLISION Enter : Fwd {colisionSpeedFwd}  -  Down {colisionSpeedDown}");
        Utils.Log(IsWater(contact.Other) ? $"Watter col {colisionSpeedFwd}"
            : Status == StatusEnum.Fly ? $"Fly col {colisionSpeedFwd}"
            : $"Ground col {colisionSpeedFwd} - {contact.Own.Owner.Name}");
    }

    private void MeasureImpact(Vector3 velocity)
    {
        colisionSpeedFwd = MathF.Abs(Vector3.Dot(velocity, Owner.Forward));
        colisionSpeedDown = MathF.Abs(velocity.Y);
    }

    private static void Lose(string explanation)
    {
        Config.MyAirplaneMaps.IfPresent()?.LostExplication = explanation;
        Config.myMissionManager.IfPresent()?.LostMission();
    }
}
