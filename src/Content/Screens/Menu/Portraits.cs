/*
 * Draws a pilot's portrait as layered vector shapes, with colours and details taken from a Look.
 * The layers go from back to front, so the order of the calls decides what covers what: long hair,
 * shoulders and neck, then the head and fringe, then the face, and headgear last.
 */
using SkiaSharp;
using Windsock.Content.People.Appearance;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>Flat head-and-shoulders pictures of people, on a 64 x 64 grid.</summary>
public static class Portraits
{
    public static Sprite Of(Look look) => new(64f, 64f, canvas =>
    {
        // Comes first so that the long hair falls behind the shoulders and the face.
        if (look.IsFemale)
            canvas.FillPath("M17 28a15 16 0 0 1 30 0v14q0 3-3 3H20q-3 0-3-3z", look.HairColor);
        canvas.FillPath("M9 64q0-15 16-16h14q16 1 16 16z", look.Top);
        // The neck is a darker skin tone, which sets it apart from the head drawn over its upper
        // end.
        canvas.FillPath("M27 40h10v9l-5 5l-5-5z", look.Skin.Shaded(0.86f));
        canvas.StrokePath("M25 49l7 7l7-7", look.Accent, 2.4f);
        canvas.FillPath(Icons.Box(20f, 15f, 24f, 30f, 11f), look.Skin);
        canvas.FillPath("M19 29Q17 12 32 12t13 17l-3-7q-10 0-17-2z", look.HairColor);
        DrawFace(canvas, look);
        DrawHeadgear(canvas, look);
    });

    private static void DrawFace(SKCanvas canvas, Look look)
    {
        // The beard goes under the mouth, which would be hidden if the order were swapped.
        if (look.Face.HasFlag(FaceDetails.Beard))
            canvas.FillPath("M20 32q3 5 12 3q9 2 12-3q1 15-12 15T20 32z", look.HairColor);
        canvas.StrokePath("M28.5 38.5q3.5 3 7 0", Palette.Brick.Shaded(0.6f), 1.4f);
        bool shaded = look.Face.HasFlag(FaceDetails.Sunglasses);
        // Sunglasses take the place of the eyes: one path or the other is filled, in the same
        // colour.
        canvas.FillPath(
            shaded ? "M20 27h24l-2 6h-7l-2-4h-2l-2 4h-7z" : Icons.Circle(27f, 30.5f, 1.6f) + Icons.Circle(37f, 30.5f, 1.6f),
            Palette.Rubber);
    }

    private static void DrawHeadgear(SKCanvas canvas, Look look)
    {
        Color color = look.HeadgearColor;
        // A value without a case here draws nothing, which leaves the hair uncovered.
        switch (look.Headgear)
        {
            case Headgear.BaseballCap:
                canvas.FillPath("M18.5 24a13.5 14 0 0 1 27 0z", color);
                canvas.StrokePath("M19 24q13-3 31 0", color.Shaded(0.75f), 3.4f);
                break;
            case Headgear.Headset:
                canvas.StrokePath("M18 30C15 5 49 5 46 30M19 35q1 6 7 6", color, 2f);
                canvas.FillPath(Icons.Box(15f, 26f, 6f, 11f, 3f) + Icons.Box(43f, 26f, 6f, 11f, 3f), color);
                break;
            case Headgear.PeakedCap:
                canvas.FillPath("M19 21l-4-7q17-12 34 0l-4 7z", color);
                canvas.FillPath("M19 20h26v4q-13 5-26 0z", Palette.Rubber);
                canvas.FillPath(Icons.Circle(32f, 16f, 2.6f), Palette.Yellow);
                break;
            case Headgear.FlyingCap or Headgear.JetHelmet:
                canvas.FillPath("M17 38V25a15 16 0 0 1 30 0v13q-2 4-5 1V25H22v14q-3 3-5-1z", color);
                canvas.FillPath(Icons.Box(21f, 16f, 10.5f, 8f, 3.5f) + Icons.Box(32.5f, 16f, 10.5f, 8f, 3.5f), Palette.Glass);
                break;
        }
    }
}
