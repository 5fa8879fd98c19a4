namespace Windsock.Platform.Audio;

/// <summary>
/// One playing of a clip. The game's side keeps time by frames, so it runs the same with or without a device; the device's
/// side has its own cursor and glides between volumes, so that starts, stops and jumps do not click.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, float time, bool isOneShot)
{
    /// <summary>Full volume is reached or left in about 8 ms.</summary>
    private const float GainStep = 1f / (0.008f * Mixer.SampleRate);

    private Vector2 _targetGain;
    private Vector2 _gain;
    private float _speed;
    private bool _loops;
    private double _cursor = Math.Max(time, 0f) * AudioClip.SampleRate;
    private double? _jump;
    private bool _seeked;
    private bool _ranOut;

    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip; negative while a delay runs.</summary>
    public float Time { get; private set; } = time;

    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Over, and faded out on the device.</summary>
    public bool IsSilent => IsOver && (_gain == Vector2.Zero || _ranOut);

    public void Seek(float seconds)
    {
        Time = Math.Clamp(seconds, 0f, clip.Length);
        _seeked = true;
    }

    public void Advance(float seconds, Mixer mixer, SceneObject? listener)
    {
        IsOver |= !source.Enabled || !source.Owner.IsShown;
        bool runs = !IsOver && !IsPaused && (!mixer.Paused || source.IgnoresPause);
        _loops = source.Loop && !isOneShot;
        _speed = MathF.Max(source.Pitch, 0f);
        if (_seeked)
            _jump = Time * AudioClip.SampleRate;
        _seeked = false;

        if (runs)
            Time += seconds * _speed;
        if (Time >= clip.Length && _loops)
            Time %= clip.Length;
        IsOver |= Time >= clip.Length;

        bool audible = runs && Time >= 0f && !source.Mute;
        _targetGain = audible ? Placement(listener) * source.Volume * volume * mixer.Volume : Vector2.Zero;
    }

    /// <summary>Adds the next frames to an interleaved stereo buffer.</summary>
    public void Render(Span<float> stereo)
    {
        if (_ranOut || (_gain == Vector2.Zero && _targetGain == Vector2.Zero) || clip.SamplesIfReady() is not { } samples)
            return;

        double step = _speed * (double)AudioClip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (_jump is { } target && _gain == Vector2.Zero)
                (_cursor, _jump) = (target, null);
            if (_cursor >= samples.Length)
            {
                _ranOut = !_loops;
                if (_ranOut)
                    return;
                _cursor %= samples.Length;
            }

            Vector2 goal = _jump is null ? _targetGain : Vector2.Zero;
            _gain = new Vector2(Maths.MoveTowards(_gain.X, goal.X, GainStep), Maths.MoveTowards(_gain.Y, goal.Y, GainStep));
            int index = (int)_cursor;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_cursor - index));
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
            _cursor += step;
        }
    }

    private Vector2 Placement(SceneObject? listener)
    {
        if (source.Range <= 0f || listener is null)
            return Vector2.One;

        Vector3 offset = listener.DirectionToLocal(source.Owner.Position - listener.Position);
        float distance = MathF.Max(offset.Length(), source.Range);
        float loudness = source.Range / distance;
        float pan = 0.7f * offset.X / distance;
        return loudness < 0.02f ? Vector2.Zero : loudness * new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f));
    }
}
