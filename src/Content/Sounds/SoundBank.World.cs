/*
 * Holds the recipes for people, radio, weather and breakage. Sounds that are heard often come as
 * arrays from Variants, where the index shifts a pitch, a level or a length so that repeats
 * differ. Other code may index these arrays directly, as Lightning does with the thunder, so a
 * smaller count can break a caller.
 */
using static Windsock.Content.Sounds.Synth;

namespace Windsock.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// The noise climbs from 1500 to 2500 over the five variants, and the thud is drawn at random
    /// for each.
    /// </summary>
    public static AudioClip[] Footsteps { get; } = Variants(5, i => Once($"footstep {i}", 0.18f, 0.25f, synth =>
    {
        synth.Thud(synth.Between(75f, 105f), decay: 0.02f);
        synth.Noise(_ => 1500f + 250f * i, Strike(0.7f, 0.03f, 0.012f));
    }));

    /// <summary>A body striking something.</summary>
    public static AudioClip[] Hits { get; } = Variants(3, i => Once($"hit {i}", 0.3f, 0.6f, synth => synth.Thud(70f + 18f * i)));

    public static AudioClip[] HurtMale { get; } = Variants(3, i => Speech.Cry($"hurt male {i}", 125f + 14f * i));

    public static AudioClip[] HurtFemale { get; } = Variants(3, i => Speech.Cry($"hurt female {i}", 240f + 25f * i));

    public static AudioClip[] RadioRequests { get; } = Variants(6, i => Speech.Radio($"request {i}", 1.8f + 0.15f * i, 120f));

    /// <summary>
    /// Later answers get a smaller second argument, 2.4 down to 1.8, while later requests get a
    /// larger one, 1.8 up to 2.55.
    /// </summary>
    public static AudioClip[] RadioAnswers { get; } = Variants(6, i => Speech.Radio($"answer {i}", 2.4f - 0.12f * i, 195f));

    public static AudioClip[] RadioChatter { get; } = Variants(5, i => Speech.Radio($"chatter {i}", 2.2f + 0.3f * i, 100f + 22f * i));

    public static AudioClip RadioClick { get; } = Once("radio click", 0.12f, 0.25f, synth =>
    {
        synth.Tick(2200f);
        synth.Noise(_ => 1900f, Strike(0.4f, 0.04f), 1.5f);
    });

    /// <summary>
    /// A crack that grows with the index, 0.5, 0.9 and 1.3, over seven rolls that sink from 110 to
    /// 56 and weaken from 1.2 to 0.48. Lightning reads indices 0 to 2, so three is the least count.
    /// </summary>
    public static AudioClip[] Thunder { get; } = Variants(3, i => Once($"thunder {i}", 5f, 0.85f, synth =>
    {
        synth.Noise(time => 200f + 1500f * MathF.Exp(-time * 7f), Strike(0.5f + 0.4f * i, 0.25f), 0.5f);
        // The random gap is drawn anew and multiplied by the roll's number, so the last starts
        // between 1.5 and 2.52 seconds and neighbours may overlap or swap places.
        for (int roll = 0; roll < 7; roll++)
            synth.Noise(_ => 110f - 9f * roll, Strike(1.2f - 0.12f * roll, 0.55f, 0.15f), start: roll * synth.Between(0.25f, 0.42f));
    }));

    public static AudioClip RainLoop { get; } = Loop("rain", 3f, 0.25f, synth =>
    {
        synth.Noise(_ => 3800f, _ => 1f, 0.4f);
        for (int drop = 0; drop < 150; drop++)
            synth.Tick(synth.Between(1500f, 5000f), synth.Between(0f, synth.Length), synth.Between(0.3f, 1.5f));
    });

    public static AudioClip Splash { get; } = Once("splash", 1.8f, 0.75f, synth =>
    {
        synth.Thud(70f, 0f, 0.6f, 0.1f);
        synth.Noise(time => 700f + 1800f * Rise(time, 0.5f), Strike(1.6f, 0.35f, 0.04f), 0.5f);
        synth.Scatter(20, 500f, 1500f, 1.2f, 0.25f, start: 0.25f);
    });

    public static AudioClip GlassBreak { get; } = Once("glass", 1.2f, 0.6f, synth =>
    {
        synth.Noise(_ => 3500f, Strike(1f, 0.05f));
        synth.Scatter(45, 2500f, 8000f, 0.9f, 1f);
    });

    public static AudioClip Firework { get; } = Once("firework", 1.6f, 0.6f, synth =>
    {
        synth.Thud(70f, decay: 0.15f);
        synth.Scatter(50, 1500f, 5000f, 1.1f, 0.4f, start: 0.25f);
    });

    /// <summary>
    /// The sweep between 570 and 930 takes two seconds, just one loop, so the pitch meets itself at
    /// the seam.
    /// </summary>
    public static AudioClip SirenLoop { get; } = Loop("siren", 2f, 0.3f, synth =>
        synth.Tone(time => 750f + 180f * Wave(0.5f, time), _ => 1f, 3, 0.4f));
}
