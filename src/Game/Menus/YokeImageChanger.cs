/*
 * Swaps the yoke sprite to match the aircraft in Config.MyAircraft whenever the object is enabled,
 * and places the digits for the two yokes that show them. An unknown number falls back to Yoke0,
 * is logged, and leaves the digits as they were.
 */
namespace Windsock.Game.Menus;

/// <summary>Shows the yoke of the aircraft that is flown.</summary>
public sealed class YokeImageChanger : Component
{
    public Image? SelfPublicImageComp;
    public Sprite Yoke0 = null!;
    public Sprite Yoke1 = null!;
    public Sprite Yoke2 = null!;
    public Sprite Yoke3 = null!;
    public UiRect Digits = null!;
    public Vector2 DigitsYoke2Place;
    public Vector2 DigitsYoke3Place;

    public enum YokeType
    {
        Y0,
        Y1,
        Y2,
        Y3,
    }

    public void SetYokeImage(int type)
    {
        var yoke = (YokeType)type;
        SelfPublicImageComp = Owner.Get<Image>();
        SelfPublicImageComp.Sprite = yoke switch { YokeType.Y1 => Yoke1, YokeType.Y2 => Yoke2, YokeType.Y3 => Yoke3, _ => Yoke0 };
        if (!Enum.IsDefined(yoke))
        {
            Log.Error("yoke image changer is broken");
            return;
        }

        // The order of the enum matters here: a value added after Y3 would also show the digits,
        // at the Y3 place.
        Digits.Owner.Active = yoke >= YokeType.Y2;
        if (Digits.Owner.Active)
            Digits.AnchoredPosition = yoke == YokeType.Y2 ? DigitsYoke2Place : DigitsYoke3Place;
    }

    protected override void OnEnable()
    {
        if (Config.MyAircraft.IsPresent())
            SetYokeImage((int)Config.MyAircraft.YokeImage);
    }
}
