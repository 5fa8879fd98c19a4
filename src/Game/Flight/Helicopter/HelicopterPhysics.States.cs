/*
 * Carries the helicopter through reset, a start in the air, take-off and touchdown, and stores the
 * pilot's inputs for the flight model. OnCreate records the body's own drag and the gravity first,
 * because InitHeli, run on the first frame, restores that drag and StartAir uses that gravity as
 * lift. statusGround is the switch between skids and air: it acts on a change of IsOnGround, and
 * swaps rotor models, frozen axes and angular drag together.
 */
namespace Windsock.Game.Flight;

public sealed partial class HelicopterPhysics
{
    private const float GroundAngularDrag = 2f;

    /// <summary>Puts it back as it stood at the start: engine off, still, whole.</summary>
    public void InitHeli()
    {
        DetachDetailObjectClone.Clear();
        EngineStatus = Engine_OFF;
        ForceStopEngine = false;
        SpeedEngine = 0f;
        goalHeight = Owner.Position.Y;
        IsCrashing = CrashWater = false;
        StopSounds();
        hMove = hTilt = Vector2.Zero;
        hStrafe = hAltitude = hTurn = 0f;
        myBody.Drag = initDrag;
        myBody.AngularDrag = initAngularDrag;
        myBody.Velocity = myBody.AngularVelocity = Vector3.Zero;
        myBody.CenterOfMass = Owner.PointToLocal(CenterMass.Position);
        SparksEffects.DesactiveSparks();
        IsPaleContact = false;
        SetProp(false);
        NbCollision = 0;
        ChangeAllMaxspeed();
    }

    /// <summary>
    /// Derives the other limits from FORWARD_MAXSPEED, so it must run again after that changes. At
    /// 39, the reverse and sideways limits become 11.7, the landing limit 23.4 and the forward
    /// acceleration 78. Floors take over for slow craft: below a top speed of 25 the landing limit
    /// stays 15, and below 20 the sideways limit stays 6.
    /// </summary>
    public void ChangeAllMaxspeed()
    {
        float top = FORWARD_MAXSPEED;
        BACKWARD_MAXSPEED = 0.3f * top;
        LAND_MAXSPEED = CRASH_MAXSPEED = MathF.Max(0.6f * top, 15f);
        CRASH_LAND_MAXSPEED = 17f;
        STRAFE_MAXSPEED = MathF.Max(0.3f * top, 6f);
        TURN_ACC = MathF.Max(23.5f * top / 45f, 15f);
        STRAFE_ACC = 27f * top / 45f;
        ALTITUDE_ACC = 23f * top / 45f;
        FORWARD_ACC = 90f * top / 45f;
        FORWARD_MAXSPEED_SQUARE = top * top;
    }

    /// <summary>
    /// Lasts until the next ChangeAllMaxspeed, which InitHeli also runs, sets reverse back to 0.3
    /// of the top speed.
    /// </summary>
    public void ChangeBackwardMaxspeed() => BACKWARD_MAXSPEED = FORWARD_MAXSPEED;

    /// <summary>Starts in a hover, engine at full lift.</summary>
    public void StartAir()
    {
        // statusGround returns early when nothing changes, so the helicopter is first declared
        // grounded to make the take-off below run in full.
        IsOnGround = true;
        EngineStatus = Engine_READY;
        SpeedEngine = baseGravity;
        SoundPale.Play();
        statusGround(false);
        goalHeight = Owner.Position.Y;
    }

    public void StopSounds()
    {
        SoundPale.Stop();
        SoundStartStopCrash.Stop();
    }

    public void SetProp(bool fast)
    {
        PropSlow.Active = !fast;
        PropFast.Active = fast;
        PropSlow2.IfPresent()?.Active = !fast;
        PropFast2.IfPresent()?.Active = fast;
        MainRotorController.CoefPale4 = fast ? 1f : CoefPaleTurnSlow;
        MainRotorController2?.CoefPale4 = fast ? 1f : CoefPaleTurnSlow;
    }

    /// <summary>Takes off or touches down.</summary>
    public void statusGround(bool onGround)
    {
        if (onGround == IsOnGround)
            return;
        IsOnGround = onGround;
        SetProp(!onGround);
        if (!onGround)
        {
            // The tilt is only shown, so the body never rolls or pitches in the air.
            myBody.FrozenRotation = RotationAxes.X | RotationAxes.Z;
            countTurb1 = countTurb2 = countTurb3 = addTurbX = addTurbY = 0f;
            // The shown tilt takes over the body's pitch and roll at lift-off, with the sign of
            // the roll flipped.
            hTilt = new Vector2(Utils.Angle180(Owner.Euler.X), -Utils.Angle180(Owner.Euler.Z));
            myBody.AngularDrag = initAngularDrag;
            NbCollision = 0;
            return;
        }

        myBody.FrozenRotation = RotationAxes.None;
        myBody.AngularDrag = GroundAngularDrag;
        if (ForceStopEngine)
        {
            ForceStopEngine = false;
            SoundStartStopCrash.PlayOnce(audioStop);
            EngineStatus = Engine_STOP;
            SoundPale.Stop();
        }
        else if (EngineStatus > 0)
        {
            // The running states are the positive ones, so an engine that is off, stopping or
            // already idling keeps its status and makes no hit sound.
            EngineStatus = Engine_IDLEGROUND;
            // With the limit at 17, a vertical speed of 13.6 gives 0.8; anything under 10.2 is
            // raised to 0.6, and anything over 17 is held at 1.
            SoundGroundHit.PlayOnce(SoundGroundHit.Clip, Math.Clamp(MathF.Abs(SpeedAltitude) / CRASH_LAND_MAXSPEED, 0.6f, 1f));
        }
    }

    public void SetForceAltitude(float value) => forceAltitude = value;

    public void SetForceForward(float value) => forceForward = value;

    public void SetForceRight(float value) => forceRight = value;

    public void SetForceStrafe(float value) => forceStrafe = value;

    public void SetForceReset() => forceAltitude = forceForward = forceRight = forceStrafe = 0f;

    protected override void OnCreate()
    {
        myBody = Owner.Get<Body>();
        (initDrag, initAngularDrag) = (myBody.Drag, myBody.AngularDrag);
        myBody.CenterOfMass = Owner.PointToLocal(CenterMass.Position);
        baseGravity = -PhysicsWorld.Gravity.Y;
        layerMaskGun = Layers.Mask(Layers.Water, Layers.Roads, Layers.Pilot);
        FORWARD_MAXSPEED_SQUARE = FORWARD_MAXSPEED * FORWARD_MAXSPEED;
        SoundPale.Volume = SoundStartStopCrash.Volume = 0.7f;
    }

    protected override void OnFirstFrame()
    {
        manageMission = Scene.FindNamed("Missions")?.Find<ManageMission>();
        terrain = Scene.FindAll<Terrain>().FirstOrDefault();
        InitHeli();
    }
}
