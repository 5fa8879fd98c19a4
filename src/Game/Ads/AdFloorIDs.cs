namespace Windsock.Game.Ads;

/// <summary>One slot's ad-unit ids, in the order in which failed loads try them.</summary>
public sealed class AdFloorIDs
{
    public string[] floorId = [];
}
