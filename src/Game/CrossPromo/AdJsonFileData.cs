namespace Windsock.Game.CrossPromo;

/// <summary>The advert data of every banner shape, as the manager keeps and caches it.</summary>
public sealed class AdJsonFileData
{
    public List<AdSlotData> slotInts = [];
}
