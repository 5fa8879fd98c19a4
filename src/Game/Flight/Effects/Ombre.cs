/*
 * Keeps a shadow, a spray and a crash mark on the surface under a vehicle. Each frame ReadVehicle
 * copies the state of the aircraft or car into the current fields, which the other steps read, so
 * it must run first. While the vehicle is whole, a change of surface switches the effects and the
 * one that fits is then moved along. Once it has crashed, ShowCrash takes over: it places the mark
 * or the spray once and lets the spray die down.
 */
using static Windsock.Game.Core.Config;

namespace Windsock.Game.Flight;

/// <summary>
/// What lies on the surface under an aircraft or a car: its shadow, its spray on water, and the mark of its crash.
/// </summary>
public sealed class Ombre : Component
{
    // Metres above the surface
    private const float ShadowLift = 0.06f;
    private const float CrashMarkLift = 0.1f;
    private const float SprayLift = 0.51f;

    /// <summary>Metres that the spray runs ahead at top speed.</summary>
    private const float SprayLead = 5f;
    private const float SlopeLag = 6f;

    /// <summary>The point that the vehicle's ground ray starts from.</summary>
    public SceneObject OmbreOrigin = null!;
    public SceneObject OmbrePosition = null!;

    /// <summary>The spray: an object with a mesh and a particle emitter.</summary>
    public SceneObject WaterPosition = null!;
    public SceneObject CrashPosition = null!;

    private GroundEnum onSurface;
    private Material matWaterSplash = null!;
    private MeshRenderer foam = null!;
    private ParticleEmitter particleWaterSplash = null!;
    private AircraftPhysics? myAircraft;
    private CarPhysics? myCar;
    private bool CrashedOnce;
    private float countCrash;
    private GroundEnum currentGroundType;
    private float currentSpeed01;
    private RayHit currentGroundHit;
    private bool IsCrashed;

    /// <summary>
    /// For a unit normal, a slope along X or Z alone passes below 30 degrees (sin 30 = 0.5), a
    /// diagonal one up to nearly 45.
    /// </summary>
    public static bool isHorizontale(Vector3 normal) =>
        MathF.Abs(normal.X) < 0.5f && normal.Y > 0.5f && MathF.Abs(normal.Z) < 0.5f;

    protected override void OnCreate()
    {
        // Beside the vehicle, so that they do not turn with it.
        foreach (SceneObject effect in (SceneObject[])[OmbrePosition, CrashPosition, WaterPosition])
        {
            effect.SetParent(Owner.Parent);
            effect.SetPose(Vector3.Zero, Quaternion.Identity);
        }

        CrashPosition.Active = false;
        foam = WaterPosition.Get<MeshRenderer>();
        // Takes a copy of the material, since Spray changes its alpha and others may draw with the
        // shared one.
        foam.Material = matWaterSplash = foam.Material with { };
        particleWaterSplash = WaterPosition.Get<ParticleEmitter>();
        SetSpray(false);
        myAircraft = Owner.Find<AircraftPhysics>();
        myCar = Owner.Find<CarPhysics>();
    }

    protected override void OnUpdate()
    {
        ReadVehicle();
        if (IsCrashed)
        {
            ShowCrash();
            return;
        }

        if (onSurface != currentGroundType)
        {
            onSurface = currentGroundType;
            // Nothing moves the shadow off Ground, so it is parked at the origin instead of
            // staying where it last lay.
            if (onSurface != GroundEnum.Ground)
                OmbrePosition.Position = Vector3.Zero;
            SetSpray(onSurface == GroundEnum.Water);
        }

        if (onSurface == GroundEnum.Ground)
        {
            LayOnGround(OmbrePosition, ShadowLift, Utils.SmoothVector(OmbrePosition.Up, currentGroundHit.Normal, SlopeLag));
        }
        else if (onSurface == GroundEnum.Water)
        {
            WaterPosition.Position = AboveSurface(SprayLift) + Owner.Forward.Flat.Normalized * SprayLead * currentSpeed01;
            Spray(15f + 60f * currentSpeed01);
        }
    }

    private void ReadVehicle()
    {
        if (myAircraft is { } aircraft)
        {
            // An aircraft floating with its engine off counts as over no surface, which stops the
            // spray.
            bool adrift = aircraft.GroundType == GroundEnum.Water && !aircraft.MyEngine.EngineOn;
            currentGroundType = adrift ? GroundEnum.None : aircraft.GroundType;
            (currentSpeed01, currentGroundHit, IsCrashed) = (aircraft.vitesseSpeed01, aircraft.GroundHit, aircraft.IsCrashed);
        }
        else if (myCar is { } car)
        {
            currentGroundType = car.GroundType;
            (currentSpeed01, currentGroundHit, IsCrashed) = (Maths.Clamp01(car.Speed01), car.GroundHit, car.IsCrashed);
        }
    }

    private void ShowCrash()
    {
        if (!CrashedOnce)
        {
            CrashedOnce = true;
            OmbrePosition.Active = false;
            // Whatever is not Ground gets the spray, including the None that ReadVehicle reports
            // for water with the engine off.
            CrashPosition.Active = currentGroundType == GroundEnum.Ground;
            SetSpray(currentGroundType != GroundEnum.Ground);
            if (currentGroundType == GroundEnum.Ground)
                LayOnGround(CrashPosition, CrashMarkLift, currentGroundHit.Normal);
            else
                WaterPosition.Position = AboveSurface(SprayLift);
        }

        // The rate falls from 75 to 0 in 2.5 seconds, as countCrash grows by 0.4 a second.
        Spray(75f * Maths.Clamp01(1f - countCrash));
        countCrash += 0.4f * Clock.Delta;
    }

    /// <summary>
    /// Goes down the ray from OmbreOrigin and stops short by the lift: with a distance of 10 and a
    /// lift of 0.06 it drops 9.94.
    /// </summary>
    private Vector3 AboveSurface(float lift) => OmbreOrigin.Position + Vector3.Down * (currentGroundHit.Distance - lift);

    /// <summary>
    /// Takes the slope from the given up vector and only the heading from the vehicle, so its pitch
    /// and roll do not tilt the decal.
    /// </summary>
    private void LayOnGround(SceneObject decal, float lift, Vector3 up) =>
        decal.SetPose(AboveSurface(lift), Quaternion.Between(Vector3.Up, up) * Quaternion.FromHeading(OmbreOrigin.Euler.Y));

    private void SetSpray(bool on)
    {
        particleWaterSplash.EnableEmission(on);
        foam.Enabled = on;
    }

    private void Spray(float rate)
    {
        matWaterSplash.Color = matWaterSplash.Color.WithAlpha(0.3f + 0.7f * currentSpeed01);
        particleWaterSplash.SetEmissionRate(rate);
    }
}
