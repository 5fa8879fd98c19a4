using System.Diagnostics.CodeAnalysis;

namespace Windsock.Platform.Scenes;

/// <summary>An object or a component: something that can be removed while references to it live on.</summary>
public abstract class SceneElement
{
    internal bool IsRemoved { get; private protected set; }

    /// <summary>Removes this at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Stage.RemoveLater(this);

    /// <summary>Removes this after the given game time.</summary>
    public void Remove(float delay) => Runtime.Current.Stage.Scheduler.Delay(this, nameof(Remove), Remove, delay, period: 0f);

    public abstract void RemoveNow();
}

/// <summary>The one way to ask whether a reference still leads anywhere.</summary>
public static class Presence
{
    /// <summary>False for null, and for anything that was removed or whose scene was unloaded.</summary>
    public static bool IsPresent([NotNullWhen(true)] this SceneElement? element) => element is { IsRemoved: false };

    /// <summary>The element while it is present, else null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfPresent<T>(this T? element) where T : SceneElement => element.IsPresent() ? element : null;
}
