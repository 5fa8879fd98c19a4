/*
 * Builds the developer tools under the managers: an unseen button, a console canvas and a small
 * star teleporter canvas, the last two hidden at first. AddTo creates the PerformanceAdjuster and
 * passes it through the methods that build the header, table and actions, each of which stores its
 * widgets on it. It is attached to the scene only at the end, when those references are filled in.
 * The controls here mostly call methods of the adjuster, the activator or MasterManager; the work
 * itself is done there.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens;

/// <summary>
/// The hidden button that asks for the developer's word, and the console that it opens: the frame rate, the graphics level,
/// a table with one field per level of every per-level setting, and the developer actions. Both travel with the managers.
/// </summary>
public static class DeveloperConsole
{
    private const float RowHeight = 32f;
    /// <summary>
    /// The header and the rows share these widths, which keeps each heading over its own columns.
    /// </summary>
    private const float NameWidth = 190f;
    private const float ValueWidth = 70f;
    private const float FieldWidth = 96f;
    private const float SmallText = 15f;

    /// <summary>The settings' names as the table shows them, one for each row of three.</summary>
    private static readonly string[] RowNames =
    [
        "Camera distance", "Culling, small", "Culling, medium", "Culling, large", "Terrain pixel error", "Detail density",
        "Detail distance", "Mission label distance", "Sky dome scale", "Base map distance", "Tree distance",
        "Tree fade length, all", "Tree billboards, all",
    ];

    public static void AddTo(SceneObject managers)
    {
        SceneObject hidden = managers.Canvas("Developer button", SortOrders.Device - 1);
        DebugActivator activator = hidden.Add(new DebugActivator());
        // A clear strip 200 wide and 12 high at the top centre takes the press, so nothing shows
        // where it is.
        hidden.Image("Hidden developer button", null, Color.Clear).Owner.At(Anchor.Top, 0f, 0f, 200f, 12f)
            .Add(new Button()).Clicked += activator.DebugButtonPushed;

        SceneObject root = managers.Child("Developer console");
        SceneObject canvas = root.Canvas("Console", SortOrders.Dialogs + 5).Hidden();
        SceneObject teleporter = root.Canvas("Star teleporter", SortOrders.Dialogs + 6).Hidden();
        var console = new PerformanceAdjuster { MainDebugCanvas = canvas, TeleporterCanvas = teleporter };
        DebugManagerController controller = root.Add(new DebugManagerController());

        SceneObject panel = canvas.Panel("Panel", Theme.Dialog).Inset(20f, 16f, 20f, 16f);
        panel.Add(new Modal());
        AddHeader(panel, console, controller, activator);
        // The right inset of 360 leaves room for the 320-wide actions column, its 20 margin and a
        // gap of 20.
        AddTable(panel.Box("Table").Inset(20f, 84f, 360f, 16f), console);
        AddActions(panel.Column("Actions", 8f).At(Anchor.TopRight, -20f, -84f, 320f, 580f), console);
        AddTeleporter(teleporter);
        root.Add(console);
    }

    private static void AddHeader(SceneObject panel, PerformanceAdjuster console, DebugManagerController controller,
        DebugActivator activator)
    {
        panel.Title("Developer console", Theme.HeadingSize, Anchor.Left).At(Anchor.TopLeft, 24f, -16f, 300f, 48f);
        console.FpsCounter = panel.Title("", 16f, color: Theme.Accent).At(Anchor.TopLeft, 330f, -14f, 80f, 52f);
        // The counter's text changes while it is shown, so it is kept to one line in its 80-wide
        // box.
        console.FpsCounter.Wraps = false;

        SceneObject levels = panel.Row("Levels", 10f, Anchor.Left).At(Anchor.TopLeft, 440f, -20f, 420f, 40f);
        levels.Caption("Level").Sized(56f, 40f);
        Toggle Level(string name)
        {
            Toggle toggle = levels.CheckBox(name);
            levels.Label(name, 18f, Anchor.Left).Sized(80f, 40f);
            return toggle;
        }

        (console.ToggleLow, console.ToggleMid, console.ToggleHigh) = (Level("Low"), Level("Medium"), Level("High"));
        // The handlers below search this array, so a further level has to be added here too, or it
        // would not turn the others off.
        Toggle[] group = [console.ToggleLow, console.ToggleMid, console.ToggleHigh];
        foreach (Toggle toggle in group)
        {
            // The three act as one group: the one turned on turns the others off, and the one that is on stays on.
            toggle.Changed += isOn =>
            {
                // The toggle is already off here, so finding none on means that the active level
                // was pressed again. It is put back and the quality is left alone.
                if (!isOn && !group.Any(other => other.IsOn))
                {
                    toggle.SetQuietly(true);
                    return;
                }

                // Turning Medium on while Low is on clears Low here, then applies the quality
                // once. The change is made quietly so that it does not come back through this
                // handler. When isOn is false the filter matches nothing.
                foreach (Toggle other in group.Where(other => other != toggle && isOn))
                    other.SetQuietly(false);
                console.SetGraphicsQuality();
            };
        }

        panel.Button("Close", controller.ToggleDebugManager, Icons.Close, textSize: 17f)
            .At(Anchor.TopRight, -20f, -16f, 140f, 48f);
        // The button has no click action, since a plain press must not erase anything;
        // HoldToConfirm supplies the only way to act.
        Button reset = panel.Button("Reset all", null, Icons.Trash, ButtonStyle.Danger, 17f).At(Anchor.TopRight, -172f, -16f, 160f, 48f);
        HoldToConfirm(reset, activator.OnClickResetAll);
    }

    /// <summary>Erasing everything takes a press held for a second, which a bar along the button's foot counts out.</summary>
    private static void HoldToConfirm(Button button, Action act)
    {
        // The bar is passed on both as an object and as an image, and LongClickButton runs it. The
        // length of the hold is not set here.
        Image fill = button.Owner.Image("Hold", null).AlongBottom(4f, 6f, 10f);
        fill.FillMode = FillMode.FromLeft;
        button.Owner.Add(new LongClickButton { onLongClick = act, fillGo = fill.Owner, fillImage = fill });
    }

    private static void AddTable(SceneObject table, PerformanceAdjuster console)
    {
        SceneObject rows = table.Column("Rows", 4f);
        SceneObject header = rows.Row("Header", 8f, Anchor.Left).Sized(0f, 22f);
        header.Box("Gap").Sized(NameWidth, 22f);
        // Each heading spans a value, the gap of 8 and a field: 70 + 8 + 96 = 174.
        foreach (string level in (string[])["Low", "Medium", "High"])
            header.Caption(level + ": in use, new").Sized(ValueWidth + FieldWidth + 8f, 22f);

        // Labels and inputs run parallel to PerformanceAdjuster.Settings: index i means the same
        // setting in all three.
        var labels = new Label[PerformanceAdjuster.Settings.Length];
        var inputs = new TextField[labels.Length];
        SceneObject? row = null;
        for (int i = 0; i < labels.Length; i++)
        {
            ConsoleSetting setting = PerformanceAdjuster.Settings[i];
            // A Low setting opens a row that its Medium and High then join, so the settings must
            // be listed in that order to fall under their headings. A setting without a level
            // opens a row too. The first setting must be one of these, or there would be no row to
            // add to.
            if (setting.Level is null or QualityLevel.Low)
            {
                row = rows.Row(setting.Setter, 8f, Anchor.Left).Sized(0f, RowHeight);
                // The count already includes the header and this new row, so the first row gets 2
                // - 2 = 0. RowNames must therefore keep the order of the settings and have a name
                // for each row.
                row.Label(RowNames[rows.Children.Count - 2], SmallText, Anchor.Left).Sized(NameWidth, RowHeight);
            }

            labels[i] = row!.Label("", SmallText, Anchor.Right, Theme.Muted).Sized(ValueWidth, RowHeight);
            labels[i].Owner.Name = setting.Label;
            SceneObject place = row!.Box(setting.Input + " place").Sized(FieldWidth, RowHeight);
            inputs[i] = CompactField(place, setting.Input, setting.AcceptsDecimal ? "decimal" : "whole");
            // Each pass has its own store, so each field keeps its own setter. SetterOf is called
            // before console.Inputs is assigned below, so the fields can be read from there only
            // when the action runs.
            Action store = console.SetterOf(setting);
            inputs[i].Submitted += _ => store();
        }

        (console.Labels, console.Inputs) = (labels, inputs);
    }

    private static void AddActions(SceneObject column, PerformanceAdjuster console)
    {
        // A function and not a variable, so the instance is looked up at each click and need not
        // exist while the column is built.
        MasterManager hub() => MasterManager.Instance!;
        column.Caption("Actions").Sized(0f, 20f);
        // The actions take no argument, so the console keeps each field for the typed text to be
        // read from.
        console.TeleportInput = Entry(column, "TeleportInput", "Mission", "Teleport", () => hub().TeleportTo());
        console.SetStarInput = Entry(column, "SetStarInput", "Stars", "Set stars", () => hub().SetStar());
        console.MissionStarInput = Entry(column, "MissionStarInput", "Mission", "3 stars", console.SetMissionStarMax);
        foreach (var (caption, icon, act) in new (string, Sprite, Action)[]
        {
            ("Earliest mission", Icons.Flag, () => hub().TeleportToEarliestMission()),
            ("Star teleporter", Icons.Star, () => hub().ActivateStarTeleporterCanvas()),
            ("Rating prompt", Icons.Heart, () => hub().ClickedOnDebugRateButton()),
            ("Low frame rate", Icons.Gauge, () => hub().OpenUpLowFpsPopUp()),
            ("Ad inspector", Icons.Video, () => hub().AdInspector()),
        })
            column.Button(caption, act, icon, textSize: 17f).Sized(0f, 44f);
    }

    /// <summary>
    /// The button and submitting the field run the same action. Two 150-wide parts and the gap of 8
    /// make 308, within the 320 of the column.
    /// </summary>
    private static TextField Entry(SceneObject column, string name, string hint, string caption, Action act)
    {
        SceneObject row = column.Row(name + " row", 8f).Sized(0f, 44f);
        TextField field = CompactField(row.Box(name + " place").Sized(150f, 40f), name, hint);
        row.Button(caption, act, textSize: 16f).Sized(150f, 40f);
        field.Submitted += _ => act();
        return field;
    }

    /// <summary>
    /// Shrinks a standard field to fit a low row: the inset of 2 above and below leaves 28 of a
    /// 32-high place. Text, hint and caret are resized together so that they still match.
    /// </summary>
    private static TextField CompactField(SceneObject place, string name, string hint)
    {
        TextField field = place.Field(name, hint).Inset(0f, 2f, 0f, 2f);
        field.Display.FontSize = 16f;
        field.Placeholder!.Get<Label>().FontSize = 16f;
        field.Caret!.Rect.SizeDelta = new Vector2(2f, 20f);
        return field;
    }

    /// <summary>
    /// The teleporter has a canvas of its own, sorted one above the console, so it can be shown
    /// without the console.
    /// </summary>
    private static void AddTeleporter(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Teleporter", Theme.Dialog).At(Anchor.Left, 24f, 0f, 260f, 200f);
        panel.Add(new Modal());
        SceneObject column = panel.Column("Buttons", 10f).Inset(16f);
        column.Caption("Star teleporter").Sized(0f, 20f);
        // With no manager present the press does nothing.
        column.Button("Next star", () => MasterManager.Instance.IfPresent()?.Teleport2NextStar(), Icons.Star, textSize: 17f)
            .Sized(0f, 48f);
        // Only this canvas is switched off; the console keeps its own state.
        column.Button("Hide", () => canvas.Active = false, Icons.Close, textSize: 17f).Sized(0f, 48f);
    }
}
