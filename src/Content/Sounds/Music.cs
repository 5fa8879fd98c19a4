using static Windsock.Content.Sounds.Synth;

namespace Windsock.Content.Sounds;

/// <summary>The jingles and the menu's tune. Notes are numbered as in <see cref="Synth.Pitch"/>; 0 is a rest.</summary>
internal static class Music
{
    private const float Quaver = 0.35f;
    private const float Bar = 8 * Quaver;

    private static readonly (int[] Chord, int[] Melody)[] MenuBars =
    [
        ([48, 55, 64, 71], [76, 0, 79, 0, 83, 0, 79, 0]),
        ([45, 52, 60, 67], [81, 0, 0, 79, 76, 0, 0, 0]),
        ([41, 53, 60, 64], [72, 0, 76, 0, 81, 0, 79, 76]),
        ([43, 55, 62, 69], [74, 0, 0, 0, 0, 0, 72, 74]),
        ([48, 55, 64, 71], [76, 0, 79, 0, 84, 0, 83, 79]),
        ([40, 52, 59, 67], [83, 0, 0, 79, 76, 0, 0, 0]),
        ([41, 53, 60, 69], [81, 0, 79, 0, 76, 0, 72, 0]),
        ([43, 55, 62, 65], [74, 0, 0, 0, 0, 0, 0, 0]),
    ];

    /// <summary>A run of short brassy notes into a held chord.</summary>
    public static AudioClip Fanfare(string name, int[] run, int[] chord)
    {
        const float Beat = 0.13f;
        return Once(name, run.Length * Beat + 1.8f, 0.5f, synth =>
        {
            for (int i = 0; i < run.Length; i++)
                Brass(synth, run[i], i * Beat, Beat, 1f);
            foreach (int note in chord)
                Brass(synth, note, run.Length * Beat, 1.7f, 0.55f);
        });
    }

    /// <summary>Eight quiet bars: soft chords, a rippling accompaniment and a bell melody.</summary>
    public static AudioClip MenuTune() => Loop("menu tune", MenuBars.Length * Bar, 0.35f, synth =>
    {
        // One bar more than the loop holds, so that what is faded over the start is the first bar again.
        for (int bar = 0; bar <= MenuBars.Length; bar++)
        {
            var (chord, melody) = MenuBars[bar % MenuBars.Length];
            foreach (int note in chord)
                synth.Tone(_ => Pitch(note), time => 0.16f * Swell(time, Bar + 0.2f, 0.5f), 2, 0.3f, bar * Bar, Bar + 0.2f);

            for (int beat = 0; beat < melody.Length; beat++)
            {
                float start = bar * Bar + beat * Quaver;
                synth.Bell(chord[1 + beat % 3], start, 0.2f, 0.2f);
                if (melody[beat] > 0)
                    synth.Bell(melody[beat], start, 0.45f, 0.45f);
            }
        }
    });

    private static void Brass(Synth synth, int note, float start, float length, float level) => synth.Tone(
        time => Pitch(note) * (1f + 0.004f * Wave(5.5f, time)),
        time => level * Swell(time, length, 0.02f) * MathF.Exp(-time * 1.8f),
        harmonics: 7, brightness: 0.55f, start, length);
}
