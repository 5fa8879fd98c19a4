namespace Windsock.Game.Core;

public static partial class Config
{
    public static int m_stars;
    public static int m_currency;

    /// <summary>The distance travelled, always in kilometres.</summary>
    public static float statDistance;

    /// <summary>Seconds flown.</summary>
    public static float StatTimeflight;

    /// <summary>The number of earlier app starts.</summary>
    public static int SessionNumber;

    public static bool FirstLaunch = true;
    public static bool isInitailzed;

    /// <summary>The star total. It is read from the store, which the cloud merge also writes.</summary>
    public static int STARS
    {
        get => Prefs.GetInt("stars");
        set
        {
            m_stars = value;
            Prefs.SetInt("stars", value);
            Prefs.Save();
        }
    }

    /// <summary>The coin balance, and the only way it changes.</summary>
    public static int CURRENCY
    {
        get => m_currency;
        set
        {
            m_currency = value;
            Prefs.SetInt("coins", value);
            Prefs.Save();
            CloudSaveDataHandler.SaveDataToCloud();
            MasterManager.Instance.IfPresent()?.RefreshTopBarValues();
        }
    }

    /// <summary>The distance travelled: read in the player's unit, written in kilometres.</summary>
    public static float StatDistance
    {
        get => statDistance * MeasurementSystem switch { 0 => 1f, 1 => 0.6213712f, 2 => 0.5399568f, _ => 0f };
        set => statDistance = value;
    }

    /// <summary>The unit of <see cref="StatDistance"/>.</summary>
    public static string GetMesurementSystemString => MeasurementSystem switch { 0 => "km", 1 => "mi", 2 => "nm", _ => "nan" };

    /// <summary>The key that holds a mission's best star count.</summary>
    public static string MissionKey(int id) => "mission_" + id;

    /// <summary>A mission's best star count; 0 until it is won.</summary>
    public static int BestStars(int id) => Prefs.GetInt(MissionKey(id));

    public static int GetNumberOfFinishedMissions() => Enumerable.Range(1, NbMission).Count(id => BestStars(id) > 0);

    /// <summary>The last finished mission before the first gap, or 0 without one. Add 1 to get the mission to go to.</summary>
    public static int GetSmallestIdOfUnfinishedMission() =>
        Enumerable.Range(0, NbMission).FirstOrDefault(id => BestStars(id + 1) == 0);

    public static int GetNumberOfAirCrafts() => Enum.GetValues<AircraftEnum>().Length;
}
