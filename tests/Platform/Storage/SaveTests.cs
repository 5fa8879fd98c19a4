/*
 * Checks that saved preferences survive cut-off writes, damaged files, a refused write and rapid
 * saving. The constructor runs before each test and leaves a finished save in a fresh folder,
 * since its session ends there. A test then tampers with the files and calls Start on the same
 * folder, which acts as a restart of the game. Prefs is static, so values are read while a session
 * is open.
 */
namespace Windsock.Tests.Platform.Storage;

public sealed class SaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("windsock-").FullName;

    public SaveTests()
    {
        using Session session = Start();
        // Values that a careless format would change: int.MaxValue does not fit a float exactly,
        // 0.1 has no exact binary form, and the name needs escaped quotes and a non-ASCII letter.
        Prefs.SetInt("coins", int.MaxValue);
        Prefs.SetFloat("distance", 0.1f);
        Prefs.SetText("name", "Zoë \"Z\"");
    }

    private string SavePath => Path.Combine(_folder, "save.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_write_killed_half_way_leaves_the_earlier_save_whole()
    {
        // Stands for a write that stopped before the new file took the place of the save.
        File.WriteAllText(SavePath + ".new", "{ \"coins\": 12");

        using Session session = Start();

        AssertIntact();
        Assert.Empty(session.Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 12")]
    [InlineData("[1]")]
    [InlineData("{ \"coins\": {} }")]
    [InlineData("{ \"coins\": 1e999 }")]
    public void A_damaged_save_is_set_aside_and_the_good_copy_used(string damage)
    {
        File.WriteAllText(SavePath, damage);

        using Session session = Start();

        AssertIntact();
        // Exactly one file may be set aside, with the damaged text unchanged in it.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "save.damaged-*"))));
        Assert.Contains(session.Logged, line => line.Text.Contains("damaged"));
    }

    [Fact]
    public void A_disk_that_refuses_the_write_is_logged_once_and_the_next_save_catches_up()
    {
        using Session session = Start();
        string before = File.ReadAllText(SavePath);
        // A directory under the name of the new file makes the write fail without touching
        // permissions.
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".new");

        Prefs.SetInt("coins", 5);
        session.Runtime.Store.Flush();
        session.Runtime.Store.Flush();
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Contains("could not be saved", Assert.Single(session.Logged).Text);

        obstacle.Delete();
        // No value is set again here, so the change must have stayed pending through the failed
        // flushes.
        session.Runtime.Store.Flush();
        Assert.Contains("\"coins\": 5", File.ReadAllText(SavePath));
    }

    [Fact]
    public void In_a_flood_of_saves_the_file_is_whole_at_every_moment_and_the_last_one_is_kept()
    {
        using (Start())
        {
            for (int volume = 0; volume <= 2000; volume++)
            {
                Prefs.SetInt("volume", volume);
                Prefs.Save();

                // What a kill at this moment would leave behind.
                Assert.EndsWith("}", File.ReadAllText(SavePath));
            }
        }

        // The first session has ended, so 2000 can only come from the disk.
        using (Start())
            Assert.Equal(2000, Prefs.GetInt("volume"));
    }

    private static void AssertIntact() =>
        Assert.Equal((int.MaxValue, 0.1f, "Zoë \"Z\""), (Prefs.GetInt("coins"), Prefs.GetFloat("distance"), Prefs.GetText("name")));

    private Session Start() => new(new SessionOptions { DataFolder = _folder });
}
