namespace Windsock.Game.World;

/// <summary>The "You found" pop-up, which goes away after 8 s.</summary>
public sealed class FindBonus : Component
{
    public Label txtText = null!;
    public Label txtText2 = null!;
    public Label StartCount = null!;

    protected override void OnFirstFrame() => Owner.Remove(8f);
}
