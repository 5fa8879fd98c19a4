/*
 * Picks a random clip on each Play and drives the object's AudioSource, whose volume and range are
 * set on the first frame.
 */
namespace Windsock.Game.World;

/// <summary>Sounds one of its clips, equally loud everywhere.</summary>
public sealed class Siren : Component
{
    public AudioClip[] a = [];

    private AudioSource Source => Owner.Get<AudioSource>();

    public void Play()
    {
        Source.Clip = Chance.Pick(a);
        Source.Play();
    }

    public void Stop() => Source.Stop();

    protected override void OnFirstFrame() => (Source.Volume, Source.Range) = (0.47f, 0f);
}
