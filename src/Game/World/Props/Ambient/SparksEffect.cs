namespace Windsock.Game.World;

/// <summary>The sound of metal scraping.</summary>
public sealed class SparksEffect : Component
{
    public void ActiveSparks() => Owner.Get<AudioSource>().Play();

    public void DesactiveSparks() => Owner.Get<AudioSource>().Stop();
}
