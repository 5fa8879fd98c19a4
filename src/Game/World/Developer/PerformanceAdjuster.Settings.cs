/*
 * Describes the developer console's values as one table and drives the named setters from it. Row
 * turns a setting into three entries, for Low, Medium and High, while the two tree distances at
 * the end are single entries without a level. Each named setter passes a fixed position in
 * Settings to Set, so the order of the table and the numbers below must change together. SetterOf
 * finds that position from the entry instead.
 */
namespace Windsock.Game.World;

public sealed partial class PerformanceAdjuster
{
    /// <summary>
    /// Returns a reference into the ManageQuality, so one lambda per setting serves for both
    /// reading and writing. With a plain Vector3 the write would reach only a copy.
    /// </summary>
    private delegate ref Vector3 Triple(ManageQuality quality);

    /// <summary>
    /// Must stay above Settings: static initialisers run in textual order, and building the table
    /// enumerates this array through Row. Its order also decides which of a setting's three
    /// positions belongs to which level.
    /// </summary>
    private static readonly (int Level, string Suffix)[] Levels =
        [(QualityLevel.Low, "Low"), (QualityLevel.Medium, "Medium"), (QualityLevel.High, "High")];

    /// <summary>Every value the console edits, in the order of its table: Low, Medium and High of each setting in turn.</summary>
    public static ConsoleSetting[] Settings { get; } =
    [
        .. Row("SetCameraDistance", "CameraDistance", "CamDistInput", "CamDist", false, true, q => ref q.CameraDistance_C),
        .. Row("SetCameraCullingSmall", "CullingSmall", "CullingSmallInput", "CullingSmall", false, true,
            q => ref q.CameraCullingSmall_C),
        .. Row("SetCameraCullingMedium", "CullingMedium", "CullingMediumInput", "CullingMedium", false, true,
            q => ref q.CameraCullingMedium_C),
        .. Row("SetCameraCullingLarge", "CullingLarge", "CullingLargeInput", "CullingLarge", false, true,
            q => ref q.CameraCullingLarge_C),
        .. Row("SetTerrainQuality", "TerrainPixelError", "TerrainPixelErrorInput", "TerrainPixelError", false, true,
            q => ref q.PixelError_C),
        .. Row("SetDetailObjectDensity", "DetailObjectDensity", "DetailObjectDensityInput", "DetailObjectDensity", true, false,
            q => ref q.DetailObjectDensity),
        .. Row("SetDetailObjectDistance", "DetailObjectDistance", "DetailObjectDistanceInput", "DetailObjectDistance", false,
            true, q => ref q.DetailObjectDistance),
        .. Row("SetMissionUIDistance", "MissionUIDistance", "MissionUIDistanceInput", "MissionUIDistance", false, true,
            q => ref q.MissionUI_C),
        .. Row("SetWeatherDomeScale", "WeatherDomeScale", "WeatherDomeScaleInput", "WeatherDomeScale", true, false,
            q => ref q.WeatherDome_C),
        .. Row("SetBaseMapDistance", "BaseMapDistance", "BaseMapDistanceInput", "BaseMapDistance", true, true,
            q => ref q.BaseMapDistance_C),
        .. Row("SetTreeRenderDistance", "TreeRenderDistance", "TreeRenderDistanceInput", "TreeRenderDistance", true, true,
            q => ref q.TreeRenderDistance_C),
        new("SetTreeCrossFadeDistance", "TreeCrossFadeDistance", "TreeCrossFadeDistanceInput", "TreeCrossFadeDistanceInput", null,
            true, false, q => q.TreeCrossFadeDistance, (q, value) => q.TreeCrossFadeDistance = value),
        new("SetTreeBillboardDistance", "TreeBillboardDistance", "TreeBillboardDistanceInput", "TreeBillboardDistanceInput", null,
            true, false, q => q.TreeBillboardDistance, (q, value) => q.TreeBillboardDistance = value),
    ];

    /// <summary>
    /// Each setting of the table takes three positions, so the one at row n, counted from 0, has 3n
    /// for Low, 3n + 1 for Medium and 3n + 2 for High. Inserting a row shifts the numbers of all
    /// the setters after it.
    /// </summary>
    public void SetCameraDistanceLow() => Set(0);
    public void SetCameraDistanceMedium() => Set(1);
    public void SetCameraDistanceHigh() => Set(2);
    public void SetCameraCullingSmallLow() => Set(3);
    public void SetCameraCullingSmallMedium() => Set(4);
    public void SetCameraCullingSmallHigh() => Set(5);
    public void SetCameraCullingMediumLow() => Set(6);
    /// <summary>
    /// The first Medium belongs to the setting's name and the second is the level: row 2 starts at
    /// 6, and Medium adds 1.
    /// </summary>
    public void SetCameraCullingMediumMedium() => Set(7);
    public void SetCameraCullingMediumHigh() => Set(8);
    public void SetCameraCullingLargeLow() => Set(9);
    public void SetCameraCullingLargeMedium() => Set(10);
    public void SetCameraCullingLargeHigh() => Set(11);
    public void SetTerrainQualityLow() => Set(12);
    public void SetTerrainQualityMedium() => Set(13);
    public void SetTerrainQualityHigh() => Set(14);
    public void SetDetailObjectDensityLow() => Set(15);
    public void SetDetailObjectDensityMedium() => Set(16);
    public void SetDetailObjectDensityHigh() => Set(17);
    /// <summary>
    /// Detail distance is row 6, after detail density, so its Low entry is at 6 * 3 = 18.
    /// </summary>
    public void SetDetailObjectDistanceLow() => Set(18);
    public void SetDetailObjectDistanceMedium() => Set(19);
    public void SetDetailObjectDistanceHigh() => Set(20);
    public void SetMissionUIDistanceLow() => Set(21);
    public void SetMissionUIDistanceMedium() => Set(22);
    public void SetMissionUIDistanceHigh() => Set(23);
    public void SetWeatherDomeScaleLow() => Set(24);
    public void SetWeatherDomeScaleMedium() => Set(25);
    public void SetWeatherDomeScaleHigh() => Set(26);
    public void SetBaseMapDistanceLow() => Set(27);
    public void SetBaseMapDistanceMedium() => Set(28);
    public void SetBaseMapDistanceHigh() => Set(29);
    /// <summary>
    /// The last setting with levels is row 10, which fills positions 30 to 32.
    /// </summary>
    public void SetTreeRenderDistanceLow() => Set(30);
    public void SetTreeRenderDistanceMedium() => Set(31);
    public void SetTreeRenderDistanceHigh() => Set(32);
    /// <summary>
    /// The eleven rows before it fill positions 0 to 32, so the two single values follow at 33 and
    /// 34, with no level to add.
    /// </summary>
    public void SetTreeCrossFadeDistance() => Set(33);
    public void SetTreeBillboardDistance() => Set(34);

    /// <summary>The operation that stores a setting, by its name in <see cref="Settings"/>.</summary>
    public Action SetterOf(ConsoleSetting setting)
    {
        // Looked up once, when the action is made, by the record's value equality. An entry that
        // is not in the table gives -1, which reaches Set only when the action is invoked.
        int index = Array.IndexOf(Settings, setting);
        return () => Set(index);
    }

    /// <summary>
    /// Builds the names by adding the level's suffix: "SetCameraDistance" becomes
    /// "SetCameraDistanceLow", and the label and input likewise, while the saved key comes from
    /// QualityOverrideKey. Level + 1 is the index into the Vector3 and must lie from 0 to 2, so a
    /// level of -1 reaches X. The value is read and written through the ManageQuality passed in at
    /// each call, so the table itself holds no values.
    /// </summary>
    private static IEnumerable<ConsoleSetting> Row(string setter, string label, string input, string keyStem, bool acceptsDecimal,
        bool isWholeKey, Triple member) => Levels.Select(level => new ConsoleSetting(setter + level.Suffix, label + level.Suffix,
        input + level.Suffix, ManageQuality.QualityOverrideKey(keyStem, level.Level), level.Level, acceptsDecimal, isWholeKey,
        quality => member(quality)[level.Level + 1], (quality, value) => member(quality)[level.Level + 1] = value));
}
