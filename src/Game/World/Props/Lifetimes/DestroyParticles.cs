namespace Windsock.Game.World;

/// <summary>Removes an effect once it has played.</summary>
public sealed class DestroyParticles : Component
{
    protected override void OnFirstFrame() => Owner.Remove(Owner.Get<ParticleEmitter>().Duration);
}
