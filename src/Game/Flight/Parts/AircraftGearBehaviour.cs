namespace Windsock.Game.Flight;

/// <summary>Spins a wheel's model with the aircraft's speed, and lets it run down in flight.</summary>
public sealed class AircraftGearBehaviour : Component
{
    private const float RollingModifier = 50f;
    private const float RunDownRate = 0.5f;

    public float CurrentSpeed;

    /// <summary>Degrees per metre.</summary>
    public float SpeedModifier = 55f;

    private AircraftPhysics aircraft = null!;

    protected override void OnCreate() => aircraft = Owner.FindAbove<AircraftPhysics>()!;

    protected override void OnUpdate()
    {
        if (aircraft.Status == AircraftPhysics.StatusEnum.Fly)
            SpeedModifier = Maths.Lerp(SpeedModifier, 0f, RunDownRate * Clock.Delta);
        else if (aircraft.Status == AircraftPhysics.StatusEnum.Ground)
            SpeedModifier = RollingModifier;

        // The speed is no longer measured once the aircraft is a wreck or has been left.
        CurrentSpeed = aircraft.IsCrashed || !aircraft.Enabled ? 0f : aircraft.vitesseSpeed;
        if (CurrentSpeed > 0f)
            Owner.Rotate(CurrentSpeed * SpeedModifier * Clock.Delta, 0f, 0f);
    }
}
