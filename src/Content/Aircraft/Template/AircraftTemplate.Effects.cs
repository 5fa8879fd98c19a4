/*
 * Hangs an aircraft's visual effects on its body and model, and hands them to the components that
 * drive them. Assemble calls each Add method once, after the model has been adopted and linked to
 * the physics. Lamps, trails, spray and explosions grow with EffectScale, while exhausts follow
 * the engine's radius. Objects that the flight code must reach, such as the spray, the trails and
 * the break-up, are stored on _aircraft; the others work through components added to the body.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Aircraft;

// Exhaust, lights, trails, spray, shadow and explosions.
public sealed partial class AircraftTemplate
{
    private static readonly Material Charred = new() { Color = Palette.Charcoal };
    private static readonly Color JetIdle = new(1f, 0.85f, 0.6f, 0.08f);
    private static readonly Color JetFull = new(1f, 0.5f, 0.2f, 0.25f);

    /// <summary>The size of the aircraft's effects relative to a light aircraft's.</summary>
    private float EffectScale => float.Lerp(1f, 3.5f, _airframe.Bulk);

    /// <summary>
    /// A side of -1 mirrors the tip onto the left wing; the lamps pass 1.01 to stand just outside
    /// it.
    /// </summary>
    private Vector3 WingTip(float side) => _model.ToBody(_airframe.Wing.PointAt(1f, 0.5f) * new Vector3(side, 1f, 1f));

    private void AddEngine()
    {
        Powerplant engines = _airframe.Engines;
        SceneObject smoke = _body.Child("Smoke");
        // Each mount gets its own exhaust, but there is room for only two flames, and these are
        // null where the model has fewer.
        var (flame, secondFlame) = Pair(_model.Flames);
        _body.Add(new Engine
        {
            SmokeContainter = smoke,
            ParticleSmoke = [.. engines.AllMounts.Select(mount => new EngineParticleSystem(Exhaust(mount)))],
            maxParticleSmoke = 22f,
            TextureFireEngine = flame,
            TextureFireEngine2 = secondFlame,
        });

        ParticleEmitter Exhaust(Vector3 mount)
        {
            // Propeller engines smoke from a fixed point below and behind the mount, jets from one
            // engine length straight behind it.
            Vector3 offset = engines.HasPropellers ? new Vector3(0.2f, -0.65f, -1.1f) : Vector3.Back * engines.Length;
            SceneObject pipe = smoke.Child("Exhaust", _model.ToBody(mount + offset));
            pipe.LocalEuler = new Vector3(0f, 180f, 0f);
            if (engines.Kind == EngineKind.Afterburner)
                AddJetBlast(pipe, engines.Radius);
            return pipe.Add(AircraftEffects.Exhaust(engines.Radius * (engines.HasPropellers ? 0.3f : 0.8f)));
        }
    }

    /// <summary>The hot glow behind a fast jet's nozzle, which grows, reddens and reaches further as the throttle opens.</summary>
    private static void AddJetBlast(SceneObject pipe, float radius)
    {
        SceneObject blast = pipe.Child("Blast");
        // The controller sits on the pipe but drives an emitter on a child, apart from the pipe's
        // own exhaust. For a radius of 0.5 the size runs from 0.25 to 0.65, and the particles
        // alive at once from 10 x 0.04 = 0.4 to 70 x 0.16 = 11.
        pipe.Add(new PropolsionController
        {
            particleSystem = blast.Add(AircraftEffects.JetBlast(radius)),
            StartSize = new Curve((0f, 0.5f * radius), (1f, 1.3f * radius)),
            LifeTime = new Curve((0f, 0.04f), (1f, 0.16f)),
            EmissionRate = new Curve((0f, 10f), (1f, 70f)),
            ColorOverTime = power => Color.Lerp(JetIdle, JetFull, power),
        });
    }

    private void AddLights()
    {
        SceneObject lights = _model.Drawing.Child("Lights", Vector3.Back * _airframe.Balance);
        // Made before the manager, because the flare and the spot light share this object and so
        // its tilt.
        Flare landing = Lamp("Landing light", _model.ToBody(Airframe.Point(_model.NoseStation, -0.55f * _airframe.Body.Height)),
            Palette.Cream, 1.6f);
        landing.Owner.LocalEuler = new Vector3(5f, 0f, 0f);
        _aircraft.thisLights = lights.Add(new LightsManager
        {
            flareLeft = Lamp("Left light", WingTip(-1.01f), Palette.Red, 1f),
            flareRight = Lamp("Right light", WingTip(1.01f), Color.Hex(0x3CF06E), 1f),
            flareCollision = [Lamp("Strobe", _model.ToBody(_airframe.Fin.PointAt(1.04f, 0.5f)), Color.White, 2f)],
            flareLanding = [landing],
            lightLanding = [landing.Owner.Add(new SpotLight { Color = Palette.Cream, Range = 140f })],
        });

        // The square root tempers the growth: at a bulk of 1 the scale is 3.5, yet a lamp is only
        // 1.87 times as large. Lamps start dark.
        Flare Lamp(string name, Vector3 at, Color color, float size) =>
            lights.Child(name, at).Add(new Flare { Color = color, Size = size * MathF.Sqrt(EffectScale), Brightness = 0f });
    }

    private void AddTrails()
    {
        _aircraft.TrailerEffect = _body.Child("Trail anchor");
        _aircraft.TrailerAutonome = _body.Child("Trails");
        _aircraft.TrailerAutonome.Add(new TrailTurbulenceManager());
        foreach (float side in (float[])[-1f, 1f])
        {
            SceneObject tip = _aircraft.TrailerAutonome.Child("Trail", WingTip(side));
            tip.Add(new TrailTurbulence());
            tip.Add(new Trail { Color = Color.White.WithAlpha(0.35f), Width = 0.07f * EffectScale, Lifetime = 0.5f });
        }
    }

    private void AddWaterEffects()
    {
        _aircraft.WaterEffect = _body.Child("Spray", Vector3.Down * _airframe.Gear.Height);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Turned 125 degrees from straight ahead, each jet throws water outwards and
            // backwards. A body 2 m wide still gets the minimum offset of 1.3, one 4 m wide gets
            // 2.
            SceneObject jet =
                _aircraft.WaterEffect.Child("Bow wave", Vector3.Right * side * MathF.Max(1.3f, _airframe.Body.Width / 2f));
            jet.LocalEuler = new Vector3(0f, side * 125f, 0f);
            jet.Add(AircraftEffects.Spray(EffectScale));
        }

        _aircraft.WatterSplash = AircraftEffects.Splash(_body, EffectScale);
    }

    /// <summary>
    /// Reads _aircraft.COM, so Assemble must create the centre of mass first.
    /// </summary>
    private void AddShadow() => _body.Add(new Ombre
    {
        OmbreOrigin = _aircraft.COM,
        OmbrePosition = AircraftEffects.Shadow(_body, _airframe),
        WaterPosition = AircraftEffects.Downwash(_body, EffectScale),
        CrashPosition = AircraftEffects.Scorch(_body, 0.6f * _airframe.Length),
    });

    private void AddBreakUp()
    {
        SceneObject holder = _body.Child("Break-up");
        SceneObject big = AircraftEffects.Explosion(holder, "Big explosion", 2f * EffectScale, SoundBank.BigExplosion);
        // The wreck reuses the intact fuselage's mesh in charcoal, and hangs under the big
        // explosion so that it moves with it.
        big.Model("Wreck", _model.Fuselage.Get<MeshRenderer>().Mesh, Charred, _model.ToBody(Vector3.Down * 0.3f));
        _aircraft.ExplodeAircraft = holder.Add(new ExplodeAll
        {
            DetachDetailObject = _model.Breakable,
            MainObject = [_model.Fuselage],
            BigExplosionEffect = big,
            LittleExplosionEffect =
                AircraftEffects.Explosion(holder, "Little explosion", 0.8f * EffectScale, SoundBank.SmallExplosion),
        });
    }
}
