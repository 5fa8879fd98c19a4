namespace Windsock.Platform.Effects;

/// <summary>The weather and the day's clock. It blends towards the forecast and writes the <see cref="Atmosphere"/> every frame.</summary>
public sealed class WeatherBackend : Component
{
    private const float BlendSeconds = 20f;
    private const float SecondsPerDay = 48f * 60f;
    private const int FreezingPoint = 32;
    private const float Sunrise = 5.5f;
    private const float Sunset = 20.5f;

    /// <summary>From this height of the sun down, the moon lights the world instead.</summary>
    private const float MoonTakesOver = -0.06f;

    private const float ThickestMist = 0.0012f;
    private const float CloudReachPerDomeScale = 70_000f;
    private const float DropsPerSecond = 1500f;
    private const float FlakesPerSecond = 900f;

    private static readonly Vector3 Moon = Vector3.Normalize(new Vector3(0.5f, 0.5f, -0.7f));

    /// <summary>Cloud cover, greyness, mist and precipitation, each 0..1.</summary>
    private Vector4 _now = ConditionsOf(WeatherCode.PartlyCloudy);
    private Vector3 _lastEye;

    /// <summary>Degrees Fahrenheit.</summary>
    public int Temperature { get; set; } = 35;

    public WeatherCode Forecast { get; set; } = WeatherCode.PartlyCloudy;

    /// <summary>A fraction of the day: 0.5 is noon.</summary>
    public float TimeOfDay { get; set; } = 0.5f;

    public bool ClockStopped { get; set; }
    public float Hour => TimeOfDay * 24f;

    /// <summary>Its scale sets how far the cloud layer reaches.</summary>
    public required SceneObject Dome { get; init; }

    public required ParticleEmitter Rain { get; init; }
    public required ParticleEmitter Snow { get; init; }
    public required AudioSource RainSound { get; init; }

    /// <summary>Skips the blend towards the forecast.</summary>
    public void ApplyAtOnce() => _now = ConditionsOf(Forecast);

    protected override void OnDisable() => Runtime.Current.Atmosphere = new Atmosphere();

    protected override void OnLateUpdate()
    {
        if (!ClockStopped)
            TimeOfDay = Maths.Wrap(TimeOfDay + Clock.Delta / SecondsPerDay, 1f);
        var step = new Vector4(Clock.Delta / BlendSeconds);
        _now += Vector4.Clamp(ConditionsOf(Forecast) - _now, -step, step);
        Light(Atmosphere.Current);
        Precipitate();
    }

    private static Vector4 ConditionsOf(WeatherCode code) => code switch
    {
        WeatherCode.Fog => new(0.6f, 0.85f, 1f, 0f),
        WeatherCode.Precipitation => new(1f, 1f, 0.25f, 1f),
        WeatherCode.MostlyCloudy => new(0.72f, 0.4f, 0f, 0f),
        WeatherCode.PartlyCloudy => new(0.38f, 0f, 0f, 0f),
        WeatherCode.MostlyClear => new(0.2f, 0f, 0f, 0f),
        _ => Vector4.Zero,
    };

    /// <summary>A cool grey about as bright as the colour.</summary>
    private static Color Grey(Color color, float brightness) =>
        new Color(0.94f, 1f, 1.07f).Shaded((0.3f * color.R + 0.55f * color.G + 0.15f * color.B) * brightness);

    /// <summary>The sun rises in the east and crosses the south. Nights are short.</summary>
    private Vector3 SunDirection()
    {
        float sinceSunrise = Maths.Wrap(Hour - Sunrise, 24f);
        const float Day = Sunset - Sunrise;
        float halfTurns = sinceSunrise < Day ? sinceSunrise / Day : 1f + (sinceSunrise - Day) / (24f - Day);
        var (up, east) = MathF.SinCos(halfTurns * MathF.PI);
        return new Vector3(east, 0.8f * up, -0.6f * up);
    }

    private void Light(Atmosphere air)
    {
        Vector3 sun = SunDirection();
        var clear = Daylight.At(sun.Y);
        float grey = _now.Y;
        float gloom = 1f - 0.2f * _now.W;
        air.SunDirection = sun.Y > MoonTakesOver ? sun : Moon;
        air.SunColor = clear.Sun.Shaded(1f - 0.82f * grey);
        air.ShadeColor = Color.Lerp(clear.Shade, Grey(clear.Shade, 1.25f * gloom), grey * 0.85f);
        air.HorizonColor = Color.Lerp(clear.Horizon, Grey(clear.Horizon, 0.95f * gloom), grey);
        air.ZenithColor = Color.Lerp(clear.Zenith, air.HorizonColor.Shaded(0.86f), grey * grey);
        air.GlowColor = clear.Glow.Shaded((1f - 0.85f * grey) * Maths.Clamp01(MathF.Abs(sun.Y - MoonTakesOver) * 25f));
        air.CloudColor = Color.Lerp(clear.Cloud, air.HorizonColor, grey * grey);
        air.CloudShadeColor = Color.Lerp(air.CloudColor, air.ZenithColor, 0.3f).Shaded(0.92f - 0.22f * grey);
        air.Night = Maths.InverseLerp(0.04f, -0.2f, sun.Y);
        air.DiscColor = Color.Lerp(clear.Cloud, Color.White, 0.5f + air.Night)
            .WithAlpha((1f - grey) * Maths.Clamp01(MathF.Abs(sun.Y - MoonTakesOver) * 12f));
        air.CloudCover = _now.X;
        air.CloudReach = Dome.LocalScale.X * CloudReachPerDomeScale;
        air.MistDensity = _now.Z * ThickestMist;

        // A flash dies away by itself, in case its storm is removed in the middle of it.
        air.Flash = Maths.MoveTowards(air.Flash, 0f, Clock.UnscaledDelta * 4f);
    }

    private void Precipitate()
    {
        bool freezing = Temperature <= FreezingPoint;
        Rain.Rate = freezing ? 0f : _now.W * DropsPerSecond;
        Snow.Rate = freezing ? _now.W * FlakesPerSecond : 0f;
        RainSound.Volume = freezing ? 0f : _now.W * 0.6f;
        if (Camera.Main is not { } camera || Clock.Delta <= 0f)
            return;

        // Drops are born where the camera is about to be, or a fast aircraft would outrun them.
        Vector3 eye = camera.Owner.Position;
        Vector3 lead = ((eye - _lastEye) / Clock.Delta * 0.4f).Limited(80f);
        Rain.Owner.Position = eye + lead + camera.Owner.Forward * 14f + Vector3.Up * 8f;
        Snow.Owner.Position = eye + lead + camera.Owner.Forward * 14f;
        _lastEye = eye;
    }
}
