namespace Windsock.Game.World;

/// <summary>The sound of metal scraping, and the sparks that fly with it when its object has an emitter.</summary>
public sealed class SparksEffect : Component
{
    public void ActiveSparks()
    {
        Owner.Get<AudioSource>().Play();
        Owner.Find<ParticleEmitter>()?.Emitting = true;
    }

    public void DesactiveSparks()
    {
        Owner.Get<AudioSource>().Stop();
        Owner.Find<ParticleEmitter>()?.Emitting = false;
    }
}
