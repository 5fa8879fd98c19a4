/*
 * Checks how the developer's words are read from the settings, with one key given a proper list
 * and the other a plain text. The first must replace the defaults, and the second must leave them
 * and log a complaint. The scene comes from DeveloperConsoleTests, and Enter drives its prompt.
 */
namespace Windsock.Tests.Game.World;

/// <summary>The developer's words come from the settings when they name a list, and keep their defaults otherwise.</summary>
public sealed class DeveloperWordsTests : IDisposable
{
    private readonly Session _session = new(new SessionOptions
    {
        Settings = """{ "developerConsoleWords": ["open sesame"], "developerClearDataWords": "wipeflush" }""",
        Prepare = _ => Scene.Register(new SceneDefinition("Hangar", DeveloperConsoleTests.BuildScene)),
    });

    public DeveloperWordsTests()
    {
        Scene.Load("Hangar");
        _session.Run(0.2f);
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_list_in_the_settings_replaces_the_words_and_anything_else_keeps_them()
    {
        DebugActivator activator = Scene.FindAll<DebugActivator>().Single();
        Assert.Equal(["open sesame"], activator.ConsoleWords);
        Assert.Equal(DebugActivator.DefaultClearDataWords, activator.ClearDataWords);
        Assert.Contains(_session.Logged, line => line.Text.Contains("\"developerClearDataWords\" should be a list of texts"));

        // "kqz" opens the console under the default words, so counting it as wrong shows that the
        // list replaces them and does not add to them. One wrong word does not block the right one
        // after it.
        Enter("kqz");
        Assert.Equal(1, activator.PasswordAttempts);
        Enter("open sesame");
        Assert.True(PerformanceAdjuster.Instance!.MainDebugCanvas.Active);
    }

    private void Enter(string word)
    {
        for (int press = 0; press < 20; press++)
            _session.Click("Hidden developer button");
        _session.Type(word);
        _session.Press(Key.Enter);
        _session.Frame();
    }
}
