/*
 * Reads every public property of SoundBank by reflection, so a new sound is tested without being
 * listed here.
 */
using Windsock.Content.Sounds;

namespace Windsock.Tests.Content.Sounds;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_sound_is_audible_and_has_no_step_where_it_ends_or_repeats()
    {
        AudioClip[] clips =
        [
            .. typeof(SoundBank).GetProperties().Select(property => property.GetValue(null))
                .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]),
        ];

        Assert.All(clips.AsParallel().Select(clip => (clip.Name, clip.Samples)), clip =>
        {
            float[] samples = clip.Samples;
            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.05f and < 1f, clip.Name);
            // The jump from last sample to first may not exceed the largest step inside the clip.
            Assert.True(MathF.Abs(samples[^1] - samples[0]) <= steepest, clip.Name);
        });
    }
}
