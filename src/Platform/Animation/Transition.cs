namespace Windsock.Platform.Animation;

/// <summary>A way into a state, taken as soon as it is due.</summary>
internal sealed record Transition(string To, float FadeSeconds, Func<Animator, bool> IsDue);
