namespace Windsock.Game.World;

/// <summary>Marks a water zone that has an excepted part.</summary>
public sealed class WaterTop : Component
{
    public WaterExcept? Except { get; private set; }

    protected override void OnCreate() => Except = Owner.FindBelow<WaterExcept>();
}
