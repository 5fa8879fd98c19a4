namespace Windsock.Game.Menus;

/// <summary>A vehicle's record in the catalogue, and the rules of its unlocking.</summary>
public abstract class VehicleOne : Component
{
    private const float SecondsPerDay = 86400f;

    public string Name = "";
    public Template PrefabGO = null!;
    public Config.UnlockTypeEnum UnlockType;

    /// <summary>By <see cref="UnlockType"/>: stars, coins, days since the first launch, or adverts.</summary>
    public float UnlockValue;

    public Sprite Screenshot = null!;

    /// <summary>The full coin price that replaces the adverts.</summary>
    public float UnlockWithCashAlternativeValue;

    public bool IsRecommended;

    public int AdsWatched
    {
        get => Prefs.GetInt("ads-vehicle-" + GetID());
        set => Prefs.SetInt("ads-vehicle-" + GetID(), value);
    }

    public int AdsToWatch => (int)UnlockValue - AdsWatched;
    public int CoinPrice => (int)MathF.Floor(UnlockValue);

    /// <summary>The coin price of an advert vehicle, which falls by the same share with each advert watched.</summary>
    public int AlternativePrice => (int)MathF.Floor(UnlockWithCashAlternativeValue * (UnlockValue - AdsWatched) / UnlockValue);

    public bool HasEnoughStars => UnlockType == Config.UnlockTypeEnum.Star && UnlockValue <= Config.STARS;

    protected bool HasUnlockMark => Prefs.GetInt(MarkKey) == 1;

    private string MarkKey => "vehicle-" + GetID();

    public virtual int GetID() => 0;

    public abstract bool IsUnlocked();

    /// <summary>The player can take it from this place in a spawn's list; the first place is the spawn's own vehicle.</summary>
    public bool IsUsableAt(int index) => index == 0 || IsUnlocked() || UnlockType == Config.UnlockTypeEnum.PreUnlocked;

    /// <summary>Usable, or earned and only lacking its mark.</summary>
    public bool IsShownUnlockedAt(int index, double firstLaunch) => IsUsableAt(index) || UnlockType switch
    {
        Config.UnlockTypeEnum.Star => HasEnoughStars,
        Config.UnlockTypeEnum.Time => SecondsLeft(firstLaunch) < 0d,
        Config.UnlockTypeEnum.AdsReward => UnlockValue <= AdsWatched,
        _ => false,
    };

    public double SecondsLeft(double firstLaunch) => UnlockValue * SecondsPerDay - (UnlockEpoch.Now - firstLaunch);

    /// <summary>Writes the unlock mark, without saving it.</summary>
    public void Mark() => Prefs.SetInt(MarkKey, 1);

    /// <summary>Writes the unlock mark and saves it, here and in the cloud.</summary>
    public void Unlock()
    {
        Mark();
        Prefs.Save();
        CloudSaveDataHandler.SaveDataToCloud();
    }
}
