/*
 * Builds the particle effects and ground patches of a car. The trail, tyre smoke, shadow and
 * sparks are attached to a body or hub that the caller passes in, and follow it. Smoke and Splash
 * instead return free-standing objects with their own sound, made by Puff, which the caller has to
 * place. The shadow and the foam share one soft-edged mesh, which Patch colours and scales.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Sounds;

namespace Windsock.Content.Cars;

/// <summary>The particles and the shadow of a car.</summary>
internal static class CarEffects
{
    /// <summary>A rounded square of radius 1 that fades out at its rim.</summary>
    private static readonly Mesh SoftPatch = MeshBuilder.Make(mesh =>
    {
        // One centre corner and two rings of 16 make 33 corners. The inner ring, at 0.7 of the
        // radius, is opaque and the outer one transparent, so the fade happens between them.
        const int Sides = 16;
        int centre = mesh.Corner(Vector3.Zero, Vector3.Up, Color.White);
        (int Inner, int Outer)[] rim = [.. Outlines.Ellipse(Vector3.Zero, 1f, 1f, Sides, squareness: 4f).Select(point => (
            mesh.Corner(point.XY.AtHeight(0f) * 0.7f, Vector3.Up, Color.White),
            mesh.Corner(point.XY.AtHeight(0f), Vector3.Up, Color.White.WithAlpha(0f))))];
        for (int i = 0; i < Sides; i++)
        {
            (int inner, int outer) = rim[(i + 1) % Sides];
            // One triangle fills the opaque core and two the fading band, all wound the same way.
            // The modulo closes the ring: side 15 joins corner 0.
            mesh.Face(centre, rim[i].Inner, inner);
            mesh.Face(rim[i].Inner, rim[i].Outer, outer);
            mesh.Face(rim[i].Inner, outer, inner);
        }
    });

    public static void AddTrail(SceneObject body, CarDesign car)
    {
        SceneObject trail = body.Child("SpeedTrail", Vector3.Back * car.Length / 2f);
        // Emitters shoot along their own forward axis, so the half turn sends the streaks behind
        // the car. At 14 m/s for 0.3 s each one travels 4.2 m.
        trail.LocalEuler = new Vector3(0f, 180f, 0f);
        trail.Add(new ParticleEmitter
        {
            Rate = 90f,
            Box = new Vector3(car.Width, 0.6f, 1f),
            ConeAngle = 2f,
            Speed = 14f,
            Size = 0.07f,
            Lifetime = 0.3f,
            Stretch = 0.1f,
            CarriesParticles = true,
        });
    }

    /// <summary>Smoke at a driven wheel's contact patch, off until the developer's smoke switch turns it on.</summary>
    public static void AddTyreSmoke(SceneObject hub, CarDesign car) =>
        hub.Child("Tyre smoke", Vector3.Down * car.WheelRadius).Add(new ParticleEmitter
        {
            Emitting = false,
            Rate = 40f,
            ConeAngle = 60f,
            Speed = 1.5f,
            Size = 0.6f,
            Growth = 3f,
            Lifetime = 1.2f,
            Color = new Color(0.92f, 0.92f, 0.95f, 0.7f),
            Acceleration = Vector3.Up * 0.8f,
        });

    public static void AddShadow(SceneObject body, CarDesign car)
    {
        SceneObject foam = Patch(body, "Foam", Color.White, new Vector3(3f, 1f, 3f));
        foam.Add(new ParticleEmitter { ConeAngle = 180f, Speed = 2f, Size = 0.8f });
        // The patch has a radius of 1, so a scale of 0.68 makes the shadow 1.36 times the car's
        // width and length. Its opaque core is 0.7 of that, about 0.95 of the car, and the fading
        // rim shows round the edges.
        body.Add(new Ombre
        {
            OmbreOrigin = body,
            OmbrePosition = Patch(body, "Shadow", new Color(0f, 0f, 0.05f, 0.5f), new Vector3(car.Width, 1f, car.Length) * 0.68f),
            WaterPosition = foam,
            CrashPosition = body.Child("Crash mark"),
        });
    }

    /// <summary>
    /// Neither starts by itself nor loops: whoever holds the returned emitter must play it for each
    /// burst of 24.
    /// </summary>
    public static ParticleEmitter AddSparks(SceneObject body) => body.Child("Sparks").Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Loop = false,
        Burst = 24,
        ConeAngle = 180f,
        Speed = (3f, 8f),
        Size = 0.06f,
        Lifetime = (0.2f, 0.5f),
        Stretch = 0.03f,
        Color = Palette.Yellow,
        IsLit = false,
        Acceleration = PhysicsWorld.Gravity,
    });

    public static SceneObject Smoke() => Puff("Part smoke", SoundBank.Detach, new ParticleEmitter
    {
        Loop = false,
        Rate = 25f,
        Size = (0.3f, 0.6f),
        Growth = 2.5f,
        Color = Palette.Steel,
    });

    /// <summary>
    /// The box is flat in Z, the direction of emission, so once Puff has tipped it up the drops
    /// rise from a level square of 3 m.
    /// </summary>
    public static SceneObject Splash() => Puff("Splash", SoundBank.Splash, new ParticleEmitter
    {
        Loop = false,
        Burst = 90,
        Box = new Vector3(3f, 3f, 0f),
        ConeAngle = 30f,
        Speed = (3f, 9f),
        Size = (0.5f, 1.2f),
        Lifetime = (0.9f, 1.6f),
        Acceleration = PhysicsWorld.Gravity,
    });

    private static SceneObject Patch(SceneObject body, string name, Color color, Vector3 scale)
    {
        var material = new Material { Color = color, Shading = Shading.Unlit, Blending = Blending.Alpha, DecalLevel = 3 };
        SceneObject patch = body.Model(name, SoftPatch, material);
        patch.LocalScale = scale;
        patch.Get<MeshRenderer>().CastsShadow = false;
        return patch;
    }

    private static SceneObject Puff(string name, AudioClip sound, ParticleEmitter particles)
    {
        var effect = new SceneObject(name);
        // Turning by -90 degrees about X points the emitter's forward axis upwards. Only the child
        // is turned, so the caller can place the effect's root without regard to it.
        effect.Child("Particles").Add(particles).Owner.LocalEuler = new Vector3(-90f, 0f, 0f);
        effect.Add(new AudioSource { Clip = sound, PlayOnEnable = true });
        effect.Add(new DestroyTime());
        return effect;
    }
}
