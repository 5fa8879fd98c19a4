/*
 * Flies the helicopter in fixed steps. Each step turns the collective into engine states and a
 * take-off or landing, smooths the raw inputs into hMove, hStrafe and hAltitude, and then runs
 * either the ground or the flight model. SpeedEngine links them: it spools up on the ground,
 * serves as lift in the air and limits the rotors until Engine_MAX. The rotors, the ground
 * distance and the speed limit come last, from the results of the step. A crash ends all of this
 * and leaves the wreck to the physics.
 */
namespace Windsock.Game.Flight;

public sealed partial class HelicopterPhysics
{
    private const float Step = Clock.FixedDelta;

    /// <summary>A collective above this starts the engine, spools it up and lifts off.</summary>
    private const float CollectiveRaised = 0.2f;
    private const float HeightHoldSpring = 3f;
    private const float TranslationalLift = 13f;
    private const float GroundRayStart = 1f;
    private const float GroundRayLength = 300f;

    protected override void OnFixedStep()
    {
        if (IsCrashing)
        {
            if (!CrashWater && fireEffect.IsPresent())
                fireEffect.Position = CenterMass.Position;
            return;
        }

        if (IsPaleContact)
            FollowContact();
        // Take-off needs a collective above CollectiveRaised and settling one below it, so the two
        // calls cannot undo each other within a step.
        TakeCollective();
        SettleOnSkids();
        SmoothInputs();
        if (IsOnGround)
            RunOnGround();
        else
            Fly();
        TurnRotors();
        MeasureGround();
        if (myBody.Velocity.LengthSquared() > FORWARD_MAXSPEED_SQUARE)
            myBody.Velocity = myBody.Velocity.Normalized * FORWARD_MAXSPEED;
    }

    /// <summary>
    /// A held collective walks through the states one step at a time: OFF starts the engine, START
    /// waits for RunOnGround to reach READY, and READY lifts off on the next step. Engine_STOP has
    /// no case, so an engine running down must reach OFF before it can start again.
    /// </summary>
    private void TakeCollective()
    {
        if (forceAltitude > CollectiveRaised)
        {
            switch (EngineStatus)
            {
                case Engine_OFF:
                    EngineStatus = Engine_START;
                    SoundStartStopCrash.PlayOnce(audioStart);
                    break;
                case Engine_IDLEGROUND:
                    EngineStatus = Engine_READY;
                    break;
                case Engine_READY:
                    statusGround(false);
                    break;
            }
        }

        // While the pilot climbs or sinks, the goal moves with the helicopter. Otherwise it stays
        // put, and Lift pulls back to it.
        if (!IsOnGround && (MathF.Abs(SpeedAltitude) > 4f || forceAltitude != 0f))
            goalHeight = Owner.Position.Y + hAltitude;
    }

    private void SmoothInputs()
    {
        hMove.Y = Smoothed(hMove.Y, forceForward, FORWARD_INERTIE_ACC, FORWARD_INERTIE_ATT);
        hMove.X = Smoothed(hMove.X, forceRight + tempestRight, TURN_INERTIE_ACC, TURN_INERTIE_ATT);
        hStrafe = Smoothed(hStrafe, forceStrafe, STRAFE_INERTIE_ACC, STRAFE_INERTIE_ATT);

        float collective = forceAltitude;
        // The collective also builds up on the ground, unlike the steering, and twice as fast
        // while it reverses hAltitude.
        if (collective != 0f && MathF.Abs(hAltitude) <= MathF.Abs(collective))
        {
            float opposed = hAltitude * collective < 0f ? 2f : 1f;
            hAltitude = Math.Clamp(hAltitude + Step * collective * ALTITUDE_INERTIE_ACC * opposed, -1f, 1f);
        }
        else
        {
            hAltitude = Decayed(hAltitude, collective, ALTITUDE_INERTIE_ATT);
        }
    }

    /// <summary>Builds up toward a held input; lets go toward zero, or back within a smaller input, without overshooting.</summary>
    private float Smoothed(float value, float input, float build, float decay)
    {
        // With value 0.8 and input 0.5 the value decays to 0.5. With input -0.5 it also decays to
        // 0.5 first, and from there builds toward the negative side.
        if (input == 0f || IsOnGround || MathF.Abs(value) > MathF.Abs(input))
            return Decayed(value, IsOnGround ? 0f : input, decay);
        return Math.Clamp(value + Step * input * build, -1f, 1f);
    }

    private static float Decayed(float value, float input, float decay)
    {
        float bound = MathF.Abs(input);
        // Only the size of the input sets the bound; a value already within it is its own target
        // and stays.
        float toward = value >= 0f ? MathF.Min(value, bound) : MathF.Max(value, -bound);
        return Math.Clamp(Maths.MoveTowards(value, toward, decay * Step), -1f, 1f);
    }

    private void RunOnGround()
    {
        SpeedTotal = 0f;
        float idle = baseGravity * StatusEngineIdlePercent;
        switch (EngineStatus)
        {
            case Engine_STOP:
                SpeedEngine = MathF.Max(SpeedEngine - 5f * Step, 0f);
                // The exact comparison works because Max yields exactly 0 at the end of the
                // run-down.
                if (SpeedEngine == 0f)
                    EngineStatus = Engine_OFF;
                break;
            case Engine_IDLEGROUND:
                SpeedEngine = MathF.Max(SpeedEngine - 10f * Step, idle);
                break;
            case Engine_START:
                SpeedEngine += 5f * Step;
                if (SpeedEngine > idle)
                {
                    SpeedEngine = idle;
                    EngineStatus = Engine_READY;
                    SoundPale.Play();
                }

                break;
        }

        // Presses the skids down, as Lift does not run on the ground.
        myBody.AddLocalAcceleration(Vector3.Down * baseGravity);
    }

    private void Fly()
    {
        if (EngineStatus == Engine_READY)
        {
            SpeedEngine += 3f * Step;
            if (SpeedEngine >= baseGravity)
                (SpeedEngine, EngineStatus) = (baseGravity, Engine_MAX);
        }

        // Lift comes before Move and so uses the SpeedForward01 of the step before.
        Lift();
        Move();
        Tilt();
        SpeedTotal = myBody.Velocity.Length();
        if (SpeedTotal < LAND_MAXSPEED)
            Turbulence();
    }

    private void Lift()
    {
        SpeedAltitude = myBody.Velocity.Y;
        // Forward speed strengthens whichever way the collective points: at SpeedForward01 0.5 it
        // adds 6.5 when hAltitude is zero or more, and takes 6.5 away when it is negative.
        float lift = ALTITUDE_ACC * hAltitude + SpeedEngine + (hAltitude >= 0f ? 1f : -1f) * TranslationalLift * SpeedForward01;
        myBody.AddAcceleration(Owner.Up * lift);
        if (forceForward != 0f || forceRight != 0f)
            myBody.AddAcceleration(Vector3.Up * HeightHoldSpring * (goalHeight - Owner.Position.Y));
    }

    private void Move()
    {
        Vector3 velocity = myBody.Velocity;
        SpeedForward = Vector3.Dot(velocity, Owner.Forward);
        // Reaches 1 at about 91 percent of FORWARD_MAXSPEED, forward or backward.
        SpeedForward01 = MathF.Min(1.1f * MathF.Abs(SpeedForward / FORWARD_MAXSPEED), 1f);
        SpeedTurn = myBody.AngularVelocity.Y;
        myBody.Drag = MathF.Max(ForceDrag, MathF.Abs(forceForward) < 0.4f ? 1.2f : 2f);

        // Flying ahead blends in a second turning strength: at hMove.Y 0.5, half comes from
        // hMove.X and half from hMove.X * (turnTiltForcePercent - 0.5). Backward flight keeps the
        // plain hMove.X.
        float turn = float.Lerp(hMove.X, hMove.X * (turnTiltForcePercent - MathF.Abs(hMove.Y)), Maths.Clamp01(hMove.Y));
        hTurn += (TURN_ACC * turn - hTurn) * Maths.Clamp01(Step * TURN_ACC);
        // The yaw limit scales with the input, so without one no torque is added.
        if (MathF.Abs(SpeedTurn) < TURN_MAXSPEED * MathF.Abs(forceRight + tempestRight))
            myBody.AddTorque(Vector3.Up * hTurn * myBody.Mass * Math.Clamp(1f - SpeedForward01, 0.45f, 1f));

        float climbing = forceAltitude > 0f ? 5f : 3f;
        float ahead = MathF.Abs(forceForward);
        // Half input allows half of either top speed. A full climb lowers the forward limit by 5,
        // and a full descent raises it by 3.
        if (SpeedForward > -BACKWARD_MAXSPEED * ahead && SpeedForward < ahead * (FORWARD_MAXSPEED - forceAltitude * climbing))
            myBody.AddAcceleration(Owner.Forward.Flat.Normalized * FORWARD_ACC * hMove.Y);

        SpeedStrafe = Vector3.Dot(velocity, Owner.Right);
        if (MathF.Abs(SpeedStrafe) < STRAFE_MAXSPEED)
            myBody.AddAcceleration(Owner.Right.Flat.Normalized * STRAFE_ACC * hStrafe);
    }

    /// <summary>The body stays level for the physics; the tilt that the player sees is set here.</summary>
    private void Tilt()
    {
        float bank = Math.Clamp(hStrafe * STRAFE_TILT_ACC + hMove.X * TURN_TILT_ACC, -TURN_TILT_ACC, TURN_TILT_ACC);
        // Closes a fraction Step of the gap each time, so the tilt trails the input by about a
        // second.
        hTilt.X += (bank - hTilt.X) * Maths.Clamp01(Step);
        hTilt.Y += (hMove.Y * FORWARD_TILT_ACC - hTilt.Y) * Maths.Clamp01(Step);
        // The yaw is read back from the body, so the turn made by the torque in Move is kept.
        Owner.Rotation = Quaternion.FromEuler(hTilt.Y + addTurbY, Owner.Euler.Y, addTurbX - hTilt.X);
    }

    private void Turbulence()
    {
        countTurb1 = Maths.Wrap(countTurb1 + 1.6f * Step, Config.TwoPi);
        countTurb2 = Maths.Wrap(countTurb2 + 2.7f * Step, Config.TwoPi);
        countTurb3 = Maths.Wrap(countTurb3 + 3.1f * Step, Config.TwoPi);
        // Two sines of unequal pace give -2..2, so the heave peaks at twice forceUp_turbulance.
        float sway = CosSinFast.Sine(countTurb1) + CosSinFast.Sine(countTurb3);
        myBody.AddAcceleration(Vector3.Up * forceUp_turbulance * sway);
        addTurbX = (CosSinFast.Sine(countTurb1) + CosSinFast.Sine(countTurb2)) * forceTurn_turbulance;
        addTurbY = sway * forceTurn_turbulance;
    }

    private void TurnRotors()
    {
        SpeedPale = rotatePaleIdle + forceAltitude * rotatePaleForce;
        if (EngineStatus < Engine_MAX)
        {
            float climb = forceAltitude > 0f ? forceAltitude * rotatePaleForce : 0f;
            // Until Engine_MAX the rotors cannot outrun the engine: with SpeedEngine 0 and no
            // collective they stand still.
            SpeedPale = MathF.Min(SpeedPale, climb + SpeedEngine * rotatePaleStart);
        }

        MainRotorController.RotarSpeed = SpeedPale;
        MainRotorController2?.RotarSpeed = SpeedPale;
        SubRotorController.RotarSpeed = rotatePale2Percent * SpeedPale;
        // Idle speed with no collective gives a pitch of 1.
        SoundPale.Pitch = Math.Clamp(SpeedPale / rotatePaleIdle + 0.2f * forceAltitude, 0.7f, 1.4f);
    }

    private void MeasureGround()
    {
        if (IsOnGround)
        {
            GroundDistance = 0f;
            return;
        }

        // Counted from the ray's start, one metre above Owner: ground 4 m below reads 5, and no
        // hit reads GroundRayLength.
        GroundDistance = Casts.Ray(Owner.Position + Vector3.Up * GroundRayStart, Vector3.Down, out RayHit hit, GroundRayLength,
            layerMaskGun) ? hit.Distance : GroundRayLength;
    }
}
