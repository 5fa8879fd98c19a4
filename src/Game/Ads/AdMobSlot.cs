namespace Windsock.Game.Ads;

/// <summary>
/// The slots of one kind of advert: their flags and counters, one entry per slot, and the kind's shared index of the
/// ad-unit id that the next load uses. The four kinds share this, so they load, fail and retry alike.
/// </summary>
public sealed class AdMobSlot(AdKind kind)
{
    public AdKind Kind { get; } = kind;

    public bool[] IsReady { get; private set; } = [];
    public bool[] IsLoading { get; private set; } = [];
    public bool[] IsVisible { get; private set; } = [];
    public bool[] WantedVisible { get; private set; } = [];

    /// <summary>Completed passes through each slot's id list.</summary>
    public int[] FloorGroupAttemptedRetries { get; private set; } = [];

    /// <summary>Number of ad-unit ids of each slot.</summary>
    public int[] FloorCounts { get; private set; } = [];

    public int Count { get; private set; }

    /// <summary>The index of the ad-unit id that the kind's next load uses.</summary>
    public int WantedFloorId { get; set; }

    /// <summary>The first successful load of the kind in this run was reported.</summary>
    public bool HasLoadedAny { get; set; }

    public AdFloorIDs[] FloorData { get; private set; } = [];

    /// <summary>The word that names the kind in log lines.</summary>
    public string LogName => Kind switch
    {
        AdKind.Interstitial => "interstitial",
        AdKind.Banner => "banner",
        AdKind.Reward => "reward",
        _ => "rewarded interstitial",
    };

    /// <summary>Sizes every array once, from the platform's floor data.</summary>
    public void Size(AdFloorIDs[] floorData)
    {
        FloorData = floorData;
        Count = floorData.Length;
        IsReady = new bool[Count];
        IsLoading = new bool[Count];
        IsVisible = new bool[Count];
        WantedVisible = new bool[Count];
        FloorGroupAttemptedRetries = new int[Count];
        FloorCounts = [.. floorData.Select(slot => slot.floorId.Length)];
    }

    public bool IsValid(int slot) => slot >= 0 && slot < Count;

    /// <summary>The ad-unit id that the slot's next load uses, or an empty text.</summary>
    public string AdUnitId(int slot) =>
        IsValid(slot) && WantedFloorId < FloorData[slot].floorId.Length ? FloorData[slot].floorId[WantedFloorId] : "";

    public bool IsBusy(int slot) => IsLoading[slot] || IsReady[slot] || IsVisible[slot];

    public void Clear(int slot) => IsReady[slot] = IsLoading[slot] = IsVisible[slot] = WantedVisible[slot] = false;

    /// <summary>A load succeeded: the slot's passes and the kind's id start again.</summary>
    public void Loaded(int slot)
    {
        IsReady[slot] = true;
        IsLoading[slot] = false;
        FloorGroupAttemptedRetries[slot] = 0;
        WantedFloorId = 0;
    }

    /// <summary>Moves to the next ad-unit id; past the slot's last one a pass is counted and the first comes again.</summary>
    public void NextFloor(int slot)
    {
        if (++WantedFloorId < FloorCounts[slot])
            return;
        FloorGroupAttemptedRetries[slot]++;
        WantedFloorId = 0;
    }
}
