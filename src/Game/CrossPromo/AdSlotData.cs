namespace Windsock.Game.CrossPromo;

/// <summary>The adverts of one banner shape and where its rotation stands. Positions count from 0 for the letter a.</summary>
public sealed class AdSlotData
{
    public int slotInt;
    public List<AdData> advert = [];
    public int lastSlotId;
    public int lastBackscreenId;

    public AdSlotData() { }

    public AdSlotData(int slotInt) => this.slotInt = slotInt;
}
