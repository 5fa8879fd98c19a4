namespace Windsock.Platform.Audio;

/// <summary>A mono sound of known length. Its samples are made when they are first heard, so a silent run never pays for them.</summary>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 22050;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        float[] samples = new float[(int)(length * SampleRate)];
        synthesise(samples);
        return samples;
    });

    private int _requested;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public float[] Samples => _samples.Value;

    /// <summary>The samples if they exist; otherwise has a worker make them, so that the sound device is never kept waiting.</summary>
    internal float[]? SamplesIfReady()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(() => Samples);
        return null;
    }
}
