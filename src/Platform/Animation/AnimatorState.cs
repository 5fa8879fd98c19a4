namespace Windsock.Platform.Animation;

/// <summary>A named state of an <see cref="Animator"/>: one clip, or several blended along a parameter, and its ways out.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, string? blendParameter, BoundClip[] clips) =>
        (Name, BlendParameter, Clips) = (name, blendParameter, clips);

    public string Name { get; }

    internal string? BlendParameter { get; }
    internal BoundClip[] Clips { get; }
    internal string? SpeedParameter { get; private set; }
    internal List<Transition> Exits { get; } = [];
    internal bool Loops => Clips[0].Clip.Loop;

    /// <summary>Multiplies the state's speed by a float parameter; a negative value plays it backwards.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Goes on to another state when this one has played to its end.</summary>
    public AnimatorState Then(string state, float fadeSeconds = 0f) =>
        Exit(state, fadeSeconds, static animator => animator.NormalizedTime >= 1f);

    /// <summary>Leaves for another state when the trigger is set, and uses the trigger up.</summary>
    public AnimatorState On(string trigger, string state, float fadeSeconds = 0f) =>
        Exit(state, fadeSeconds, animator => animator.TakeTrigger(trigger));

    /// <summary>Leaves for another state when a bool parameter has the value.</summary>
    public AnimatorState When(string parameter, bool value, string state, float fadeSeconds = 0f) =>
        Exit(state, fadeSeconds, animator => animator.GetBool(parameter) == value);

    /// <summary>The two clips on either side of a value of the blend parameter, and the second one's share.</summary>
    internal (BoundClip First, BoundClip Second, float Share) Mix(float value)
    {
        int next = 0;
        while (next < Clips.Length - 1 && Clips[next].Threshold < value)
            next++;

        var (first, second) = (Clips[Math.Max(next - 1, 0)], Clips[next]);
        return (first, second, Maths.InverseLerp(first.Threshold, second.Threshold, value));
    }

    private AnimatorState Exit(string state, float fadeSeconds, Func<Animator, bool> isDue)
    {
        Exits.Add(new Transition(state, fadeSeconds, isDue));
        return this;
    }
}
