namespace Windsock.Game.World;

/// <summary>Hides a helper's mesh from the player.</summary>
public sealed class HideAwake : Component
{
    protected override void OnCreate() => Owner.Get<MeshRenderer>().Enabled = false;
}
