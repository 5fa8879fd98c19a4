namespace Windsock.Platform.Animation;

/// <summary>
/// A state machine that plays <see cref="Clip"/>s in game time. It starts in the first state added, and keeps its state while
/// hidden. Naming a state or parameter that it does not have throws.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly Dictionary<(object Target, ChannelKind Kind), Channel> _channels = [];
    private readonly List<Transition> _fromAnyState = [];

    /// <summary>Raised after a frame in which a clip with root motion played, with its world displacement and local turn.</summary>
    public event Action<Vector3, Quaternion>? RootMoved;

    public float Speed { get; set; } = 1f;

    /// <summary>The state that is playing or being faded in.</summary>
    public string State => Current.State.Name;

    /// <summary>How far the state has played: 0..1 for one that plays once, counting on for a loop.</summary>
    public float NormalizedTime => Current.Time;

    /// <summary>An animator with a single state.</summary>
    public static Animator Playing(string state, Clip clip)
    {
        var animator = new Animator();
        animator.AddState(state, clip);
        return animator;
    }

    public AnimatorState AddState(string name, Clip clip) => Register(new AnimatorState(name, null, [Bind(0f, clip)]));

    /// <summary>Adds a state that mixes clips, in step with each other, along a float parameter. Thresholds rise.</summary>
    public AnimatorState AddBlend(string name, string parameter, params (float Threshold, Clip Clip)[] clips) =>
        Register(new AnimatorState(name, parameter, [.. clips.Select(entry => Bind(entry.Threshold, entry.Clip))]));

    /// <summary>Declares a trigger that leads from any state to the one given.</summary>
    public Animator AddTrigger(string trigger, string state, float fadeSeconds = 0f)
    {
        _fromAnyState.Add(new Transition(state, fadeSeconds, animator => animator.TakeTrigger(trigger)));
        return AddTrigger(trigger);
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Cuts to a state.</summary>
    public void Play(string state, float normalizedTime = 0f) => CrossFade(state, 0f, normalizedTime);

    /// <summary>Fades a state in over whatever is playing, an unfinished fade included.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0f)
    {
        AnimatorState next = StateNamed(state);
        if (seconds <= 0f)
            _playing.Clear();

        float time = next.Loops ? normalizedTime : Maths.Clamp01(normalizedTime);
        _playing.Add(new Playback(next, seconds) { Time = time, IsFresh = true });
        _poseIsStale = true;
    }

    protected override void OnCreate()
    {
        foreach (Transition transition in _states.Values.SelectMany(state => state.Exits).Concat(_fromAnyState))
            StateNamed(transition.To);
    }

    private AnimatorState StateNamed(string name) => _states.GetValueOrDefault(name) ?? throw Missing("state", name);

    private KeyNotFoundException Missing(string what, string name) => new($"The animator of '{Owner}' has no {what} '{name}'.");

    private AnimatorState Register(AnimatorState state)
    {
        _states.Add(state.Name, state);
        if (_states.Count == 1)
            Play(state.Name);
        return state;
    }

    private BoundClip Bind(float threshold, Clip clip) => new(threshold, clip, [.. clip.Tracks.Select(ChannelOf)]);

    private Channel ChannelOf(Track track)
    {
        if (track.Target is string parameter)
            _floats.TryAdd(parameter, default);
        if (!_channels.TryGetValue((track.Target, track.Kind), out Channel? channel))
            _channels[(track.Target, track.Kind)] = channel = new Channel(track.Target, track.Kind);
        return channel;
    }
}
