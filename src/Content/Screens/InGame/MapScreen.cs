/*
 * Builds the map's frame, pictures, icons and marks, and hands them to a MapGui that works with
 * them from then on. AddTo stacks the layers from the bottom up: the two pictures, the mission
 * icons, the marks, and last the frame's edge. MissionIcon and SmallMissionIcon are passed on as
 * functions, so each call makes a fresh icon with no parent, which the caller has to place. The
 * MapGui itself goes on the dialog's object and not on the frame.
 */
using Windsock.Content.Island;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.InGame;

/// <summary>The mini-map in the upper right corner, which opens into the full map.</summary>
public static class MapScreen
{
    /// <summary>
    /// Fills the frame behind the pictures, so it shows wherever they don't reach.
    /// </summary>
    private static readonly Color Sea = Color.Hex(0x2A6FA8);
    private static readonly Sprite Unplayed = Dot(Color.Hex(0x3D8BFF));
    private static readonly Sprite Done = Dot(Theme.Good);

    public static MapGui AddTo(ManageDialog dialog, AirplaneMaps world)
    {
        SceneObject frame =
            dialog.CanvasIngame.Image("Map", Shapes.Rounded(), Sea).At(Anchor.TopRight, -16f, -11f, 180f, 180f).Owner;
        // The whole frame is one button, so a press anywhere on the map's shape calls
        // OnClickMapBT.
        frame.Add(new Button()).Clicked += dialog.OnClickMapBT;
        // The rounded corners let presses through to the world, as the rest of the corner does.
        frame.Add(new CustomButtonShapeImageInitiator());
        // Pictures, icons and marks all sit in this masked box, which cuts them off at the frame's
        // rounded corners.
        SceneObject view = frame.Box("View").Add(new Mask { CornerRadius = Theme.ControlRadius }).Owner;

        // The map runs while the in-game layer is hidden, since missions read the distance to their destination from it.
        var map = new MapGui
        {
            myRoot = frame.Rect,
            ZoomedRaito = 2.4f,
            SingleBluestarsAreEnabled = true,
            MapIconPrefab = MissionIcon,
            MapMiniMissionBlueIcon = SmallMissionIcon,
            MinimapStarIconPrefab = () => Loose("Star", 11f).Add(new Image { Sprite = Icons.Star, Color = Theme.Accent }).Owner,
        };
        (map.myMap, map.MinimapRoot) = Picture(view, "Full");
        (map.myMap2BigMap, map.MinimapZoomedRoot) = Picture(view, "Zoomed");
        map.MapMiniMissionsRoot = view.Box("Small missions").Sized(0f, 0f);
        map.MapMiniMissionsRootZoomed = view.Box("Small missions zoomed").Sized(0f, 0f);
        // The map and the world share this one container, so icons that either adds to it appear
        // in the same layer.
        map.MapMissionsRoot = world.AllMissionMapUI = view.Box("Missions").Sized(0f, 0f);
        AddMarks(map, view);

        // Added to the frame after the view, so the outline lies over everything inside the map.
        frame.Image("Edge", Shapes.Outline(thickness: 3f), Theme.Ink);
        frame.Get<Button>().WithKeys(Key.M, Key.PadBack);
        return dialog.Owner.Add(map);
    }

    /// <summary>
    /// Makes one copy of the map picture with a container for its stars. Both copies show the same
    /// texture, and the stars are children of their picture, so they move along with it.
    /// </summary>
    private static (UiRect Content, SceneObject Stars) Picture(SceneObject view, string name)
    {
        SceneObject content = view.Box(name).Sized(0f, 0f).Add(new RawImage { Texture = MapPicture.Texture }).Owner;
        return (content.Rect, content.Box("Stars").Sized(0f, 0f));
    }

    private static void AddMarks(MapGui map, SceneObject view)
    {
        // Pivoted on its left end, so the line stays fixed there as it is lengthened or turned. It
        // starts with no length.
        map.myLineDestUI = view.Image("Line", null, Theme.Accent).Sized(0f, 3f).Pivoted(Anchor.Left).Rect;
        map.myDestUI = Mark(view, Icons.Target, 24f, Theme.Accent);
        // Each call makes a new mark, so the two stars have separate objects on the full and the
        // zoomed picture.
        UiRect Star() => Mark(view, Icons.Star, 18f, Theme.Accent);
        (map.Star1UI, map.Star2UI, map.Star1UIZoomed, map.Star2UIZoomed) = (Star(), Star(), Star(), Star());
        // A plane seen from above: at this size a notched arrowhead reads as well backwards as forwards.
        map.myPlayer = Mark(view, Icons.Plane, 26f, Color.White);
        map.textDistance = view.Panel("Distance", radius: 8f).At(Anchor.BottomRight, -6f, 6f, 84f, 26f).Title("", 16f);
    }

    /// <summary>An icon with a dark rim, which shows on sea, sand and snow alike.</summary>
    private static UiRect Mark(SceneObject view, Sprite icon, float size, Color color)
    {
        Image rim = view.Icon(icon, size + 7f, Theme.Ink);
        rim.Owner.Icon(icon, size, color);
        // The dark rim is the parent and 7 larger, 3.5 on each side. Its rect is the one returned,
        // so moving the rim takes the coloured icon along.
        return rim.Rect;
    }

    private static SceneObject Loose(string name, float size) => new SceneObject(name).Add(new UiRect()).Sized(size, size).Owner;

    private static SceneObject MissionIcon()
    {
        SceneObject icon = Loose("Mission", 30f).Add(new Image { Sprite = Shapes.Rounded(7f), Color = Theme.Ink }).Owner;
        Image Star(float x)
        {
            // A dull star goes underneath and only the bright one is returned, so hiding the
            // bright star leaves an empty place showing. Three stars 9 wide, set at -9, 0 and 9,
            // stand edge to edge.
            icon.Icon(Icons.Star, color: Theme.Raised).At(Anchor.Bottom, x, 2f, 9f, 9f);
            return icon.Icon(Icons.Star, color: Theme.Accent).At(Anchor.Bottom, x, 2f, 9f, 9f);
        }

        Label number = icon.Title("", 14f).AlongTop(1f, 18f);
        icon.Add(new MissionMapUI { Id = number, Star1 = Star(-9f), Star2 = Star(0f), Star3 = Star(9f) });
        return icon;
    }

    private static SceneObject SmallMissionIcon()
    {
        SceneObject icon = Loose("Mission", 13f);
        // The image and the MissionMapUI are added while the initialiser is evaluated, so both are
        // on the icon before the colour changer that refers to them.
        icon.Add(new StarIconColorChanger
        {
            StarComponent = icon.Add(new Image { Sprite = Unplayed }),
            MissionMapComponent = icon.Add(new MissionMapUI()),
            BlueStar = Unplayed,
            GreenStar = Done,
        });
        return icon;
    }

    /// <summary>
    /// A white disc of radius 8 with the coloured one of radius 6 on top leaves a white ring 2
    /// wide. The white has to be drawn first or it would cover the colour.
    /// </summary>
    private static Sprite Dot(Color color) => new(16f, 16f, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Color.White };
        canvas.DrawCircle(8f, 8f, 8f, paint);
        paint.Color = color;
        canvas.DrawCircle(8f, 8f, 6f, paint);
    });
}
