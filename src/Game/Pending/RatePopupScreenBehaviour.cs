/*
 * Holds the rating to submit, which stays -1 until something sets it.
 */
namespace Windsock.Game.Menus;

public sealed class RatePopupScreenBehaviour : Component
{
    public int RatingToSubmit = -1;
}
