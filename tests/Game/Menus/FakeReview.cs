namespace Windsock.Tests.Game.Menus;

/// <summary>The store's review prompt, answering from a worker thread as a device's would.</summary>
public sealed class FakeReview : IInAppReview
{
    public string? RequestError { get; init; }
    public int Launches { get; private set; }

    public void RequestReview(Action<object?, string?> done) =>
        Task.Run(() => done(RequestError is null ? "review-info" : null, RequestError));

    public void LaunchReview(object reviewInfo, Action<string?> done)
    {
        Launches++;
        Task.Run(() => done(null));
    }
}
