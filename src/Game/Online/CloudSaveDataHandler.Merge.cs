using System.Text;

namespace Windsock.Game.Online;

// The merge of a loaded record: every key keeps the larger of its two values.
public sealed partial class CloudSaveDataHandler
{
    private const string FoundStarsKey = "findstars";

    public void OnCloudDataLoadSuccess(string response, bool saveDataAfterLoad) =>
        OnCloudDataLoadSuccess(response, saveDataAfterLoad, Manager?.loginSession ?? 0);

    private static bool IsFreeRoam(AirplaneMaps world) =>
        !world.CurrentMission.IsPresent() && Config.Step is not (StepEnum.Briefing or StepEnum.Selection);

    /// <summary>Counts how many entries rose, writing each larger cloud value, and adds the larger values to the star sum.</summary>
    private static int Raise(List<int>? cloud, int known, Func<int, string> keyOf, ref int starSum, bool countsStars,
        List<int>? raised = null)
    {
        int count = 0;
        for (int p = 0; p < Math.Min(cloud?.Count ?? 0, known); p++)
        {
            string key = keyOf(p);
            int local = Prefs.GetInt(key);
            if (cloud![p] > local)
            {
                Prefs.SetInt(key, cloud[p]);
                count++;
                raised?.Add(p);
            }

            if (countsStars)
                starSum += Math.Max(local, cloud[p]);
        }

        return count;
    }

    private static void ShowChanges(int vehicles, int missions, int stars)
    {
        var body = new StringBuilder();
        if (vehicles > 0)
            body.Append(vehicles).Append(" previously owned vehicles restored!\n");
        if (missions > 0)
            body.Append(missions).Append(" mission score stars updated!\n");
        if (stars > 0)
            body.Append(stars).Append(" collected stars restored!\n");
        MessagePopupManager.Instance.IfPresent()?.ShowMessage("Cloud data synced!", body.ToString());
    }

    /// <summary>A restored world star leaves the world and joins the count of stars found.</summary>
    private static void TakeOutOfWorld(List<int> restoredStars)
    {
        if (restoredStars.Count == 0)
            return;

        Prefs.SetInt(FoundStarsKey, Prefs.GetInt(FoundStarsKey) + restoredStars.Count);
        if (StarsMain.Instance.IfPresent() is not { } world)
            return;
        foreach (StarsOne star in world.allStars)
        {
            if (star.IsPresent() && restoredStars.Contains(star.ID - 1))
                star.LeaveIfFound();
        }
    }

    private void OnCloudDataLoadSuccess(string response, bool saveDataAfterLoad, int session)
    {
        // An answer for an account that is no longer logged in must not be merged into this one.
        if (!IsCurrent(session))
        {
            Log.Info("A cloud load of an earlier login was dropped.");
            return;
        }

        if (response.Length == 0)
        {
            Log.Info("Successfully loaded cloud data, however cloud data is currently blank!");
            hasLoadedCloudData = true;
            SaveDataToCloud();
            return;
        }

        SavedData cloud = DeserializeBase64String(response, new SavedData());
        int starSum = 0;
        List<int> restoredStars = [];
        int vehicles = Raise(cloud.vehicleStatuses, SavedData.VehicleIds.Length, p => SavedData.VehicleKey(SavedData.VehicleIds[p]),
            ref starSum, countsStars: false);
        int missions = Raise(cloud.missionStatuses, Config.NbMission, p => Config.MissionKey(p + 1), ref starSum, countsStars: true);
        int stars = Raise(cloud.starCollection, Config.NbStars, p => SavedData.StarKey(p + 1), ref starSum, countsStars: true,
            restoredStars);
        TakeOutOfWorld(restoredStars);

        if (Prefs.GetInt("stars") < starSum)
            Prefs.SetInt("stars", starSum);
        Config.STARS = Prefs.GetInt("stars");
        Config.CURRENCY = Prefs.GetInt("coins");

        if (vehicles > 0 || missions > 0 || stars > 0)
            ShowChanges(vehicles, missions, stars);

        // A world under a mission, a briefing or the vehicle choice keeps going; its next reset reads the merged keys.
        if (Config.MyAirplaneMaps.IfPresent() is { } world && IsFreeRoam(world))
            world.ResetMap(false);

        Log.Info($"Successfully loaded cloud data! Changes from loaded data: {vehicles} vehicles, {missions} missions, " +
            $"{stars} collected stars");
        hasLoadedCloudData = true;
        if (saveDataAfterLoad)
            SaveDataToCloud();
    }
}
