/*
 * Joins a drawn model, its flight physics, solid hull, wheels and sounds into one object tree.
 * Build makes a template for a single aircraft and calls Assemble, which adds the parts to _body
 * in order and returns the root. The constructor takes the airframe from the model, and the
 * measures of the later steps come from that airframe. The physics component starts with its
 * handling values only; LinkModel and the Add methods then fill in its references to parts, wheels
 * and sounds. Assemble must run only once per template, or components would be added twice.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Aircraft;

/// <summary>Builds a flyable aircraft: a root whose first child is the body that carries <see cref="AircraftPhysics"/>.</summary>
public sealed partial class AircraftTemplate
{
    /// <summary>Metres round the aircraft within which the walking pilot is offered it.</summary>
    public const float Reach = 22f;

    private readonly Airframe _airframe;
    private readonly AircraftModel _model;
    private readonly SceneObject _body;
    private readonly AircraftPhysics _aircraft;

    private AircraftTemplate(Config.AircraftEnum id)
    {
        _model = AircraftModel.Build(id);
        _airframe = _model.Airframe;
        // Child returns the new child, so _body is the aircraft itself and the named root is
        // reached through _body.Root.
        _body = new SceneObject(_airframe.Name).Child("Aircraft");
        _aircraft = Handling.For(_airframe);
    }

    public static SceneObject Build(Config.AircraftEnum id) => new AircraftTemplate(id).Assemble();

    private SceneObject Assemble()
    {
        _body.Add(new Body { Mass = float.Lerp(1000f, 4000f, _airframe.Bulk), AngularDrag = Handling.AngularDrag });
        _body.Add(_aircraft);
        _body.Add(new Turbulence { AmpY = Handling.TurbulentHeave });
        _body.Adopt(_model.Root);
        _aircraft.COM = _body.Child("Centre of mass");
        LinkModel();
        AddHull();
        AddWheels();
        AddEngine();
        AddSounds();
        AddViews();
        AddEntry();
        AddLights();
        AddTrails();
        AddWaterEffects();
        AddShadow();
        AddBreakUp();
        // Comes after the Add methods, because the recursion reaches only objects that already
        // exist.
        Utils.SetLayerRecursively(_body.Root, Layers.PlayerVehicle);
        if (Config.DEBUG)
        {
            _body.Root.Add(new CheckOnDestroyCall());
            _body.Add(new Speed { Body = _body.Get<Body>(), Reference = _body });
        }
        return _body.Root;
    }

    private void LinkModel()
    {
        _aircraft.MainModel = _model.Stance;
        _aircraft.AnimGear = _model.GearAnimator;
        _aircraft.allDestructibleGears = [.. _model.GearParts];
        _aircraft.ModeleWheelF = _model.NoseFork;
        (_aircraft.ModeleRollL, _aircraft.ModeleRollR) = Pair(_model.Ailerons);
        (_aircraft.ModelePitchL, _aircraft.ModelePitchR) = Pair(_model.Elevators);
        (_aircraft.ModeleRudder, _aircraft.ModeleRudder2) = Pair(_model.Rudders);
        (_aircraft.ModeleHelice, _aircraft.ModeleHelice2) = Pair(_model.Propellers);
        (_aircraft.ModeleHeliceFast, _aircraft.ModeleHeliceFast2) = Pair(_model.Discs);
        _model.Wheels.ForEach(wheel => wheel.Add(new AircraftGearBehaviour()));
        // A seaplane is left out because its normal status is Water, at which Ditching would sink
        // the model at once. With a gear height of 1.5 and a body height of 1.6, a land aircraft
        // settles by 1.5 - 0.56 = 0.94.
        if (!_airframe.IsWater)
            _body.Add(new Ditching(_aircraft, _model));
    }

    /// <summary>
    /// A missing part becomes null, so a single rudder gives (rudder, null); parts after the second
    /// are ignored.
    /// </summary>
    private static (SceneObject? First, SceneObject? Second) Pair(List<SceneObject> parts) =>
        (parts.ElementAtOrDefault(0), parts.ElementAtOrDefault(1));

    /// <summary>
    /// Any contact of the body in flight is a crash, so the solid parts are smaller and higher than the visible ones:
    /// they clear the runway with the nose well up or down, or a wing low.
    /// </summary>
    private void AddHull()
    {
        float height = _airframe.Body.Height;
        // The body's origin is one gear height above the ground, so subtracting that turns the
        // clearance into a height in the body. For a length of 8, a gear height of 1.5 and a body
        // height of 1.6, this is max(-0.32, 1.2 - 1.5) = -0.3.
        float floor = MathF.Max(-0.2f * height, Handling.BellyClearance(_airframe) - _airframe.Gear.Height);
        float half = 0.33f * _airframe.Length;
        AddBox("Cabin", new Vector3(0f, floor + 0.3f * height, 0f),
            new Vector3(0.8f * _airframe.Body.Width, 0.6f * height, half));
        // The spine's underside is 0.3 of its half length above the floor, which lets the aircraft
        // pitch about 16 degrees before an end dips to floor level. For a length of 10, half is
        // 3.3 and the underside 0.99 above the floor.
        AddBox("Spine", new Vector3(0f, floor + 0.3f * half + 0.15f, 0f),
            new Vector3(0.5f * _airframe.Body.Width, 0.3f, 2f * half));
        // The same idea for banking: the underside is raised by a quarter of the reach, which
        // allows about 14 degrees.
        float wingReach = 0.35f * _airframe.Span;
        AddBox("Wings", new Vector3(0f, floor + 0.25f * wingReach + 0.15f, 0f),
            new Vector3(2f * wingReach, 0.3f, 0.12f * _airframe.Length));
    }

    private void AddBox(string name, Vector3 centre, Vector3 size) =>
        _body.Child(name, centre).Add(new BoxCollider { Size = size });

    /// <summary>Every aircraft stands on a tricycle, whatever its model shows: floats and tail wheels are only drawn.</summary>
    private void AddWheels()
    {
        float halfTrack = MathF.Max(1.3f, 0.13f * _airframe.Length);
        float travel = float.Lerp(0.36f, 0.7f, _airframe.Bulk);
        WheelCollider left = AddWheel("Left wheel", -halfTrack, _airframe.Gear.MainStation, travel);
        WheelCollider right = AddWheel("Right wheel", halfTrack, _airframe.Gear.MainStation, travel);
        // Stations count backwards from the nose, so subtracting the wheelbase moves this wheel
        // forward: by 3 m for a length of 10, and by at least 2.4.
        _aircraft.FrontWheel =
            AddWheel("Nose wheel", 0f, _airframe.Gear.MainStation - Handling.Wheelbase(_airframe), travel * 1.3f);
        _body.Add(new AntiRollBar { WheelL = left, WheelR = right });
        _model.GearMoved += down => left.Enabled = right.Enabled = down > 0.5f;
    }

    private WheelCollider AddWheel(string name, float x, float station, float travel)
    {
        var wheel = new WheelCollider
        {
            SuspensionDistance = travel,
            DampingRatio = 1f,
            GripHeight = 1f,
            SidewaysFriction = Handling.SideGrip
        };
        // The wheel is made first because its rest height decides where its object goes: with 0.6
        // and a gear height of 1.5, that is 0.9 below the drawing's zero height.
        return _body.Child(name, _model.ToBody(Airframe.Point(station, wheel.RestHeight - _airframe.Gear.Height, x))).Add(wheel);
    }

    private void AddSounds()
    {
        EngineKind kind = _airframe.Engines.Kind;
        _aircraft.AudioStartProp = Sound(kind == EngineKind.Piston ? SoundBank.PistonStart : SoundBank.TurbineStart);
        _aircraft.AudioLoopProp = Sound(
            kind switch
            {
                EngineKind.Piston => SoundBank.PistonLoop,
                EngineKind.Turboprop => SoundBank.TurbopropLoop,
                _ =>
                SoundBank.JetLoop
            },
            loop: true);
        _aircraft.myAudioWind = Sound(SoundBank.WindLoop, loop: true);
        _aircraft.myAudioWater = Sound(SoundBank.WaterLoop, loop: true);
        _aircraft.myAudioWheel = Sound(SoundBank.WheelLoop, loop: true);
        _aircraft.myAudioWheel.Volume = 0f;
        _aircraft.myAudioGear = Sound(SoundBank.GearMotor);
        _aircraft.myAudioBrake = Sound(SoundBank.BrakeSqueal);
        _aircraft.myAudioGrounding = Sound(SoundBank.Touchdown);

        // Each sound gets its own source on the body, so that they can overlap and be controlled
        // separately.
        AudioSource Sound(AudioClip clip, bool loop = false) => _body.Add(new AudioSource { Clip = clip, Loop = loop });
    }
}
