/*
 * Builds wordless voices out of Synth layers. Radio lays a hiss and a closing burst of noise, then
 * walks through the clip placing one Syllable after another, while Cry places a single one. Random
 * draws come from a generator seeded with the clip's name, so adding or reordering a draw changes
 * what follows.
 */
using static Windsock.Content.Sounds.Synth;

namespace Windsock.Content.Sounds;

/// <summary>Voices without words: a buzz shaped by the two resonances of each vowel.</summary>
internal static class Speech
{
    private static readonly Vector2[] Vowels = [new(730, 1090), new(530, 1840), new(300, 2290), new(570, 840), new(320, 870), new(660, 1720)];

    /// <summary>A sentence over the radio, with hiss under it and the squelch at its end.</summary>
    public static AudioClip Radio(string name, float length, float pitch) => Once(name, length, 0.35f, synth =>
    {
        synth.Noise(_ => 1900f, _ => 0.035f, 1.2f);
        synth.Noise(_ => 2300f, Strike(0.35f, 0.05f), 1.2f, start: length - 0.14f);
        // The last syllable starts before length - 0.4 and lasts at most 0.21, so it ends before
        // the burst at length - 0.14.
        for (float time = 0.1f; time < length - 0.4f;)
        {
            float syllable = synth.Between(0.09f, 0.21f);
            float tone = pitch * synth.Between(0.92f, 1.18f) * (1.08f - 0.2f * time / length);
            if (synth.Between(0f, 1f) < 0.45f)
                synth.Noise(_ => 2900f, Strike(0.22f, 0.025f, 0.01f), 2f, time - 0.03f, 0.1f);
            Syllable(synth, time, syllable, tone, Pick(synth), Pick(synth), drive: 3f);
            time += syllable + (synth.Between(0f, 1f) < 0.25f ? 0.11f : 0.005f);
        }
    });

    public static AudioClip Cry(string name, float pitch) =>
        Once(name, 0.45f, 0.55f, synth => Syllable(synth, 0f, 0.42f, pitch * 1.4f, Vowels[0], Vowels[4], drive: 1f));

    /// <summary>
    /// The 0.01 keeps the truncated index at 5 or below.
    /// </summary>
    private static Vector2 Pick(Synth synth) => Vowels[(int)synth.Between(0f, Vowels.Length - 0.01f)];

    private static void Syllable(Synth synth, float start, float length, float pitch, Vector2 from, Vector2 to, float drive)
    {
        Resonator first = new(), second = new();
        float phase = 0f;
        // Sample carries phase and filter state between calls, so it relies on Add calling it once
        // per sample in order.
        synth.Add(Sample, start, length);

        float Sample(float time)
        {
            phase = (phase + pitch * (1f - 0.6f * time) / Rate) % 1f;
            float buzz = 1f - 2f * phase;
            Vector2 vowel = Vector2.Lerp(from, to, Rise(time, length));
            float voice = first.Next(buzz, vowel.X, 6f) + 1.6f * second.Next(buzz, vowel.Y, 9f);
            return 0.5f * MathF.Tanh(voice * drive) * Swell(time, length, 0.03f);
        }
    }
}
