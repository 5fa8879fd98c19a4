using System.Diagnostics;

namespace Windsock.Tests.Game.Online;

/// <summary>The menu scene in a data folder of its own, pointed at a test server, with the links it opens recorded.</summary>
public sealed class CloudGame : IDisposable
{
    private readonly bool _ownsFolder;

    public CloudGame(string settings, string? folder = null, Action<Runtime>? prepare = null)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("windsock-cloud-").FullName;
        Session = new Session(new SessionOptions
        {
            Scene = "Menu",
            DataFolder = Folder,
            Settings = settings,
            Prepare = runtime =>
            {
                Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
                runtime.Services.Provide<ILinkOpener>(Links);
                prepare?.Invoke(runtime);
            },
        });
        try
        {
            // A message can come before the menu is ready; the test answers it.
            Session.RunUntil(() => Session.CanClick("Play") || MessagePopupManager.Instance!.Container.IsShown, 5f);
        }
        catch (PlaytestException failure)
        {
            string shown = string.Join(" | ", Session.VisibleTexts);
            Dispose();
            throw new PlaytestException($"{failure.Message}. The screen reads: {shown}");
        }
    }

    public Session Session { get; }
    public string Folder { get; }
    public RecordedLinks Links { get; } = new();
    public List<string> Opened => Links.Opened;

    public static CloudSaveDataManager Manager => CloudSaveDataManager.instance!;

    /// <summary>Turns frames until the condition holds; the server answers in real time.</summary>
    public void Settle(Func<bool> done, double seconds = 15)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException("The game did not settle. The screen reads: " + string.Join(" | ", Session.VisibleTexts));
            Session.Frame();
        }
    }

    /// <summary>Waits for a message box that contains the text, and returns its whole text.</summary>
    public string Await(string text)
    {
        Settle(() => Session.Shows(text));
        Session.Run(0.3f);
        return string.Join("\n", Session.VisibleTexts);
    }

    /// <summary>Fills in a form as a player would, by clicking the fields and typing.</summary>
    public void Fill(string email, string password, bool agree = true)
    {
        foreach (var (field, value) in new[] { ("Email", email), ("Password", password) })
        {
            Session.Click(field);
            if (value.Length > 0)
                Session.Type(value);
        }

        if (agree && Prefs.GetInt("TermsAgreed") == 0)
            Session.Click("Agree");
    }

    /// <summary>Clicks a link inside a text, once the text has popped in.</summary>
    public void ClickLink(string id)
    {
        Session.Run(0.5f);
        Label label = Scene.FindAll<Label>().First(label => label.IsRunning && label.FindLink(id) is not null);
        Session.Click(label.FindLink(id)!.Value);
    }

    /// <summary>Registers or logs in through the account box and the form, and waits for the answer.</summary>
    public string Enter(string button, string email, string password)
    {
        Session.Click("Account");
        Session.Click(button == "Login" ? "Login" : "Create Account");
        Fill(email, password);
        Session.Click(button);
        Settle(() => !ClickLockManager.Instance!.isVisible && Session.CanClick("Ok"));
        return string.Join("\n", Session.VisibleTexts);
    }

    public void Dispose()
    {
        Session.Dispose();
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
