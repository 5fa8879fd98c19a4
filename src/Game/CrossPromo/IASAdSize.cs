namespace Windsock.Game.CrossPromo;

/// <summary>The shape of a cross-promotion banner; the number is the one the advert document uses.</summary>
public enum IASAdSize
{
    Square = 1,
    Tall = 2,
}
