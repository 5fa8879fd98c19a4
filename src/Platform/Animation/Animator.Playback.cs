using System.Runtime.InteropServices;

namespace Windsock.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>The current state comes last; those before it are being faded out.</summary>
    private readonly List<Playback> _playing = [];
    private readonly Queue<Action> _dueEvents = [];
    private bool _poseIsStale;

    private ref Playback Current => ref CollectionsMarshal.AsSpan(_playing)[^1];

    /// <summary>Poses the objects now, without letting time pass. It also works on a tree that is not in a scene.</summary>
    public void ApplyPose()
    {
        float remaining = 1f;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            Playback playback = _playing[i];
            float weight = i == 0 ? remaining : remaining * playback.FadeIn;
            float phase = playback.State.Loops ? Maths.Wrap(playback.Time, 1f) : playback.Time;
            var (first, second, share) = MixOf(playback.State);
            first.Sample(phase, weight * (1f - share));
            second.Sample(phase, weight * share);
            remaining -= weight;
        }

        foreach (Channel channel in _channels.Values)
            channel.Apply(this);
        _poseIsStale = false;
    }

    protected override void OnAnimate()
    {
        if (_playing.Count == 0)
            return;

        while (TakeTransition(_fromAnyState))
        {
            // Every trigger set in this frame is used, so that none fires late.
        }

        TakeTransition(Current.State.Exits);
        for (int i = 0; i < _playing.Count; i++)
            Advance(ref CollectionsMarshal.AsSpan(_playing)[i], isCurrent: i == _playing.Count - 1);
        if (_poseIsStale || _playing.Count > 1 || Current.State.BlendParameter is not null)
            ApplyPose();
        DropFadedStates();

        // Last of all, because a handler may change the state or remove the animator.
        while (_dueEvents.TryDequeue(out Action? raise))
            raise();
    }

    private bool TakeTransition(List<Transition> transitions)
    {
        foreach (Transition transition in transitions)
        {
            if (!transition.IsDue(this))
                continue;
            CrossFade(transition.To, transition.FadeSeconds);
            return true;
        }

        return false;
    }

    private void DropFadedStates()
    {
        int newestFull = _playing.FindLastIndex(static playback => playback.FadeIn >= 1f);
        if (newestFull > 0)
            _playing.RemoveRange(0, newestFull);
    }

    private (BoundClip First, BoundClip Second, float Share) MixOf(AnimatorState state) =>
        state.Mix(state.BlendParameter is null ? 0f : GetFloat(state.BlendParameter));

    private void Advance(ref Playback playback, bool isCurrent)
    {
        AnimatorState state = playback.State;
        var (first, second, share) = MixOf(state);
        float speed = Speed * (state.SpeedParameter is null ? 1f : GetFloat(state.SpeedParameter));
        float before = playback.Time;
        float after = before + Clock.Delta * speed / Maths.Lerp(first.Clip.Seconds, second.Clip.Seconds, share);
        playback.Time = state.Loops ? after : Maths.Clamp01(after);
        playback.Age += Clock.Delta;
        if (playback.Time == before)
            return;

        _poseIsStale = true;
        if (isCurrent)
        {
            Clip leading = share < 0.5f ? first.Clip : second.Clip;
            QueueEvents(leading, before, playback.Time, includeStart: playback.IsFresh);
            MoveRoot(leading, playback.Time - before);
        }

        playback.IsFresh = false;
    }

    private void QueueEvents(Clip clip, float from, float to, bool includeStart)
    {
        foreach (var (phase, raise) in clip.Events)
        {
            // In a loop the event recurs every lap: take the last one that play has reached.
            float lap = to > from ? MathF.Floor(to - phase) : MathF.Ceiling(to - phase);
            float at = clip.Loop ? phase + lap : phase;
            if (at == from ? includeStart : at >= MathF.Min(from, to) && at <= MathF.Max(from, to))
                _dueEvents.Enqueue(raise);
        }
    }

    private void MoveRoot(Clip clip, float played)
    {
        if (clip.RootMotion == default)
            return;
        var (distance, turn) = clip.RootMotion;
        RootMoved?.Invoke(Owner.DirectionToWorld(distance * played), Quaternion.FromHeading(turn * played));
    }

    private record struct Playback(AnimatorState State, float FadeSeconds)
    {
        public float Time { get; set; }
        public float Age { get; set; }

        /// <summary>It has not moved yet, so an event right at its starting point is still due.</summary>
        public bool IsFresh { get; set; }

        public readonly float FadeIn => FadeSeconds <= 0f ? 1f : Maths.SmoothStep(0f, FadeSeconds, Age);
    }
}
