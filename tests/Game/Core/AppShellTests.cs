/*
 * Covers start-up counting, mission progress, stored times and two pieces of vector and smoothing
 * arithmetic. Tests that touch Prefs or Config first open a Session, which carries the saved state
 * they read; the arithmetic tests need none.
 */
using System.Globalization;

namespace Windsock.Tests.Game.Core;

public sealed class AppShellTests
{
    /// <summary>
    /// With nothing stored the number stays 0 and the launch is the first; a stored 4 becomes 5 and
    /// must not reach 6 on the second scene load.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(4, 5)]
    public void A_start_is_counted_once_however_many_scenes_it_loads(int? stored, int expected)
    {
        using Session session = StartWith(stored is { } count ? [("SessionNumber", count), ("coins", 70)] : [("coins", 70)]);
        MasterManager hub = MasterManager.Instance!;
        // Changed after the start, so that CURRENCY still being 70 proves the reload did not read
        // the saved coins again. The stopped clock must likewise return to 1.
        Prefs.SetInt("coins", 1);
        Clock.Scale = 0f;

        Scene.Load("Menu");
        session.Frame();

        Assert.Same(hub, Assert.Single(Scene.FindAll<MasterManager>()));
        Assert.Equal((expected, stored is null), (Prefs.GetInt("SessionNumber"), Config.FirstLaunch));
        Assert.Equal((70, 1f), (Config.CURRENCY, Clock.Scale));
    }

    /// <summary>
    /// The result is one less than the first missing id: with 1 and 3 finished the gap is 2, giving
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(4, new[] { 1, 2, 3, 4 })]
    [InlineData(1, new[] { 1, 3 })]
    [InlineData(0, new[] { 2, 3 })]
    public void The_next_mission_follows_the_first_gap(int expected, int[] finished)
    {
        using var session = new Session();
        foreach (int id in finished)
            Prefs.SetInt("mission_" + id, 2);

        Assert.Equal(expected, Config.GetSmallestIdOfUnfinishedMission());
    }

    [Fact]
    public void A_stored_time_reads_back_after_the_language_changed()
    {
        using var session = new Session();
        var time = new DateTime(2026, 3, 4, 17, 5, 6);
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            StoredTime.Set("written", time);
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // Text in the current culture's form must be readable too, while unreadable text gives
            // null.
            Prefs.SetText("local", "04.03.2026 17:05:06");
            Prefs.SetText("garbage", "soon");

            Assert.Equal((time, time, null), (StoredTime.Get("written"), StoredTime.Get("local"), StoredTime.Get("garbage")));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Heading 350 towards a point at 45 degrees gives 45 - 350 = -305, wrapped to 55. A point at
    /// zero distance gives 0 whatever the heading.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 0f)]
    [InlineData(0f, -5f, 0f, 180f)]
    [InlineData(-5f, 0f, 0f, -90f)]
    [InlineData(5f, 5f, 350f, 55f)]
    [InlineData(0f, 0f, 90f, 0f)]
    public void The_bearing_to_a_point_is_relative_to_the_heading(float x, float z, float heading, float expected)
    {
        var relation = new Param2Point();
        relation.calculParam(Vector3.Zero, new Vector3(x, 3f, z), heading);

        Assert.Equal(expected, relation.angleXZ, 0.01f);
    }

    /// <summary>
    /// Going from 0.5 to -2 stops at -0.0001, just past zero, and the opposite way stops at 0.
    /// Without a sign change, 0 to 10 at 0.5 wants a step of 5 and is limited to 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -2f, 1f, 10f, -0.0001f)]
    [InlineData(-0.5f, 2f, 1f, 10f, 0f)]
    [InlineData(0f, 10f, 0.5f, 2f, 2f)]
    [InlineData(0f, 10f, 0.1f, 2f, 1f)]
    public void Following_snaps_across_zero_and_limits_its_step(float current, float target, float speed, float maxStep, float expected) =>
        Assert.Equal(expected, Utils.LerpFollowMaxStepFastSign(current, target, speed, maxStep));

    private static Session StartWith((string Key, int Value)[] saved) => new(new SessionOptions
    {
        Scene = "Menu",
        Prepare = _ => Array.ForEach(saved, entry => Prefs.SetInt(entry.Key, entry.Value)),
    });
}
