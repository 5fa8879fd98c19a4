/*
 * Offers calls for the quality mark and the control choice that have no effect.
 */
namespace Windsock.Game.Menus;

public sealed class OptionMenuBehaviour : Component
{
    public void ShowQualityCheckMark(int quality) { }
    public void JoystickControlsSelected(bool init) { }
    public void TiltControlsSelected(bool init) { }
}
