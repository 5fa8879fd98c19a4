/*
 * Holds the interface's sounds and jingles, and the helpers Variants, Chime and Switch. The
 * properties are filled when the class is initialised, but each clip gets its recipe as a lambda,
 * which is how the synthesis can wait. C# does not fix the order of static initialisers across the
 * parts of a partial class, so no sound here should be built from another sound's property. The
 * helpers are methods and can be used from every part.
 */
using static Windsock.Content.Sounds.Synth;

namespace Windsock.Content.Sounds;

/// <summary>Every sound of the game. Each is synthesised when it is first heard. This file holds the interface's.</summary>
public static partial class SoundBank
{
    public static AudioClip Click { get; } = Once("click", 0.08f, 0.35f, synth =>
    {
        // The pitch falls from 900 to 660 within the 0.08 seconds; at this slope it would reach
        // zero at 0.3.
        synth.Tone(time => 900f - 3000f * time, Strike(1f, 0.014f, 0.001f));
        synth.Tick(2800f, level: 0.5f);
    });

    public static AudioClip SwitchOn { get; } = Once("switch on", 0.12f, 0.35f, synth => Switch(synth, 1700f, 2700f));

    public static AudioClip SwitchOff { get; } = Once("switch off", 0.12f, 0.35f, synth => Switch(synth, 2300f, 1300f));

    public static AudioClip SeatbeltOn { get; } = Chime("seat belt on", 0.35f, 0.3f, 79, 75);

    public static AudioClip SeatbeltOff { get; } = Chime("seat belt off", 0.3f, 0.3f, 75);

    /// <summary>A panel sliding in, or the camera gliding to another view.</summary>
    public static AudioClip Whoosh { get; } = Once("whoosh", 0.5f, 0.22f, synth =>
        synth.Noise(time => 400f + 2400f * time, time => Swell(time, 0.5f, 0.25f), 1.5f));

    public static AudioClip Popup { get; } = Once("popup", 0.25f, 0.35f, synth =>
        synth.Tone(time => 420f + 3500f * time, Strike(1f, 0.045f), 2, 0.2f));

    /// <summary>
    /// Eight ticks 0.08 apart fill the 0.64 seconds, so the step across the seam is as long as the
    /// others. Keep the length a multiple of the step.
    /// </summary>
    public static AudioClip TypingLoop { get; } = Loop("typing", 0.64f, 0.1f, synth =>
    {
        for (float time = 0.01f; time < synth.Length; time += 0.08f)
            synth.Tick(synth.Between(1800f, 2900f), time);
    });

    public static AudioClip Success { get; } = Chime("success", 0.09f, 0.14f, 76, 83);

    public static AudioClip Refusal { get; } = Once("refusal", 0.42f, 0.35f, synth =>
    {
        synth.Tone(_ => Pitch(55), time => Swell(time, 0.14f, 0.01f), 6, length: 0.14f);
        // Starts 0.02 after the first buzz has ended and closes at 0.4, just inside the clip's
        // 0.42.
        synth.Tone(_ => Pitch(50), time => Swell(time, 0.24f, 0.02f), 6, start: 0.16f);
    });

    public static AudioClip Pickup { get; } = Chime("pick-up", 0.055f, 0.16f, 79, 84, 88, 91, 96);

    public static AudioClip StarReveal { get; } = Chime("star", 0.03f, 0.25f, 84, 91, 96);

    public static AudioClip Coins { get; } = Chime("coins", 0.085f, 0.07f, 95, 100, 95, 100, 97, 102, 95, 100, 97, 102, 104);

    public static AudioClip Unlock { get; } = Chime("unlock", 0.1f, 0.3f, 72, 76, 79, 84, 88);

    public static AudioClip Briefing { get; } = Chime("briefing", 0.2f, 0.35f, 67, 72, 76);

    public static AudioClip WinJingle { get; } = Music.Fanfare("win", [67, 72, 76, 79, 76, 79], [60, 67, 76, 84]);

    public static AudioClip LoseJingle { get; } = Music.Fanfare("lose", [67, 67, 66, 66, 65, 65], [48, 55, 60, 63]);

    /// <summary>
    /// Eighteen notes of 0.13 seconds put the held chord at 2.34, three times as late as in the win
    /// jingle with its six.
    /// </summary>
    public static AudioClip AchievementTune { get; } =
        Music.Fanfare("achievement", [60, 64, 67, 72, 72, 67, 62, 65, 69, 74, 74, 69, 67, 71, 74, 79, 77, 74], [60, 67, 76, 84]);

    public static AudioClip MenuTune { get; } = Music.MenuTune();

    /// <summary>
    /// The spread runs make for each index from 0 at once, so the array is complete when the
    /// property is set.
    /// </summary>
    private static AudioClip[] Variants(int count, Func<int, AudioClip> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>
    /// The length leaves four decays after the last gap so that the final bell can fade. The eleven
    /// notes of the coins give 11 × 0.085 + 4 × 0.07 = 1.215 seconds.
    /// </summary>
    private static AudioClip Chime(string name, float gap, float decay, params int[] notes) =>
        Once(name, notes.Length * gap + decay * 4f, 0.4f, synth =>
        {
            for (int i = 0; i < notes.Length; i++)
                synth.Bell(notes[i], i * gap, decay: decay);
        });

    /// <summary>
    /// Two ticks 0.035 seconds apart; a higher second one sounds like switching on, a lower one
    /// like switching off.
    /// </summary>
    private static void Switch(Synth synth, float first, float second)
    {
        synth.Tick(first, level: 0.6f);
        synth.Tick(second, 0.035f);
    }
}
