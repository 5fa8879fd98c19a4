/*
 * The values index the Faces array in Fonts, so both orders must match.
 */
namespace Windsock.Platform.Ui;

public enum FontWeight : byte
{
    Normal,
    SemiBold,
    Bold,
}
