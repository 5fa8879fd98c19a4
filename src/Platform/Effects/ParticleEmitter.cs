namespace Windsock.Platform.Effects;

/// <summary>Emits camera-facing sprites along its object's forward axis. Hiding it clears them; showing it starts it again.</summary>
public sealed class ParticleEmitter : Visual
{
    private static readonly Curve FadeInAndOut = new((0f, 0f), (0.1f, 1f), (1f, 0f));

    // Its own generator: how many particles a graphics level shows must not change the game's luck.
    private Random? _random;
    private Particle[] _particles = [];
    private int _count;
    private float _owed;
    private float _elapsed;
    private Vector3 _lastPosition;

    /// <summary>The sprite; without one, a soft round puff.</summary>
    public Texture? Texture { get; set; }

    public Blending Blending { get; set; } = Blending.Alpha;

    /// <summary>Darkens with the daylight, as smoke and spray do; false for fire and sparks.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>Draws each particle as a streak that covers this many seconds of its movement.</summary>
    public float Stretch { get; set; }

    /// <summary>The emission switch; particles already out live on when it is off.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles released at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds that an emitter which does not <see cref="Loop"/> goes on emitting.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public int MaxParticles { get; set; } = 300;

    /// <summary>The particles move with the object instead of being left behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>The size of the box, in the object's space, that particles are born in.</summary>
    public Vector3 Box { get; set; }

    /// <summary>When set, particles are born on this mesh's vertices, scaled by <see cref="ShapeScale"/>.</summary>
    public Mesh? Shape { get; set; }

    public float ShapeScale { get; set; } = 1f;

    /// <summary>Degrees that a particle's direction may stray from forward; 180 is any direction.</summary>
    public float ConeAngle { get; set; } = 15f;

    public Spread Lifetime { get; set; } = 1f;
    public Spread Speed { get; set; } = 1f;
    public Spread Size { get; set; } = 1f;

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle's colour lies between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>When set, the colour that particles turn into as they age.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Gravity, buoyancy or wind in metres per second squared.</summary>
    public Vector3 Acceleration { get; set; }

    public float Drag { get; set; }

    /// <summary>The factor that a particle's size has grown by when it dies.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>Opacity over a particle's life, 0..1.</summary>
    public Curve Fade { get; set; } = FadeInAndOut;

    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        IsPlaying = true;
        _elapsed = 0f;
        _lastPosition = Owner.Position;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _count = 0;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Release(Owner.Position);
    }

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1f, Growth, particle.Age / particle.Lifetime);

    public Color ColorOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        Color color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
        return color.WithAlpha(color.A * Fade.Evaluate(life));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        float seconds = Clock.Delta;
        Age(seconds);
        if (!IsPlaying)
            return;

        _elapsed += seconds;
        IsPlaying = Loop || _elapsed < Duration;
        _owed += Emitting ? Rate * seconds : 0f;
        int due = (int)_owed;
        _owed -= due;

        // Births are spread along the way the emitter came, so that a fast one leaves an even trail.
        Vector3 position = Owner.Position;
        for (int i = 1; i <= due; i++)
            Release(Vector3.Lerp(_lastPosition, position, (float)i / due));
        _lastPosition = position;
    }

    private void Age(float seconds)
    {
        float kept = MathF.Max(0f, 1f - Drag * seconds);
        for (int i = _count - 1; i >= 0; i--)
        {
            ref Particle particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--_count];
        }
    }

    private void Release(Vector3 origin)
    {
        if (_count >= MaxParticles)
            return;
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(16, _count * 2));

        Random random = _random ??= new Random(Owner.Position.GetHashCode());
        Vector3 offset = BirthPlace(random);
        Vector3 velocity = BirthDirection(random) * Speed.Pick(random);
        _particles[_count++] = new Particle
        {
            Position = CarriesParticles ? offset : origin + Owner.DirectionToWorld(offset * Owner.Scale),
            Velocity = CarriesParticles ? velocity : Owner.DirectionToWorld(velocity * Owner.Scale),
            Color = Color.Lerp(Color, OtherColor ?? Color, random.NextSingle()),
            Size = Size.Pick(random) * Owner.Scale.X,
            Angle = Spin == default ? 0f : random.NextSingle() * 360f,
            Spin = Spin.Pick(random),
            Lifetime = MathF.Max(Lifetime.Pick(random), 1e-3f),
        };
    }

    private Vector3 BirthPlace(Random random) => Shape is { Vertices: { Length: > 0 } vertices }
        ? vertices[random.Next(vertices.Length)].Position * ShapeScale
        : Box * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));

    private Vector3 BirthDirection(Random random)
    {
        float forward = float.Lerp(1f, MathF.Cos(ConeAngle * Maths.ToRadians), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - forward * forward), forward);
    }
}
