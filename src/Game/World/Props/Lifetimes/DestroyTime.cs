namespace Windsock.Game.World;

/// <summary>Removes its object after a time, or as soon as it is disabled.</summary>
public sealed class DestroyTime : Component
{
    public float timeDestroy = 3f;

    protected override void OnCreate() => Owner.Remove(timeDestroy);

    protected override void OnDisable() => Owner.Remove();
}
