/*
 * Holds the recipes for engines, wheels, doors, winch and wreckage, each a lambda that mixes
 * tones, noise, thuds and ticks on a Synth. Loops are given pitches and wobbles that complete
 * whole cycles within their length, so that the end runs into the start without a jump; keep this
 * when changing a length or a frequency. One-shot sounds shape their levels to die away instead.
 * Squeal and Blast hold the layers that several of these sounds share.
 */
using static Windsock.Content.Sounds.Synth;

namespace Windsock.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// The slower parts are fractions of the firing pitch of 82: the throb of 20.5 is a quarter and
    /// the second tone of 41 a half. In two seconds they make 41 and 82 whole cycles.
    /// </summary>
    public static AudioClip PistonLoop { get; } = Loop("piston", 2f, 0.55f, synth =>
    {
        synth.Tone(_ => 82f, time => 1f + 0.25f * Wave(20.5f, time), 14, 0.72f);
        synth.Tone(_ => 41f, _ => 0.45f, 5);
        synth.Noise(_ => 650f, time => 0.9f * Pulse(82f, time));
    });

    public static AudioClip TurbopropLoop { get; } = Loop("turboprop", 2f, 0.5f, synth =>
    {
        synth.Tone(_ => 104f, _ => 0.8f, 8, 0.62f);
        // One hertz above the tone before it, so the two beat against each other once a second,
        // twice in the loop.
        synth.Tone(_ => 105f, _ => 0.3f, 6, 0.62f);
        synth.Tone(_ => 1850f, _ => 0.035f, 2, 0.4f);
        synth.Noise(_ => 900f, time => 0.3f + 0.3f * Pulse(104f, time));
    });

    public static AudioClip JetLoop { get; } = Loop("jet", 3f, 0.6f, synth =>
    {
        synth.Noise(_ => 130f, _ => 1.2f);
        synth.Noise(_ => 700f, _ => 0.6f);
        synth.Noise(_ => 2600f, _ => 0.12f, 12f);
        synth.Tone(_ => 520f, _ => 0.06f, 4, 0.6f);
    });

    /// <summary>Starters level out before six tenths of their length, from where they repeat while the button is held.</summary>
    public static AudioClip PistonStart { get; } = Once("piston start", 3f, 0.5f, synth =>
    {
        // The wobble of 6.667 has a period of 0.15 seconds, the same as the later thuds. The pitch
        // stops climbing at 1.2, before the repeated part begins at 1.8, six tenths of three
        // seconds.
        synth.Tone(time => 150f + 110f * Rise(time, 1.2f) + 25f * Wave(6.667f, time), _ => 0.18f, 6, 0.7f);
        // The thuds come at 0.1, 0.32, 0.54, 0.76, 0.98 and 1.2, then every 0.15. From 1.8 to the
        // end that makes eight, and the next would fall at 3.0, so the repeat keeps the beat.
        for (float time = 0.1f; time < synth.Length - 0.1f; time += time < 1f ? 0.22f : 0.15f)
            synth.Thud(58f, time, synth.Between(0.7f, 1f), 0.045f);
    });

    public static AudioClip TurbineStart { get; } = Once("turbine start", 3f, 0.4f, synth =>
    {
        // The climb ends at 1.8 seconds, just where the repeated part begins. A longer rise would
        // make the pitch drop back at each repeat.
        synth.Tone(time => 140f + 760f * Rise(time, 1.8f), time => 0.25f * Rise(time, 0.5f), 3, 0.45f);
        synth.Noise(time => 150f + 600f * Rise(time, 1.8f), time => Rise(time, 1.6f));
    });

    public static AudioClip CarLoop { get; } = Loop("car", 2f, 0.5f, synth =>
    {
        synth.Tone(_ => 90f, time => 1f + 0.2f * Wave(22.5f, time), 10, 0.62f);
        synth.Tone(_ => 45f, _ => 0.5f, 7, 0.55f);
        synth.Noise(_ => 420f, time => 0.7f * Pulse(90f, time));
    });

    public static AudioClip CarStart { get; } = Once("car start", 1.4f, 0.5f, synth =>
    {
        // The starter holds its level for half a second and fades within the next tenth, while the
        // engine below takes over at 0.5.
        synth.Tone(time => 290f + 50f * Wave(9f, time), time => 0.3f * (1f - Rise(time - 0.5f, 0.1f)), 5, 0.7f);
        // Time counts from the tone's own start. The pitch goes from 50 up to about 120 after 0.46
        // seconds and is back near 56 when the clip ends, a short rev that settles.
        synth.Tone(time => 50f + 70f * MathF.Sin(time * 3.4f), Strike(1f, 0.45f, 0.08f), 10, 0.65f, start: 0.5f);
    });

    public static AudioClip RotorLoop { get; } = Loop("rotor", 2f, 0.65f, synth =>
    {
        // Cubing the pulse narrows each of the 13 beats a second into a chop; the tone below, at
        // 52, is four times that rate.
        synth.Noise(_ => 260f, time => 2.2f * MathF.Pow(Pulse(13f, time), 3f));
        synth.Tone(_ => 52f, time => 0.5f * Pulse(13f, time), 3);
        synth.Tone(_ => 1300f, _ => 0.025f, 2);
    });

    public static AudioClip WindLoop { get; } = Loop("wind", 4f, 0.25f, synth =>
    {
        synth.Noise(time => 420f + 110f * Wave(0.5f, time), _ => 1f);
        synth.Noise(time => 1100f + 200f * Wave(0.25f, time), _ => 0.25f, 4f);
    });

    public static AudioClip WheelLoop { get; } = Loop("wheels", 2f, 0.35f, synth =>
    {
        synth.Noise(_ => 95f, time => 1f + 0.4f * Wave(7f, time), 1.2f);
        synth.Noise(_ => 600f, _ => 0.15f);
    });

    public static AudioClip WaterLoop { get; } = Loop("water", 3f, 0.4f, synth =>
    {
        synth.Noise(_ => 1500f, time => 0.7f + 0.2f * Wave(3f, time) * Wave(1f, time), 0.5f);
        synth.Noise(time => 380f + 120f * Wave(5f, time), _ => 0.6f, 2f);
    });

    public static AudioClip SkidLoop { get; } = Loop("skid", 1f, 0.35f, synth => Squeal(synth, _ => 1f));

    public static AudioClip BrakeSqueal { get; } = Once("brake", 1.2f, 0.3f, synth => Squeal(synth, Strike(1f, 0.35f, 0.05f)));

    public static AudioClip Touchdown { get; } = Once("touchdown", 0.6f, 0.6f, synth =>
    {
        synth.Thud(60f, decay: 0.1f);
        Squeal(synth, Strike(0.7f, 0.08f, 0.01f));
    });

    public static AudioClip GearMotor { get; } = Once("gear", 2.5f, 0.35f, synth =>
    {
        // The motor swells and fades over 2.2 seconds. One thud marks its start and another, at
        // 2.15, lands as it stops, with 0.35 seconds left to ring.
        synth.Tone(time => 190f + 40f * Rise(time, 0.6f) + 4f * Wave(11f, time), time => 0.3f * Swell(time, 2.2f, 0.2f), 7, 0.7f);
        synth.Thud(90f, 0f, 0.6f);
        synth.Thud(70f, 2.15f);
    });

    /// <summary>A small electric winch paying out or taking in a cable.</summary>
    public static AudioClip WinchLoop { get; } = Loop("winch", 1f, 0.3f, synth =>
    {
        synth.Tone(time => 240f + 5f * Wave(9f, time), _ => 0.3f, 7, 0.65f);
        synth.Noise(_ => 1800f, time => 0.05f + 0.04f * Pulse(18f, time), 1.2f);
    });

    /// <summary>The winch's brake catching.</summary>
    public static AudioClip WinchStop { get; } = Once("winch stop", 0.4f, 0.4f, synth =>
    {
        // Begins at the 240 of the winch loop, with the same harmonics and brightness, so it
        // sounds like the same motor running down to 120. Change the two together.
        synth.Tone(time => 240f - 120f * Rise(time, 0.15f), Strike(0.3f, 0.08f), 7, 0.65f);
        synth.Tick(1500f, 0.12f, 0.5f);
    });

    public static AudioClip DoorOpen { get; } = Once("door open", 0.35f, 0.45f, synth =>
    {
        synth.Tick(1800f);
        synth.Thud(150f, 0.05f, 0.35f, 0.04f);
    });

    public static AudioClip DoorClose { get; } = Once("door close", 0.4f, 0.6f, synth =>
    {
        synth.Thud(80f);
        synth.Tick(1400f, 0.03f, 0.8f);
    });

    public static AudioClip CarCrash { get; } = Once("car crash", 1f, 0.75f, synth =>
    {
        synth.Thud(65f, decay: 0.12f);
        synth.Scatter(22, 400f, 2600f, 0.6f, 0.9f);
    });

    /// <summary>Something heavy tearing off an aircraft.</summary>
    public static AudioClip Detach { get; } = Once("detach", 1f, 0.75f, synth =>
    {
        synth.Thud(75f, decay: 0.1f);
        // The falling pitch ends at 450 after the one second of the clip; it would reach zero at
        // two, so a longer clip needs a gentler slope.
        synth.Noise(time => 900f - 450f * time, Strike(1f, 0.2f), 9f);
    });

    public static AudioClip BigExplosion { get; } = Once("big explosion", 3.5f, 0.95f, synth => Blast(synth, 0.7f));

    public static AudioClip SmallExplosion { get; } = Once("small explosion", 1.8f, 0.75f, synth => Blast(synth, 0.3f));

    public static AudioClip AlarmLoop { get; } = Loop("alarm", 1.2f, 0.25f, synth =>
    {
        // Two beeps of a quarter second, high from 0.3 and low from 0.6, end at 0.85. The silence
        // at both ends keeps the loop's seam out of the beeps.
        foreach (float start in (float[])[0.3f, 0.6f])
            synth.Tone(_ => start < 0.5f ? 880f : 660f, time => Swell(time, 0.25f, 0.02f), 3, 0.35f, start, 0.25f);
    });

    /// <summary>
    /// Two narrow bands of noise follow the same level, the upper one at 0.4 of it, so the caller's
    /// envelope alone decides whether this is a lasting skid or a brief chirp.
    /// </summary>
    private static void Squeal(Synth synth, Func<float, float> level)
    {
        synth.Noise(time => 1150f + 60f * Wave(13f, time), level, 30f);
        synth.Noise(_ => 2350f, time => 0.4f * level(time), 20f);
    }

    /// <summary>
    /// One figure scales the whole explosion: a decay of 0.7 gives the thud 0.35 and the scatter
    /// 1.75, and 0.3 gives them 0.15 and 0.75. The debris starts a tenth of a second after the
    /// thud.
    /// </summary>
    private static void Blast(Synth synth, float decay)
    {
        synth.Thud(42f, decay: decay / 2f);
        synth.Noise(time => 70f + 1400f * MathF.Exp(-time * 5f), Strike(2.5f, decay), 0.5f);
        synth.Scatter(18, 300f, 2000f, decay * 2.5f, 0.35f, start: 0.1f);
    }
}
