/*
 * Turns a graphics level into display, terrain, camera and distance settings. OnCreate fills the
 * triples from saved overrides or defaults, and the first frame applies Config.Quality through
 * SetQuality, which Fps and the developer console call later. SetQuality picks one value from each
 * triple, puts some distances in Config, where ManageObject reads the one for runways, and copies
 * the rest to the terrain and both cameras. The console changes the values held here in place, so
 * an edit takes effect only with the next SetQuality.
 */
namespace Windsock.Game.World;

/// <summary>Applies a graphics level. Each triple holds a setting for Low, Medium and High; distances are in metres.</summary>
public sealed class ManageQuality : Component
{
    public Terrain mainTerrain = null!;
    public Vector3 CameraDistance_C;
    public Vector3 PixelError_C;
    public Vector3 CameraCullingSmall_C;
    public Vector3 CameraCullingMedium_C;
    public Vector3 CameraCullingLarge_C;
    public Vector3 DetailObjectDensity;
    public Vector3 DetailObjectDistance;
    public Vector3 BaseMapDistance_C;
    public Camera gameCamera = null!;
    public Camera selectionCamera = null!;

    /// <summary>Hidden at Low.</summary>
    public SceneObject[] HideObjects = [];

    public SceneObject WeatherDome = null!;
    /// <summary>
    /// This and TreeBillboardDistance are single values that serve all levels.
    /// </summary>
    public float TreeCrossFadeDistance;
    public float TreeBillboardDistance;
    public Vector3 TreeRenderDistance_C;
    public Vector3 ObjectDistance_C;
    public Vector3 MissionUI_C;
    public Vector3 WeatherDome_C;
    public float CameraDistance;
    public float CameraCullingSmall;
    public float CameraCullingMedium;
    public float CameraCullingLarge;

    /// <summary>The saved key under which the developer console overrides one level of a triple.</summary>
    public static string QualityOverrideKey(string stem, int level) => (stem, level) switch
    {
        (_, QualityLevel.Low) => stem + "InputLow",
        (_, QualityLevel.Medium) => stem + "InputMedium",
        ("CullingMedium", _) => "CullingMediumHigh",
        _ => stem + "InputHigh",
    };

    public void SetQuality(int level)
    {
        // Has to come first: Utils.QualityToV3 is given a triple but no level, so the level must
        // already be in place.
        Config.Quality = level;
        Prefs.SetInt("quality", level);
        Prefs.Save();
        // One level up adds 30 to the target frame rate: a level of 1 gives 90, and a display
        // quality of 2.
        App.Display.TargetFrameRate = 60 + 30 * level;
        App.Display.QualityLevel = level + 1;

        // Runways share the distance of large objects, so an override of CullingLarge moves both.
        Config.RunwayDistance = Utils.QualityToV3(CameraCullingLarge_C);
        Config.ObjectDistance = Utils.QualityToV3(ObjectDistance_C);
        Config.MissionUiDistance = Utils.QualityToV3(MissionUI_C);
        WeatherDome.LocalScale = new Vector3(Utils.QualityToV3(WeatherDome_C));
        ApplyToTerrain();
        // A level outside the range leaves these objects as they were.
        if (level is >= QualityLevel.Low and <= QualityLevel.High)
            Array.ForEach(HideObjects, hidden => hidden.Active = level != QualityLevel.Low);

        // ApplyTo reads these four fields, so they are set before either camera.
        CameraDistance = Utils.QualityToV3(CameraDistance_C);
        CameraCullingSmall = Utils.QualityToV3(CameraCullingSmall_C);
        CameraCullingMedium = Utils.QualityToV3(CameraCullingMedium_C);
        CameraCullingLarge = Utils.QualityToV3(CameraCullingLarge_C);
        ApplyTo(gameCamera);
        ApplyTo(selectionCamera);
        Config.MyMasterManager.IfPresent()?.SetGraphicHeavyObjectsInstant();
    }

    protected override void OnCreate()
    {
        Config.MyManageQuality = this;
        CameraDistance_C = Whole("CamDist", 2000, 6000, 9000);
        CameraCullingSmall_C = Whole("CullingSmall", 80, 250, 450);
        // The High override of this one is saved as CullingMediumHigh, without the "Input" that
        // the other stems have.
        CameraCullingMedium_C = Whole("CullingMedium", 300, 700, 1000);
        CameraCullingLarge_C = Whole("CullingLarge", 1500, 3000, 4500);
        PixelError_C = Whole("TerrainPixelError", 100, 50, 15);
        DetailObjectDensity = Fraction("DetailObjectDensity", 0f, 0.5f, 1f);
        DetailObjectDistance = Whole("DetailObjectDistance", 50, 250, 500);
        MissionUI_C = Whole("MissionUIDistance", 750, 750, 750);
        BaseMapDistance_C = Whole("BaseMapDistance", 10001, 10002, 10003);
        TreeCrossFadeDistance = Prefs.GetFloat("TreeCrossFadeDistanceInput", 15f);
        TreeBillboardDistance = Prefs.GetFloat("TreeBillboardDistanceInput", 20f);
        TreeRenderDistance_C = Whole("TreeRenderDistance", 500, 1250, 2000);
        WeatherDome_C = Fraction("WeatherDomeScale", 0.12f, 0.36f, 0.54f);
        // Has no saved override, unlike the triples above.
        ObjectDistance_C = new Vector3(1400f, 2000f, 2500f);
    }

    protected override void OnFirstFrame() => SetQuality(Config.Quality);

    /// <summary>
    /// Reads three whole-number keys, falling back to the given default where one is missing:
    /// CamDist at Low reads CamDistInputLow, or else 2000. The console has to save these keys with
    /// SetInt, not SetFloat.
    /// </summary>
    private static Vector3 Whole(string stem, int low, int medium, int high) => new(
        Prefs.GetInt(QualityOverrideKey(stem, QualityLevel.Low), low),
        Prefs.GetInt(QualityOverrideKey(stem, QualityLevel.Medium), medium),
        Prefs.GetInt(QualityOverrideKey(stem, QualityLevel.High), high));

    /// <summary>
    /// Does the same for fractions, so these keys have to be saved with SetFloat.
    /// </summary>
    private static Vector3 Fraction(string stem, float low, float medium, float high) => new(
        Prefs.GetFloat(QualityOverrideKey(stem, QualityLevel.Low), low),
        Prefs.GetFloat(QualityOverrideKey(stem, QualityLevel.Medium), medium),
        Prefs.GetFloat(QualityOverrideKey(stem, QualityLevel.High), high));

    private void ApplyToTerrain()
    {
        mainTerrain.PixelError = Utils.QualityToV3(PixelError_C);
        mainTerrain.BaseMapDistance = Utils.QualityToV3(BaseMapDistance_C);
        mainTerrain.TreeDistance = Utils.QualityToV3(TreeRenderDistance_C);
        mainTerrain.TreeBillboardDistance = TreeBillboardDistance;
        mainTerrain.TreeCrossFadeLength = TreeCrossFadeDistance;
        mainTerrain.DetailDensity = Utils.QualityToV3(DetailObjectDensity);
        mainTerrain.DetailDistance = Utils.QualityToV3(DetailObjectDistance);
    }

    private void ApplyTo(Camera camera)
    {
        camera.FarPlane = CameraDistance;
        float[] distances = camera.LayerCullDistances;
        // Zeroes the whole array first, so a layer not named below keeps no earlier distance.
        Array.Clear(distances);
        distances[Layers.SmallObjects] = CameraCullingSmall;
        distances[Layers.Pilot] = distances[Layers.MediumObjects] = distances[Layers.Parking] = CameraCullingMedium;
        distances[Layers.LargeObjects] = CameraCullingLarge;
    }
}
