namespace Windsock.Game.World;

/// <summary>A developer's tool: writes to the log when its object is removed.</summary>
public sealed class CheckOnDestroyCall : Component
{
    protected override void OnRemove() => Log.Info("Destroyed :" + Owner.Name);
}
