/*
 * Plays a one-second clip of constant level 1 and checks both the source's clock and the mixed
 * samples. The tests call the mixer's Fill themselves, so no audio device is needed.
 */
namespace Windsock.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly Session _session = new();
    private readonly AudioSource _source;

    public MixerTests()
    {
        var clip = new AudioClip("level", 1f, samples => Array.Fill(samples, 1f));
        _ = clip.Samples;
        _source = Scene.Spawn(new SceneObject()).Add(new AudioSource { Clip = clip });
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Play_positions_follow_pitch_and_pause_without_a_device()
    {
        _source.Pitch = 2f;
        _source.Play();
        _session.Run(0.25f);
        Mixer.Current.Paused = true;
        _session.Run(2f);
        // A quarter second at double pitch covers 0.5 of the clip, and the paused two seconds add
        // nothing. The next 0.3 seconds would cover 0.6, more than is left, so the source ends.
        Assert.Equal(0.5f, _source.Time, 0.04f);

        Mixer.Current.Paused = false;
        _session.Run(0.3f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Starts_jumps_and_stops_do_not_click_and_a_pile_of_sounds_does_not_clip()
    {
        // The leading zero makes the step from silence into the first sample count too.
        List<float> heard = [0f];
        Listen(() => _source.Play());
        Listen(() => _source.Time = 0.5f);
        Listen(_source.Stop);
        Assert.True(heard.Max() > 0.5f);
        Assert.Equal(0f, heard[^1]);
        // An abrupt start or stop at this level would show as a step near 1.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);

        // Ten full-level copies would add up to about 10 without limiting.
        for (int i = 0; i < 10; i++)
            _source.PlayOnce(_source.Clip);
        Listen(() => { });
        Assert.InRange(heard.Max(), 0.9f, 0.99f);

        void Listen(Action change)
        {
            change();
            _session.Frame();
            float[] buffer = new float[4096];
            Mixer.Current.Fill(buffer);
            heard.AddRange(buffer);
        }
    }
}
