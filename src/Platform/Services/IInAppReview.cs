namespace Windsock.Platform.Services;

/// <summary>The store's own review prompt. Answers may come on any thread; an error text of null means success.</summary>
public interface IInAppReview
{
    /// <summary>Fetches what a launch needs; the answer carries it, or an error's name.</summary>
    void RequestReview(Action<object?, string?> done);

    void LaunchReview(object reviewInfo, Action<string?> done);
}
