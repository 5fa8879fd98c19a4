using Windsock.Tests.Game.Online;

namespace Windsock.Tests.Game.Menus;

/// <summary>The flight scene with the links it opens recorded and, when given, the store's own review prompt.</summary>
public sealed class RatingGame : IDisposable
{
    public RatingGame(FakeReview? review = null, string settings = "{}") => Session = new Session(new SessionOptions
    {
        Scene = "FreeFlight",
        Settings = settings,
        Prepare = runtime =>
        {
            runtime.Services.Provide<ILinkOpener>(Links);
            if (review is not null)
                runtime.Services.Provide<IInAppReview>(review);
        },
    });

    public Session Session { get; }
    public RecordedLinks Links { get; } = new();

    public void Dispose() => Session.Dispose();

    /// <summary>The analytics lines so far, without their times.</summary>
    public string[] Analytics()
    {
        using var reader = new StreamReader(new FileStream(Path.Combine(Session.DataFolder, "analytics.log"), FileMode.Open,
            FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 3)[2].TrimEnd())];
    }

    /// <summary>Waits for the message with that title and presses one of its buttons.</summary>
    public void Answer(string title, string button)
    {
        Session.RunUntil(() => Session.Shows(title), 3f);
        Session.Run(0.3f);
        Session.Click(button);
    }
}
