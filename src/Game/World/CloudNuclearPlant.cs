namespace Windsock.Game.World;

/// <summary>Colours a fixed plume for the hour and the weather whenever it is shown.</summary>
public sealed class CloudNuclearPlant : CloudColoring
{
    protected override void OnEnable() => Paint(Owner.Get<ParticleEmitter>(), brightness: 1f);
}
