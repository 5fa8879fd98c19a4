/*
 * Makes the particle emitters and the flat marks that go with an aircraft. Some methods return a
 * bare emitter for the caller to attach, while others hang a ready child object on the body.
 * Splash and Explosion start inactive and play their sound when they are enabled, so activating
 * the object sets off the effect. Shadow, Scorch and Downwash use the same kind of faded disc,
 * stretched to size. The discs and materials are static and shared, so a change to one shows on
 * every aircraft.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Aircraft;

/// <summary>The particles and ground marks of an aircraft. A scale of 1 suits a light aircraft.</summary>
internal static class AircraftEffects
{
    private static readonly Material Decal = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DecalLevel = 3 };
    private static readonly Material Foam = new() { Blending = Blending.Alpha };
    /// <summary>
    /// The three discs differ only in colour and strength. Each is built once, and size comes from
    /// the scale of the object that shows it.
    /// </summary>
    private static readonly Mesh DarkBlob = Blob(Color.Black.WithAlpha(0.3f));
    private static readonly Mesh ScorchBlob = Blob(Color.Black.WithAlpha(0.75f));
    private static readonly Mesh FoamBlob = Blob(Color.White.WithAlpha(0.3f));

    public static ParticleEmitter Exhaust(float size) => new()
    {
        Lifetime = (0.4f, 0.7f),
        Speed = 5f,
        Size = size,
        Growth = 2.5f,
        Color = Palette.Silver.WithAlpha(0.14f),
    };

    /// <summary>A jet's glow, shaped by the thrust asked for; it starts silent until the throttle sets its rate.</summary>
    public static ParticleEmitter JetBlast(float radius) => new()
    {
        Rate = 0f,
        Blending = Blending.Additive,
        IsLit = false,
        ConeAngle = 4f,
        Lifetime = 0.1f,
        Speed = 28f,
        Size = radius,
        Growth = 0.4f,
        MaxParticles = 40,
    };

    /// <summary>
    /// Starts switched off, so whoever uses it must turn it on. Speeds and sizes grow with the
    /// scale, but lifetimes and the downward pull do not.
    /// </summary>
    public static ParticleEmitter Spray(float scale) => new()
    {
        Emitting = false,
        Lifetime = (0.5f, 0.9f),
        Speed = (3f * scale, 7f * scale),
        Size = (0.6f * scale, 1.1f * scale),
        Growth = 2.4f,
        Acceleration = Vector3.Down * 7f,
        Color = Color.White.WithAlpha(0.7f),
    };

    public static WaterSplash Splash(SceneObject body, float scale)
    {
        SceneObject splash = body.Child("Splash");
        // Made inactive before the audio source is added, so that PlayOnEnable waits for the
        // splash to be activated.
        splash.Active = false;
        splash.Add(new AudioSource { Clip = SoundBank.Splash, PlayOnEnable = true });
        // Starts from Spray at double scale, which gives speeds of 6 to 14 and sizes of 1.2 to 2.2
        // at scale 1. The assignment after it replaces the steady stream with one burst of 70
        // longer-lived drops in a wide cone.
        ParticleEmitter drops = Rising(splash, "Drops", Spray(2f * scale));
        (drops.Burst, drops.Loop, drops.Duration, drops.Lifetime, drops.ConeAngle) = (70, false, 2.5f, (1.2f, 2.4f), 45f);
        return splash.Add(new WaterSplash());
    }

    /// <summary>Foam and mist on the water under a running aircraft.</summary>
    public static SceneObject Downwash(SceneObject body, float scale)
    {
        SceneObject wash = body.Child("Downwash");
        wash.Add(new MeshRenderer(FoamBlob, Foam) { CastsShadow = false });
        // The disc has a radius of 1, so the foam reaches 2.5 m from the middle at scale 1.
        wash.LocalScale = new Vector3(2.5f * scale);
        wash.Add(new ParticleEmitter
        {
            Box = new Vector3(1f, 0f, 1f),
            Speed = 0f,
            Size = 0.4f,
            Growth = 2f,
            Color = Color.White.WithAlpha(0.18f),
        });
        return wash;
    }

    /// <summary>A soft cross: the fuselage and the wings.</summary>
    public static SceneObject Shadow(SceneObject body, Airframe airframe)
    {
        SceneObject shadow = body.Child("Shadow");
        // Distances are measured from the point of balance, which lies Balance behind the nose.
        // With a length of 8 and a balance of 3, the middle of the fuselage is at -1.
        float middle = airframe.Balance - airframe.Length / 2f;
        // The half sizes reach beyond the real outline, because the disc fades over its outer 40%.
        // The blob is 1.2 lengths long, but its dark core covers only 0.72.
        Mark(shadow, DarkBlob, middle, airframe.Body.Width, 0.6f * airframe.Length);
        // The wing's blob is centred at 35% of the half span and mid-chord, which lets it follow
        // swept wings back. Its half width of 0.58 spans goes a little past the tips at 0.5.
        Mark(shadow, DarkBlob, airframe.Balance + airframe.Wing.PointAt(0.35f, 0.5f).Z, 0.58f * airframe.Span,
            0.8f * airframe.Wing.PlanAt(0.35f).Chord);
        return shadow;
    }

    public static SceneObject Scorch(SceneObject body, float radius)
    {
        SceneObject scorch = body.Child("Scorch");
        // The mark is 30% longer than it is wide: a radius of 2 gives half sizes of 2 and 2.6.
        Mark(scorch, ScorchBlob, 0f, radius, 1.3f * radius);
        return scorch;
    }

    /// <summary>A hidden fireball with its bang and the smoke that goes on rising after it.</summary>
    public static SceneObject Explosion(SceneObject parent, string name, float scale, AudioClip bang)
    {
        SceneObject explosion = parent.Child(name);
        // Must stay ahead of the audio source, or the bang could sound while the object is being
        // built.
        explosion.Active = false;
        explosion.Add(new AudioSource { Clip = bang, PlayOnEnable = true });
        // The fire is a burst followed by a thinner stream. Drag slows the fast particles, so the
        // ball swells quickly and then hangs while it turns from yellow to red.
        Rising(explosion, "Fire", new ParticleEmitter
        {
            CarriesParticles = true,
            Burst = 40,
            Rate = 16f,
            ConeAngle = 100f,
            Lifetime = (0.6f, 1.3f),
            Speed = (scale, 5f * scale),
            Drag = 2.5f,
            Size = (scale, 2f * scale),
            Growth = 1.8f,
            IsLit = false,
            Color = Palette.Yellow,
            EndColor = Palette.Red,
        });
        // Smoke particles live 2.5 to 4 seconds against at most 1.3 for the fire, and they
        // accelerate upwards, so they outlast it.
        Rising(explosion, "Smoke", new ParticleEmitter
        {
            Burst = 8,
            Rate = 7f,
            Lifetime = (2.5f, 4f),
            Speed = (scale, 2f * scale),
            Acceleration = Vector3.Up,
            Size = 1.3f * scale,
            Growth = 3f,
            Color = Palette.Charcoal.WithAlpha(0.6f),
        });
        return explosion;
    }

    /// <summary>
    /// Puts the emitter on a child of its own, turned so that forward points up, which leaves the
    /// parent's axes alone. The emitter is returned so that the caller can still adjust it, as
    /// Splash does.
    /// </summary>
    private static ParticleEmitter Rising(SceneObject parent, string name, ParticleEmitter emitter)
    {
        SceneObject source = parent.Child(name);
        source.LocalEuler = new Vector3(-90f, 0f, 0f);
        return source.Add(emitter);
    }

    private static void Mark(SceneObject parent, Mesh blob, float ahead, float halfWidth, float halfLength)
    {
        SceneObject mark = parent.Child("Blob", Vector3.Forward * ahead);
        // The disc has a radius of 1, so its scale is given in half sizes. It is flat, so the
        // height stays at 1.
        mark.LocalScale = new Vector3(halfWidth, 1f, halfLength);
        mark.Add(new MeshRenderer(blob, Decal) { CastsShadow = false });
    }

    /// <summary>A level disc of radius 1 that fades out towards its rim.</summary>
    private static Mesh Blob(Color color) => MeshBuilder.Make(mesh =>
    {
        Vector3[] rim = Outlines.Circle(Vector3.Zero, 1f, 16);
        int centre = mesh.Corner(Vector3.Zero, Vector3.Up, color);
        int[] inner = [.. rim.Select(point => mesh.Corner(point * 0.6f, Vector3.Up, color))];
        // The rim keeps the same colour at zero opacity, so only the strength fades between 60% of
        // the radius and the edge.
        int[] outer = [.. rim.Select(point => mesh.Corner(point, Vector3.Up, color.WithAlpha(0f)))];
        for (int i = 0; i < rim.Length; i++)
        {
            // Wraps round to close the disc. Each of the 16 sectors has one triangle of even
            // colour inside and two that fade outside.
            int next = (i + 1) % rim.Length;
            mesh.Face(centre, inner[i], inner[next]);
            mesh.Face(inner[i], outer[i], outer[next]);
            mesh.Face(inner[i], outer[next], inner[next]);
        }
    });
}
