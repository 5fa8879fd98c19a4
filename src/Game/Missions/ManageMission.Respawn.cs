namespace Windsock.Game.Missions;

public sealed partial class ManageMission
{
    private const int LastCharacter = 5;

    /// <summary>The next start-up respawn is the first since the scene loaded.</summary>
    public bool newSession = true;

    private static Vector3 SavedPosition =>
        new(Prefs.GetFloat("lastposX"), Prefs.GetFloat("lastposY"), Prefs.GetFloat("lastposZ"));

    /// <summary>No position was ever saved.</summary>
    public static bool IsResetPosNeeded() => SavedPosition == Vector3.Zero;

    /// <summary>Puts the walking pilot somewhere else at once.</summary>
    public static void MovePilot(Vector3 position) => Config.MyCharacter.IfPresent()?.Owner.Position = position;

    /// <summary>Where the pilot appears at the marker or parked car nearest to the position.</summary>
    public SceneObject FindClosestSpawnFromPos(Vector3 position) => World.AllMissions
        .Select(marker => (marker.Owner, marker.SpawnCharacter))
        .Concat(World.AllCarSpawn.Select(spawn => (spawn.Owner, spawn.SpawnCharacter)))
        .MinBy(candidate => Utils.DistanceFast(candidate.Owner.Position, position))
        .SpawnCharacter;

    /// <summary>Where the pilot appears for the first mission that is not yet won.</summary>
    public SceneObject FindSpawnOfEarliestMission() => FindClosestSpawnFromPos(
        MissionsHolder.Instance!.GetMissionById(Config.GetSmallestIdOfUnfinishedMission() + 1)!.SpawnCharacter.Position);

    /// <summary>Makes a new walking pilot and puts the world back into free roam.</summary>
    /// <param name="retryMission">At the current mission's marker.</param>
    /// <param name="init">The scene is starting.</param>
    /// <param name="force_retry">The mission then starts again by itself.</param>
    /// <param name="after_fail">The player is offered a teleport.</param>
    public void Respawn(bool retryMission, bool init, bool force_retry, bool after_fail)
    {
        // What a win left pending belongs to its plain Continue, not to some later run.
        Hub.WinTeleporterWaiting = false;
        World.MissionMustRepawn = false;

        World.myWeather.SetSpecificWeather(Config.WeatherEnum.PartlyCloudy);
        SetSteps(StepEnum.WaitInput, MissionStepEnum.FreeRoam);
        Dialog.myMap.ShowRegularStars();
        Config.MyCharacterGO.IfPresent()?.RemoveNow();

        SceneObject spawn = ChooseSpawn(retryMission, init);
        Template pilot = Scene.Resource("character/Character" + Math.Clamp(Config.CHARACTER, 0, LastCharacter));
        Scene.Spawn(pilot, spawn.Position, spawn.Rotation).Name = "Character";

        World.RemoveDetachedVehicles();
        World.ResetMap(force_retry);
        Config.MyAircraft = null;
        Config.MyPlayer = null;
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Character, true, null, null);

        if (force_retry)
            Hub.ForceRestartTheMission();
        if (after_fail)
        {
            MessagePopupManager.Instance!.ShowMessage("Teleport to mission?", "Teleport to the last incompleted mission?",
                Hub.TeleportToEarliestMission, null, "Teleport", "Continue");
        }
    }

    private SceneObject ChooseSpawn(bool retryMission, bool init)
    {
        MissionOne[] markers = World.AllMissions;
        if (IsResetPosNeeded())
            return markers[0].SpawnCharacter;
        if (retryMission && World.CurrentMission.IsPresent())
            return markers[Math.Clamp(MissionId - 1, 0, markers.Length - 1)].SpawnCharacter;
        if (!init)
            return FindClosestSpawnFromPos(Config.MyCamera!.Owner.Position);
        if (!newSession)
            return FindClosestSpawnFromPos(SavedPosition);

        newSession = false;
        return FindSpawnOfEarliestMission();
    }
}
