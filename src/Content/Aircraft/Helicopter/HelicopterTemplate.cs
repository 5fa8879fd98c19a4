/*
 * Assembles a helicopter that can be flown from the visible model, one physics body, box solids,
 * sounds, effects and controls. Build makes a new template each time, whose fields create the
 * model, the root and the physics component, and Assemble then joins them and returns the root.
 * The Add methods mostly fill in references on the shared physics component, so that it can reach
 * the rotors, sounds and effects. The layer is set last because it must reach every child added
 * before it.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Aircraft;

/// <summary>
/// Builds the flyable helicopter: one body that carries <see cref="HelicopterPhysics"/>, its input bindings, the solid
/// parts tagged as skids, body and rotor, its sounds, sparks and crash effects, and the winch point of a rope ladder. Its
/// origin is on the ground under the mast.
/// </summary>
public sealed class HelicopterTemplate
{
    public const float Mass = 1400f;

    private readonly HelicopterModel _model = HelicopterModel.Build();
    private readonly SceneObject _root = new("Helicopter");
    private readonly HelicopterPhysics _heli = new() { CoefPaleTurnSlow = 0.35f };

    public static SceneObject Build() => new HelicopterTemplate().Assemble();

    private SceneObject Assemble()
    {
        _root.Add(new Body { Mass = Mass, AngularDrag = 3f, Friction = 0.9f });
        _root.Add(_heli);
        _root.Adopt(_model.Root);
        // A marker object rather than a number; it lies 0.35 behind the mast.
        _heli.CenterMass = _root.Child("Centre of mass", new Vector3(0f, 1.35f, -0.35f));
        AddSolids();
        AddRotors();
        AddSounds();
        AddEffects();
        // These are the visible parts only. Their solids hang on the root, so taking a part off
        // does not take its box with it.
        _heli.DetachDetailObject = [_model.Fin, _model.TailRotor, _model.Skids];

        // Control passes from the keys to the mover and from there to the physics, each holding a
        // reference to the next.
        PlayerMoveCopter2 move = _root.Add(new PlayerMoveCopter2 { copterPhysique = _heli });
        _root.Add(new HelicopterKeys { move = move });
        _root.Child("Camera target", new Vector3(0f, 1.6f, 0f));
        _root.Child(RopeLadder.WinchPoint, RopeLadder.WinchPlace);
        // A child added after this call would keep its own layer, and RopeLadder relies on this
        // layer to keep the ladder from pushing the helicopter.
        Utils.SetLayerRecursively(_root, Layers.PlayerVehicle);
        return _root;
    }

    /// <summary>The skids alone touch the ground in a landing; the cabin and the rotor disc stand well clear of it.</summary>
    private void AddSolids()
    {
        // The boxes rest on y = 0 and use the same 1.05 offset as the skids drawn in
        // HelicopterModel.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            Solid("Skid", HelicopterPhysics.LandingTag, new Vector3(1.05f * side, 0.06f, 0f), new Vector3(0.14f, 0.12f, 2.9f));
        Solid("Cabin", HelicopterPhysics.BodyTag, new Vector3(0f, 1.45f, 0.1f), new Vector3(1.5f, 1.3f, 3.4f));
        Solid("Boom", HelicopterPhysics.BodyTag, new Vector3(0f, 1.8f, -4.6f), new Vector3(0.45f, 0.55f, 5.6f));

        // The square that fits inside the rotor disc.
        float square = HelicopterModel.RotorRadius * MathF.Sqrt(2f);
        // The side is 4.9 × √2, about 6.93: the corners reach the blade tips, while the middle of
        // each edge is about 3.46 from the mast. The box hangs on the root, not on the rotor, so
        // it does not spin.
        Solid("Rotor", HelicopterPhysics.PaleTag, Vector3.Up * (HelicopterModel.MastHeight + 0.15f), new Vector3(square, 0.16f, square));
        _heli.Pale1ColForSparks = _model.MainRotor;
    }

    private void Solid(string name, string tag, Vector3 centre, Vector3 size)
    {
        SceneObject part = _root.Child(name, centre);
        part.Tag = tag;
        part.Add(new BoxCollider { Size = size });
    }

    private void AddRotors()
    {
        // Both controllers read the same physics. The tail rotor names z because its model is
        // drawn around that axis.
        _heli.MainRotorController = _model.MainRotor.Add(new HeliRotorController { myHeli = _heli });
        _heli.SubRotorController =
            _model.TailRotor.Add(new HeliRotorController { myHeli = _heli, RotateAxis = HeliRotorController.Axis.Z });
        (_heli.PropSlow, _heli.PropFast) = (_model.MainBlades, _model.MainDisc);
        (_heli.PropSlow2, _heli.PropFast2) = (_model.TailBlades, _model.TailDisc);
    }

    private void AddSounds()
    {
        // Separate sources let the rotor loop, the start, stop and crash sounds, and the touchdown
        // overlap.
        _heli.SoundPale = _root.Add(new AudioSource { Clip = SoundBank.RotorLoop, Loop = true });
        _heli.SoundStartStopCrash = _root.Add(new AudioSource());
        _heli.SoundGroundHit = _root.Add(new AudioSource { Clip = SoundBank.Touchdown });
        (_heli.audioStart, _heli.audioStop, _heli.audioCrash) = (SoundBank.TurbineStart, SoundBank.GearMotor, SoundBank.CarCrash);
    }

    private void AddEffects()
    {
        // The sound, the emitter and SparksEffect share one object. The emitter starts switched
        // off.
        SceneObject sparks = _root.Child("Sparks");
        sparks.Add(new AudioSource { Clip = SoundBank.SkidLoop, Loop = true, Pitch = 1.7f });
        sparks.Add(new ParticleEmitter
        {
            Emitting = false,
            Rate = 90f,
            ConeAngle = 70f,
            Lifetime = (0.2f, 0.5f),
            Speed = (4f, 9f),
            Size = 0.09f,
            Stretch = 3f,
            Acceleration = Vector3.Down * 9f,
            IsLit = false,
            Color = Palette.Yellow,
            EndColor = Palette.Orange,
        });
        _heli.SparksEffects = sparks.Add(new SparksEffect());
        // The methods are handed over, not called, so each effect is built only when asked for, as
        // a new object.
        _heli.FireEffect = Fire;
        _heli.SplashEffect = Splash;
    }

    private static SceneObject Fire()
    {
        var fire = new SceneObject("Helicopter fire");
        AircraftEffects.Explosion(fire, "Flames", 1.2f, SoundBank.SmallExplosion).Active = true;
        return fire;
    }

    private static SceneObject Splash()
    {
        var splash = new SceneObject("Helicopter splash");
        AircraftEffects.Splash(splash, 1.4f).Owner.Active = true;
        return splash;
    }
}
