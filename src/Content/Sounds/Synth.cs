namespace Windsock.Content.Sounds;

/// <summary>The workbench that one sound is made on: layers are added to it, and the sum is levelled at the end.</summary>
internal sealed partial class Synth
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>A loop is made this much too long, and the surplus is faded over its start.</summary>
    private const float LoopOverlap = 0.25f;

    private readonly float[] _mix;
    private readonly Random _random;

    private Synth(string name, int samples)
    {
        _mix = new float[samples];
        _random = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
    }

    public float Length => _mix.Length / Rate;

    /// <summary>A clip that plays once, with the given peak level; its ends are faded so that it cannot click.</summary>
    public static AudioClip Once(string name, float length, float peak, Action<Synth> compose) => new(name, length, samples =>
    {
        var synth = new Synth(name, samples.Length);
        compose(synth);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = synth._mix[i] * MathF.Min(1f, MathF.Min(i / (0.001f * Rate), (samples.Length - 1 - i) / (0.02f * Rate)));
        Level(samples, peak);
    });

    /// <summary>A clip without a seam. Its steady tones must fit a whole number of times into its length.</summary>
    public static AudioClip Loop(string name, float length, float peak, Action<Synth> compose) => new(name, length, samples =>
    {
        int overlap = (int)(LoopOverlap * Rate);
        var synth = new Synth(name, samples.Length + overlap);
        compose(synth);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = i < overlap ? float.Lerp(synth._mix[samples.Length + i], synth._mix[i], (float)i / overlap) : synth._mix[i];
        Level(samples, peak);
    });

    /// <summary>The frequency of a note; 69 is the A of 440 Hz and each step a semitone.</summary>
    public static float Pitch(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>An envelope that rises quickly and then falls to a third in every <paramref name="decay"/> seconds.</summary>
    public static Func<float, float> Strike(float level, float decay, float attack = 0.003f) =>
        time => level * MathF.Min(time / attack, 1f) * MathF.Exp(-time / decay);

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>Adds a signal, given as a function of the time since its start, which is called once for each sample in order.</summary>
    public void Add(Func<float, float> signal, float start = 0f, float length = float.MaxValue)
    {
        int first = (int)(start * Rate);
        int count = (int)MathF.Min(_mix.Length - first, length * Rate);
        for (int i = 0; i < count; i++)
            _mix[first + i] += signal(i / Rate);
    }

    /// <summary>A tone of that many harmonics, each weaker than the last by the factor <paramref name="brightness"/>.</summary>
    public void Tone(
        Func<float, float> hertz, Func<float, float> level, int harmonics = 1, float brightness = 0.6f,
        float start = 0f, float length = float.MaxValue)
    {
        double phase = 0;
        Add(Sample, start, length);

        float Sample(float time)
        {
            float frequency = hertz(time);
            phase = (phase + frequency / Rate) % 1.0;
            float sum = 0f;
            float weight = 1f;

            // The harmonics start out of step with each other; in step they would add up to one sharp edge.
            for (int k = 1; k <= harmonics && k * frequency < Rate / 2f; k++, weight *= brightness)
                sum += weight * MathF.Sin(MathF.Tau * k * (float)phase + k * (k - 1));
            return sum * level(time);
        }
    }

    /// <summary>Noise round a centre frequency; a greater sharpness narrows the band towards a whistle.</summary>
    public void Noise(
        Func<float, float> hertz, Func<float, float> level, float sharpness = 0.7f, float start = 0f, float length = float.MaxValue)
    {
        var filter = new Resonator();
        Add(time => filter.Next(Between(-1f, 1f), hertz(time), sharpness) * MathF.Sqrt(2000f * sharpness / hertz(time)) * level(time),
            start, length);
    }

    /// <summary>A struck note with the soft overtones of a bell.</summary>
    public void Bell(int note, float start, float level = 1f, float decay = 0.25f)
    {
        Tone(_ => Pitch(note), Strike(level, decay), 2, 0.25f, start, decay * 7f);
        Tone(_ => Pitch(note) * 4f, Strike(level * 0.15f, decay / 4f), start: start, length: decay * 2f);
    }

    /// <summary>A dull blow: a falling low tone under a burst of noise.</summary>
    public void Thud(float hertz, float start = 0f, float level = 1f, float decay = 0.06f)
    {
        Tone(time => hertz * (1f + MathF.Exp(-time * 40f)), Strike(level, decay), start: start, length: decay * 7f);
        Noise(_ => hertz * 5f, Strike(level * 0.9f, decay / 2f), start: start, length: decay * 4f);
    }

    public void Tick(float hertz, float start = 0f, float level = 1f) => Noise(_ => hertz, Strike(level, 0.007f, 0.0005f), 3f, start, 0.06f);

    /// <summary>Scatters short ringing bits over the sound, fewer and fainter with time: debris, shards, sparks.</summary>
    public void Scatter(int count, float lowHertz, float highHertz, float within, float level, float start = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            float when = MathF.Pow(Between(0f, 1f), 2f);
            float hertz = Between(lowHertz, highHertz);
            Noise(_ => hertz, Strike(level * (1f - 0.8f * when), Between(0.01f, 0.04f)), 14f, start + when * within, 0.25f);
        }
    }

    private static void Level(float[] samples, float peak)
    {
        float loudest = samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }
}
