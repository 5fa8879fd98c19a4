/*
 * Assembles the weather under one root and, separately, the components that adjust quality. Build
 * makes the backend with its dome, rain, snow and rain sound, passes it to a WeatherChange, and
 * then fills that component's cloud container with a ring of clouds and the banks on the peaks.
 * AddQuality must come after Build, since it takes the dome and the cloud container from the
 * WeatherChange that Build returns.
 */
using Windsock.Content.Island;
using Windsock.Content.Modelling;
using Windsock.Content.Sounds;

namespace Windsock.Content.Sky;

/// <summary>Builds the weather, its clouds, and the components that apply the graphics level.</summary>
public static class WeatherRig
{
    private const int RingClouds = 6;

    /// <summary>
    /// Two flattened ellipsoids, built once and shared by the clouds of the ring as their possible
    /// shapes.
    /// </summary>
    private static readonly Mesh[] CloudShapes =
    [
        MeshBuilder.Make(mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1f, 0.25f, 0.6f), Color.White, 6)),
        MeshBuilder.Make(mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(0.7f, 0.35f, 0.7f), Color.White, 5)),
    ];

    /// <summary>Adds the weather system and returns the component that steers it.</summary>
    public static WeatherChange Build(SceneObject scene)
    {
        SceneObject root = scene.Child("Weather");
        // The dome, the rain and the snow belong to the rig, which carries the follower. The
        // clouds hang on the root instead, so moving the rig leaves them where they are.
        SceneObject rig = root.Child("Rig");
        rig.Add(new WeatherRigFollower());
        WeatherBackend backend = rig.Add(new WeatherBackend
        {
            Dome = rig.Child("Dome"),
            Rain = Falling(rig.Child("Rain"), speed: 24f, size: 0.035f, lifetime: 0.9f, stretch: 0.045f, new Color(0.9f, 0.95f, 1f, 0.6f)),
            Snow = Falling(rig.Child("Snow"), speed: 2.5f, size: 0.2f, lifetime: 2f, stretch: 0f, Color.White),
            RainSound = rig.Add(new AudioSource { Clip = SoundBank.RainLoop, Loop = true, PlayOnEnable = true, Volume = 0f }),
        });
        WeatherChange weather = root.Add(new WeatherChange
        {
            currentWeather = Config.WeatherEnum.PartlyCloudy,
            initWeather = Config.WeatherEnum.PartlyCloudy,
            myWeatherSystem = backend,
            CloudsContainer = root.Child("Clouds"),
        });
        // Both calls read CloudsContainer, and the ring reads myWeatherSystem too, so they have to
        // follow the initialiser above.
        AddCloudRing(weather);
        AddPeakClouds(weather.CloudsContainer);
        return weather;
    }

    /// <summary>Adds the "Fps" object. Bind the low-frame-rate dialog's buttons to the component returned.</summary>
    public static Fps AddQuality(SceneObject scene, WeatherChange weather, Terrain terrain, Camera gameCamera, Camera selectionCamera)
    {
        // The container is hidden as a whole, so a new cloud placed under it is covered by
        // HideObjects without being listed.
        SceneObject holder = scene.Child("Fps");
        holder.Add(new ManageQuality
        {
            mainTerrain = terrain,
            gameCamera = gameCamera,
            selectionCamera = selectionCamera,
            WeatherDome = weather.myWeatherSystem.Dome,
            HideObjects = [weather.CloudsContainer],
        });
        holder.Add(new ManageObject());
        return holder.Add(new Fps());
    }

    /// <summary>
    /// Makes rain or snow from the same box of particles. Speed times lifetime gives the reach:
    /// rain covers 24 × 0.9 = 21.6 units and snow 2.5 × 2 = 5, so changing one figure alone also
    /// changes how far the particles get.
    /// </summary>
    private static ParticleEmitter Falling(SceneObject holder, float speed, float size, float lifetime, float stretch, Color color)
    {
        holder.LocalEuler = new Vector3(82f, 0f, 0f);
        return holder.Add(new ParticleEmitter
        {
            Box = new Vector3(44f, 44f, 24f),
            ConeAngle = stretch > 0f ? 2f : 30f,
            Speed = speed,
            Size = size,
            Lifetime = lifetime,
            Stretch = stretch,
            Color = color,
            MaxParticles = 2000,
            Fade = new Curve((0f, 0f), (0.15f, 1f), (0.85f, 1f), (1f, 0f)),
        });
    }

    /// <summary>Banks of cloud that hang on the high summits, drawn only when the player comes near.</summary>
    private static void AddPeakClouds(SceneObject container)
    {
        // Peaks lower than 500 get no bank; one of exactly 500 does.
        foreach (var (top, radius) in Landmarks.Peaks.Where(peak => peak.Top.Y >= 500f))
        {
            // The offset grows with the peak: a radius of 200 shifts the bank by 30 along x and
            // -20 along z, while the height above the top stays 90.
            SceneObject bank = container.Child("Peak cloud", top + new Vector3(radius * 0.15f, 90f, -radius * 0.1f));
            // A rate of 0.4 over a lifetime of 40 sustains about 16 particles, as many as the
            // opening burst, so the bank neither thins out nor thickens much. The cap of 40 leaves
            // room above that.
            bank.Add(new ParticleEmitter
            {
                Box = new Vector3(360f, 50f, 260f),
                Burst = 16,
                Rate = 0.4f,
                Lifetime = 40f,
                Speed = (0.5f, 1.5f),
                Size = (90f, 140f),
                Growth = 1.3f,
                Acceleration = new Vector3(0.05f, 0f, 0.02f),
                Color = Color.White.WithAlpha(0.75f),
                Fade = new Curve((0f, 0f), (0.2f, 1f), (0.8f, 1f), (1f, 0f)),
                MaxParticles = 40,
            });
            bank.Add(new CloudBehaviour());
        }
    }

    /// <summary>
    /// Puts the manager on the cloud container and creates its emitters as children of that same
    /// container. The collection is filled at once, so the six children exist before the manager is
    /// added. They do not play on enable and do not loop, so each waits to be started and then runs
    /// once.
    /// </summary>
    private static void AddCloudRing(WeatherChange weather) => weather.CloudsContainer.Add(new CloudManager
    {
        myWeather = weather,
        myWeatherSystem = weather.myWeatherSystem,
        baseDistance = 1100f,
        cloudAngleXZ = 45f,
        cloudHeight = 120f,
        minmaxHeight = new Vector2(380f, 1500f),
        baseColorMax = Color.White,
        baseColorMin = new Color(0.9f, 0.93f, 0.98f),
        baseColorMaxNight = new Color(0.75f, 0.77f, 0.8f),
        baseColorMinNight = new Color(0.6f, 0.62f, 0.68f),
        pourcentColor = 0.04f,
        baseSizeMin = 80f,
        baseShapeSize = 110f,
        cloudRotationX = 10f,
        cloudShape = CloudShapes,
        allCloud =
        [
            .. Enumerable.Range(0, RingClouds).Select(_ => weather.CloudsContainer.Child("Cloud").Add(new ParticleEmitter
            {
                PlayOnEnable = false,
                Loop = false,
                Burst = 14,
                Speed = 0.3f,
                Fade = new Curve((0f, 0f), (0.08f, 0.8f), (0.85f, 0.8f), (1f, 0f)),
            })),
        ],
    });
}
