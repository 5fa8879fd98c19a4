using Windsock.Content.Aircraft;
using Windsock.Playtest;
using static Windsock.Game.Flight.AircraftPhysics;

namespace Windsock.Tests.Game.Flight;

/// <summary>One aircraft, taken by the player, on an endless flat of ground or water.</summary>
internal sealed class TestField : IDisposable
{
    public TestField(Config.AircraftEnum id)
    {
        CosSinFast.InitTab();
        Surface = new SceneObject("Surface")
        { Layer = Fleet.Of(id).IsWater ? Layers.Water : Layers.Roads, LocalPosition = Vector3.Down * 10f };
        Surface.Add(new BoxCollider { Size = new Vector3(30000f, 20f, 30000f) });
        Surface.Add(new MasterManager { AltitudeRayHitLayerMask = Layers.Mask(Layers.Water, Layers.Roads) });
        Scene.Spawn(Surface);

        // Only its failure text is wanted, so it stays out of the scene.
        Config.MyAirplaneMaps = new AirplaneMaps();
        Config.Step = StepEnum.Play;
        Config.MyAircraft = Aircraft = Scene.Spawn(AircraftTemplate.Build(id)).Children[0].Get<AircraftPhysics>();
        Aircraft.Owner.Position = Vector3.Up * Aircraft.SpawnYOffset;
        Aircraft.InputChangeControl(true);
    }

    public Session Session { get; } = new(new SessionOptions { FrameRate = 50f });
    public SceneObject Surface { get; }
    public AircraftPhysics Aircraft { get; }
    public Vector3 Position => Aircraft.Owner.Position;
    public float Altitude => Position.Y - Aircraft.SpawnYOffset;

    /// <summary>Nose down, heading and left wing down, each -180..180.</summary>
    public Vector3 Attitude =>
        Aircraft.Owner.Euler is var e ? new(Utils.Angle180(e.X), Utils.Angle180(e.Y), Utils.Angle180(e.Z)) : default;

    public void StartEngine()
    {
        Aircraft.MyEngine.OnClickStartEngine(true);
        Session.Run(2f);
        Aircraft.MyEngine.OnClickStartEngine(false);
        Aircraft.AutoHandBrake = false;
    }

    public void TakeOff()
    {
        StartEngine();
        (Aircraft.Thrust, Aircraft.Pitch) = (1f, -0.6f);
        Session.RunUntil(() => Aircraft.Status == StatusEnum.Fly, 15f);
    }

    /// <summary>
    /// Holds a pitch, nose down positive, and a bank to the right until the condition holds or the aircraft crashes.
    /// </summary>
    public void Fly(float pitch, float bank, Func<bool> until, float seconds = 60f) => Session.RunUntil(
        () =>
        {
            Aircraft.Pitch = Math.Clamp(Aircraft.EasyPitch ? pitch / Aircraft.PITCH_EZ_MAX : (pitch - Attitude.X) / 15f, -1f, 1f);
            Aircraft.Roll = Math.Clamp(Aircraft.EasyPitch ? bank / Aircraft.ROLL_EZ_MAX : (bank + Attitude.Z) / 40f, -1f, 1f);
            return until() || Aircraft.IsCrashed;
        },
        seconds);

    public void FlyFor(float seconds, float pitch = 0f, float bank = 0f)
    {
        double end = Clock.Time + seconds;
        Fly(pitch, bank, () => Clock.Time >= end);
    }

    /// <summary>Climbs away and slows down for an approach.</summary>
    public void GetAloft()
    {
        TakeOff();
        Fly(-12f, 0f, () => Altitude > 60f);
        Aircraft.Thrust = 0f;
        FlyFor(3f);
    }

    public void Descend(float pitch, float bank = 0f) => Fly(pitch, bank, () => Aircraft.Status != StatusEnum.Fly, 120f);

    public void Dispose() => Session.Dispose();
}
