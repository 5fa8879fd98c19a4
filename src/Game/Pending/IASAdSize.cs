/*
 * Names two advert sizes counted from 1, so the default value 0 is neither.
 */
namespace Windsock.Game.CrossPromo;

public enum IASAdSize
{
    Square = 1,
    Tall = 2,
}
