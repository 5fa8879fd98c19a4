/*
 * Names what is worn on the head; None is zero, so a Look that sets no headgear has none.
 */
namespace Windsock.Content.People.Appearance;

public enum Headgear
{
    None,
    BaseballCap,
    PeakedCap,
    Headset,
    FlyingCap,
    JetHelmet,
    SunHat,
    Bandage,
}
