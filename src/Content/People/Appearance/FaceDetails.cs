/*
 * Holds combinable face details as bits: Moustache | Beard is 3, and another flag would need 8.
 */
namespace Windsock.Content.People.Appearance;

[Flags]
public enum FaceDetails
{
    None = 0,
    Moustache = 1,
    Beard = 2,
    Sunglasses = 4,
}
