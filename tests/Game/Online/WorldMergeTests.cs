/*
 * Checks what a cloud merge does to a running FreeFlight world: a star restored from the cloud
 * disappears from it, and the group of hidden stars is refreshed or left alone depending on
 * Config.Step. Merge feeds a serialized record directly to the load handler, so no server is
 * involved.
 */
namespace Windsock.Tests.Game.Online;

public sealed class WorldMergeTests : IDisposable
{
    private readonly Session _session = Session.In("FreeFlight");

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_restored_star_leaves_the_world_and_a_briefing_keeps_its_world()
    {
        _session.Run(0.5f);
        CloudSaveDataManager.instance!.OnLoggedIn("token");
        StarsOne star = StarsMain.Instance!.allStars.First(star => star.Available);
        int found = Prefs.GetInt("findstars");
        int[] collection = new int[Config.NbStars];
        // Star IDs start at 1 and the array at 0.
        collection[star.ID - 1] = 1;

        // Under a briefing the world is left as it is; its next reset reads the merged keys.
        AirplaneMaps world = Config.MyAirplaneMaps!;
        world.HiddenStars.ActiveAllStars(false);
        Config.Step = StepEnum.Briefing;
        Merge(new SavedData { starCollection = [.. collection] });
        Assert.False(world.HiddenStars.Owner.Active);
        Assert.Equal((false, false, found + 1), (star.Available, star.Owner.Active, Prefs.GetInt("findstars")));

        // Outside a briefing the merge switches the star group back on. This record holds no
        // stars, so the found count must not rise again.
        Config.Step = StepEnum.WaitInput;
        Merge(new SavedData { missionStatuses = [3] });
        Assert.True(world.HiddenStars.Owner.Active);
        Assert.Equal(found + 1, Prefs.GetInt("findstars"));
    }

    private static void Merge(SavedData cloud) =>
        CloudSaveDataHandler.instance!.OnCloudDataLoadSuccess(CloudSaveDataHandler.SerializeBase64String(cloud), false);
}
