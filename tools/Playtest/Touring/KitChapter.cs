/*
 * Builds a scene by hand in an empty session and photographs it once. Take lays out the grid of
 * icons, has AddWidgets fill a row along the bottom, and stands a sign in the world behind the
 * canvas. It then runs the session and clicks and types, so that the picture shows a field in use.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Playtest.Touring;

/// <summary>One sheet of the icons and widgets that screens are built from.</summary>
public sealed class KitChapter : ITourChapter
{
    public string Name => "kit";

    public void Take(Tour tour)
    {
        using var session = new Session();
        SceneObject scene = Scene.Spawn(new SceneObject("Kit"));
        scene.Child("Camera").Add(new Camera { Background = Theme.Ink });
        SceneObject canvas = scene.Canvas("Sheet", 0);

        SceneObject grid = canvas.Grid("Icons", columns: 18, spacing: 18f).AlongTop(20f, 320f);
        // Reflection picks up the public fields of Icons that hold a sprite, so a new icon joins
        // the sheet by itself. GetValue(null) works for static fields only.
        foreach (Sprite icon in typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>())
            grid.Icon(icon, 48f);

        AddWidgets(canvas.Row("Widgets", spacing: 28f).AlongBottom(150f, 200f));
        SceneObject sign =
            scene.Child("Sign", new Vector3(0f, -8f, 20f)).Add(new WorldCanvas { SizeDelta = new Vector2(420f, 60f) }).Owner;
        sign.Panel("Back", Theme.Raised).Title("A sign in the <color=\"green\">world</color>").HasShadow = true;

        session.Run(0.2f);
        session.Click("E-mail");
        session.Type("pilot@example.com");
        tour.Shoot(session, "sheet");
    }

    private static void AddWidgets(SceneObject row)
    {
        // A radius of 70 is half the side of 140, which makes the mask a circle; the icon of 190
        // overlaps it so that clipping shows.
        SceneObject round = row.Box("Round mask").Sized(140f, 140f).Add(new Mask { CornerRadius = 70f }).Owner;
        round.Image("Back", null, Theme.Raised).Owner.Icon(Icons.Plane, 190f);
        Image sweep = row.Icon(Shapes.Disc, 100f, Theme.Good);
        (sweep.FillMode, sweep.FillAmount) = (FillMode.Clockwise, 0.7f);

        ScrollView list = row.List("List").Sized(220f, 180f);
        // Row 1 tests an overlong caption and row 2 the disabled look; rows 3 to 5 are plain.
        for (int i = 1; i <= 5; i++)
            list.Content.Owner.Button(i == 1 ? "A caption that is too long" : $"Row {i}", null).Interactable = i != 2;

        row.Field("E-mail", "E-mail").Sized(280f, 52f);
        row.CheckBox("Agree").IsOn = true;
        row.Switch("Switch").IsOn = true;
        row.Label("<b>Bold</b>, <color=red>red</color> and a <u>link</u>").Sized(130f, 80f);
    }
}
