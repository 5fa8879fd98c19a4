namespace Windsock.Platform.Audio;

/// <summary>Plays clips from its object. It falls silent when disabled or hidden, and does not start while it is.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _startAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Heard at full volume within this many metres of the camera and fading beyond; 0 is heard everywhere alike.</summary>
    public float Range { get; set; }

    /// <summary>Goes on while <see cref="Mixer.Paused"/>, as the clicks of a pause menu do.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>The play position in seconds. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => _voice is { IsOver: false } ? MathF.Max(_voice.Time, 0f) : _startAt;
        set
        {
            if (_voice is { IsOver: false })
                _voice.Seek(value);
            else
                _startAt = value;
        }
    }

    /// <summary>Starts the clip again after the delay in real seconds, or goes on from where it was paused.</summary>
    public void Play(float delay = 0f)
    {
        if (_voice is { IsOver: false, IsPaused: true } && _voice.Clip == Clip)
        {
            _voice.IsPaused = false;
            return;
        }

        _voice?.IsOver = true;
        _voice = Start(Clip, 1f, delay > 0f ? -delay : _startAt, isOneShot: false);
        _startAt = 0f;
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1f) => Start(clip, volume, 0f, isOneShot: true);

    public void Pause() => _voice?.IsPaused = true;

    public void Stop()
    {
        _voice?.IsOver = true;
        _startAt = 0f;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, float volume, float time, bool isOneShot) =>
        clip is null || !Enabled || !Owner.IsShown ? null : Mixer.Current.Add(new Voice(this, clip, volume, time, isOneShot));
}
