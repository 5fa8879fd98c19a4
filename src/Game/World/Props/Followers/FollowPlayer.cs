namespace Windsock.Game.World;

/// <summary>An effect that stays a metre ahead of the driven car.</summary>
public sealed class FollowPlayer : Component
{
    protected override void OnEnable()
    {
        Owner.Get<ParticleEmitter>().Emitting = true;
        Owner.Find<AudioSource>()?.Play();
    }

    protected override void OnDisable() => Owner.Find<ParticleEmitter>()?.Emitting = false;

    protected override void OnUpdate()
    {
        if (Config.MyPlayer.IfPresent()?.Owner is { } car)
            Owner.Position = car.Position + car.Forward;
    }
}
