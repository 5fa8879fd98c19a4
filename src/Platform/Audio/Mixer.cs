namespace Windsock.Platform.Audio;

/// <summary>Mixes every playing source as heard from the main camera.</summary>
public sealed class Mixer
{
    /// <summary>Stereo frames per second that <see cref="Fill"/> produces.</summary>
    public const int SampleRate = 44100;

    private const float Headroom = 0.7f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();

    public static Mixer Current => Runtime.Current.Mixer;

    /// <summary>The master volume, 0..1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Holds every source where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Writes the next interleaved stereo samples. May be called from the sound device's thread.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            foreach (Voice voice in _voices)
                voice.Render(stereo);
        }

        // A soft limit: loud moments bend instead of clipping.
        foreach (ref float sample in stereo)
            sample = 0.98f * MathF.Tanh(sample * Headroom);
    }

    internal Voice Add(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    internal void Advance(float seconds)
    {
        SceneObject? listener = Camera.Main?.Owner;
        lock (_gate)
        {
            _voices.RemoveAll(static voice => voice.IsSilent);
            foreach (Voice voice in _voices)
                voice.Advance(seconds, this, listener);
        }
    }
}
