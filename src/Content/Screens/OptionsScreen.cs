/*
 * Builds the options dialog row by row and stores its controls in an OptionMenuBehaviour, which
 * handles most of the changes. Setting makes a row with an icon, a name and a place for controls,
 * and Choice fills that place with buttons of equal standing. With a Menu46 the screen gains two
 * more switches, which write to Config themselves and then tell the menu.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens;

/// <summary>The options, for the main menu and for the game.</summary>
public static class OptionsScreen
{
    private const float RowHeight = 46f;
    private const float ControlWidth = 384f;

    /// <summary>
    /// Adds the screen, hidden, and returns it. Its button also answers the back key. The main menu's also switches all sound
    /// and the colour of blood.
    /// </summary>
    public static SceneObject Build(SceneObject parent, Action onBack, Menu46? menu = null)
    {
        SceneObject screen = parent.Overlay("Options").Hidden();
        OptionMenuBehaviour options = screen.Add(new OptionMenuBehaviour());
        SceneObject dialog = screen.Dialog("Options", 720f);
        SceneObject rows = dialog.Column("Rows");
        rows.Get<LayoutGroup>().FitsContent = true;

        options.VolumeSlider = Setting(rows, "Volume", Icons.Volume).Slider("Volume").Flexible();

        SceneObject mode = Setting(rows, "Controls", Icons.Joystick);
        // What is stored is the first child of the choice button, not the button, so a change to
        // the order in which Choice builds its parts would break this.
        options.JostickSelectedImage = Choice(mode, "Joystick", () => options.JoystickControlsSelected()).Owner.Children[0];
        options.TiltSelectedImage = Choice(mode, "Tilt", () => options.TiltControlsSelected()).Owner.Children[0];

        SceneObject units = Setting(rows, "Speed unit", Icons.Gauge);
        // The numbers 0, 1 and 2 stand for km/h, mph and knots in SetMeasurementSystem, and must
        // keep to this order.
        options.ToggleKMH = Choice(units, "km/h", () => options.SetMeasurementSystem(0));
        options.ToggleMPH = Choice(units, "mph", () => options.SetMeasurementSystem(1));
        options.ToggleKNOTS = Choice(units, "knots", () => options.SetMeasurementSystem(2));

        SceneObject levels = Setting(rows, "Graphics", Icons.Monitor);
        options.ButtonToggleLow = Choice(levels, "Low", () => options.QualityTogglesChangedSetGraphicsQuality(QualityLevel.Low));
        options.ButtonToggleMid =
            Choice(levels, "Medium", () => options.QualityTogglesChangedSetGraphicsQuality(QualityLevel.Medium));
        options.ButtonToggleHigh =
            Choice(levels, "High", () => options.QualityTogglesChangedSetGraphicsQuality(QualityLevel.High));

        // The switch's new value is dropped, because the handler takes no argument.
        options.LeftHanded = Setting(rows, "Left-handed", Icons.SwapSides)
            .Switch("Left-handed", _ => options.onLefthandToggleChanged()).Silent();
        options.YaxisInverted = Setting(rows, "Invert pitch", Icons.SwapUpDown)
            .Switch("Invert pitch", _ => options.onYaxisInvertedChanged()).Silent();
        // Without a menu, SoundOn and GreenBlood are left unset here, so code that reads them must
        // allow for that.
        if (menu is not null)
        {
            options.SoundOn = Setting(rows, "Sound", Icons.Volume).Switch("Sound", on =>
            {
                // The setting is stored the other way round: switching sound on clears muteAll. It
                // is written before the menu is told, so the menu's handler finds the new value.
                Config.muteAll = !on;
                menu.onClickOptionSound();
            }).Silent();
            options.GreenBlood = Setting(rows, "Green blood", Icons.Drop).Switch("Green blood", on =>
            {
                Config.greenBlood = on;
                menu.onClickGreenBlood();
            }).Silent();
        }

        dialog.Divider();
        // Both the confirming and the cancelling keys end in onBack, so there is no way to leave
        // that discards changes.
        dialog.Row("Buttons").Sized(0f, Theme.ButtonHeight).Button("Done", onBack, Icons.Check, ButtonStyle.Primary)
            .WithKeys(Key.Enter, Key.PadA, Key.Escape, Key.PadStart, Key.PadB);
        return screen;
    }

    /// <summary>Adds a named row and returns the place for its controls.</summary>
    private static SceneObject Setting(SceneObject rows, string name, Sprite icon)
    {
        SceneObject row = rows.Row(name + " row", spacing: 14f).Sized(0f, RowHeight);
        row.Icon(icon, 26f, Theme.Muted);
        // The name starts at width 0 and stretches over what the icon and the controls leave,
        // which lines the controls up at the right in every row.
        row.Label(name, 21f, Anchor.Left).Sized(0f, RowHeight).Flexible();
        return row.Row("Controls", spacing: 8f, Anchor.Right).Sized(ControlWidth, RowHeight);
    }

    /// <summary>
    /// Flexible makes the choices share the row's 384 between them, be they two or three.
    /// </summary>
    private static Button Choice(SceneObject row, string caption, Action onClick) => row.Choice(caption, onClick).Flexible();
}
