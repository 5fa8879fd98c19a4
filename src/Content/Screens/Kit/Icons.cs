/*
 * Keeps the icons as shared static sprites, each written as SVG path data and handed to the
 * drawing helpers of this class. Draw takes fills, then lines, then cuts, and Soft, Turned,
 * Circle, Box, Rosette and Rays build on the same 24 x 24 grid, with y growing downwards and the
 * middle at 12, 12. Fills use the even-odd rule, so a shape inside another becomes a hole. Fields
 * are set from top to bottom, so an icon made from another must stand below it.
 */
namespace Windsock.Content.Screens.Kit;

public static partial class Icons
{
    // Actions
    public static readonly Sprite Play = Soft("M7.5 4.5L20 12L7.5 19.5z");
    /// <summary>
    /// The bars run from 5.5 to 10.1 and from 13.9 to 18.5, mirrored about 12.
    /// </summary>
    public static readonly Sprite Pause = Draw(Box(5.5f, 4, 4.6f, 16, 1.4f) + Box(13.9f, 4, 4.6f, 16, 1.4f));
    /// <summary>
    /// The triangle is both filled and outlined, which rounds its corners. The bar is just a line,
    /// as it has no area to fill.
    /// </summary>
    public static readonly Sprite Skip = Draw("M5 5.5L14.5 12L5 18.5z", "M5 5.5L14.5 12L5 18.5zM19 5.5v13");
    /// <summary>
    /// With no fill given, just the line is drawn; the heavier weight keeps so thin a shape
    /// readable.
    /// </summary>
    public static readonly Sprite Check = Draw(line: "M4.5 12.8l5 5L19.5 6.8", weight: 3f);
    public static readonly Sprite Close = Draw(line: "M6 6l12 12M18 6L6 18", weight: 2.8f);
    public static readonly Sprite Plus = Draw(line: "M12 5v14M5 12h14", weight: 3f);
    public static readonly Sprite Minus = Draw(line: "M5 12h14", weight: 3f);
    public static readonly Sprite Left = Draw(line: "M15 4.5L7.5 12l7.5 7.5", weight: 3f);
    /// <summary>
    /// Positive degrees turn clockwise, so a quarter turn of Left points up, a half turn right and
    /// three quarters down. Moved above Left, these would get null instead of an icon.
    /// </summary>
    public static readonly Sprite Up = Turned(Left, 90f);
    public static readonly Sprite Right = Turned(Left, 180f);
    public static readonly Sprite Down = Turned(Left, 270f);
    public static readonly Sprite Back = Draw(line: "M20 12H4.5M11 5l-7 7l7 7", weight: 2.6f);
    public static readonly Sprite Forward = Turned(Back, 180f);
    /// <summary>
    /// The arc takes the long way round and leaves a gap at the left, where the second stroke draws
    /// the arrowhead.
    /// </summary>
    public static readonly Sprite Retry = Draw(line: "M4.6 14.5A7.9 7.9 0 1 0 6.2 6.6L4 9M3.7 4v5.2h5.2", weight: 2.5f);
    /// <summary>
    /// The arc runs from 7 to 17 across the bottom, leaving the top open for the upright stroke.
    /// </summary>
    public static readonly Sprite Power = Draw(line: "M12 3v8.5M7 6.3a8 8 0 1 0 10 0", weight: 2.5f);
    public static readonly Sprite GetIn =
        Draw(line: "M14 4h4a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2h-4M3.5 12H14M10 7.5l4.5 4.5l-4.5 4.5");
    public static readonly Sprite GetOut =
        Draw(line: "M10 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h4M10 12h10.5M16.5 7.5l4.5 4.5l-4.5 4.5");
    public static readonly Sprite Expand = Draw(line: "M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5");
    /// <summary>
    /// The last path is cut out of the body, so whatever is behind the icon shows through the two
    /// slots.
    /// </summary>
    public static readonly Sprite Trash =
        Draw("M5.5 8.5h13l-1 11a2 2 0 0 1-2 1.8h-7a2 2 0 0 1-2-1.8z", "M4.5 6h15M10 3.8h4", "M10 12v5.5M14 12v5.5");
    public static readonly Sprite Save =
        Draw(line: "M12 3.5V15M7 10.5l5 5l5-5M4 17v1a2.5 2.5 0 0 0 2.5 2.5h11A2.5 2.5 0 0 0 20 18v-1");
    public static readonly Sprite Menu = Draw(line: "M4 6h16M4 12h16M4 18h16", weight: 2.6f);
    /// <summary>
    /// A quarter of Ring, from the top to the right. Both have radius 10, the same middle and the
    /// same weight, so the arc stays exactly on the ring when it is turned over it; change them
    /// together.
    /// </summary>
    public static readonly Sprite Spinner = Draw(line: "M12 2a10 10 0 0 1 10 10", weight: 2.4f);
    public static readonly Sprite Ring = Draw(line: Circle(12, 12, 10), weight: 2.4f);

    // Places in the menus
    public static readonly Sprite Home = Soft("M12 3.5l8.5 7.5h-2v9h-3.5v-6.5h-6V20H5.5v-9h-2z");
    /// <summary>
    /// The thick line makes a band from 3.3 to 7.5 around the middle. The eight rays start inside
    /// it at 6.5 and their round ends reach 8.6 + 2.1 = 10.7, which makes the teeth.
    /// </summary>
    public static readonly Sprite Settings = Draw(line: Circle(12, 12, 5.4f) + Rays(8, 6.5f, 8.6f), weight: 4.2f);
    public static readonly Sprite Person =
        Draw(Circle(12, 7.5f, 4.5f) + "M3.5 20a8.5 6.5 0 0 1 17 0q0 1.5-1.5 1.5H5Q3.5 21.5 3.5 20z");
    public static readonly Sprite Shop =
        Draw(Circle(9.5f, 20, 1.8f) + Circle(17.5f, 20, 1.8f) + "M6 6.5h15l-2 8.5H8z", "M2.5 3.5h2.7L8 15h11l2-8.5H6");
    /// <summary>
    /// The circle's middle at 17, 17 is where a fourth box would have its own.
    /// </summary>
    public static readonly Sprite Games =
        Draw(Box(3, 3, 8, 8, 2) + Box(13, 3, 8, 8, 2) + Box(3, 13, 8, 8, 2) + Circle(17, 17, 4.2f));
    public static readonly Sprite Cloud = Draw("M7 19.5a5.2 5.2 0 0 1-.8-10.3a6.2 6.2 0 0 1 11.9 1.2a4.6 4.6 0 0 1-.6 9.1z");
    public static readonly Sprite Shield = Soft("M12 3l7.5 2.8V12q0 6-7.5 9Q4.5 18 4.5 12V5.8z", "M8.5 12l2.5 2.5l4.5-5");
    public static readonly Sprite Mail = Draw(Box(2, 4.5f, 20, 15, 2.5f), cut: "M5 8l7 5.5L19 8");
    public static readonly Sprite Heart =
        Draw("M12 21C5 16 2 12.5 2 8.8a5.3 5.3 0 0 1 10-2.4a5.3 5.3 0 0 1 10 2.4C22 12.5 19 16 12 21z");
    /// <summary>
    /// The dot and the stem lie inside the disc and so become holes. Moved outside it, they would
    /// be drawn solid.
    /// </summary>
    public static readonly Sprite Info = Draw(Circle(12, 12, 10) + Circle(12, 7.3f, 1.4f) + Box(10.8f, 10.3f, 2.4f, 7.5f, 1.2f));
    /// <summary>
    /// The line of length 0.1 is there for its round ends, which make a dot as wide as the cut,
    /// 1.8. Brake uses the same trick.
    /// </summary>
    public static readonly Sprite Warning = Soft("M12 3.5L21.5 20h-19z", "M12 9.5v4.5M12 17.3v.1");
    public static readonly Sprite Lock = Draw(Box(4.5f, 10, 15, 11.5f, 2.5f), "M8 10.5V7.5a4 4 0 0 1 8 0v3", "M12 14.5V17");
    /// <summary>
    /// The triangle is a hole in the box, by the even-odd rule.
    /// </summary>
    public static readonly Sprite Video = Draw(Box(2, 4.5f, 20, 15, 3.5f) + "M9.8 8.3L16 12l-6.2 3.7z");
    public static readonly Sprite Brush =
        Draw("M9.5 13L19 3.2a1.4 1.4 0 0 1 2 2L12 15.5zM8.3 14.3l2.5 2.5Q10.5 21.5 2.5 21Q5 19.5 5 17.5T8.3 14.3z");
    /// <summary>
    /// The weight of 4 is for the handle, the one line in this icon; the head is filled.
    /// </summary>
    public static readonly Sprite Wrench =
        Draw("M21 6.5a6 6 0 1 1-3.5-3.5L14 6.5l.7 2.8l2.8.7z", "M11.5 12.5L4.5 19.5", weight: 4f);

    // Progress
    public static readonly Sprite Star = Soft(Rosette(10, 12.8f, 10.3f, 4.9f));
    /// <summary>
    /// Uses the same figure as Star, so the two cover each other; change both together. Ten corners
    /// with radii of 10.3 and 4.9 in turn give five points. The middle is at 12.8 because the top
    /// point rises 10.3 but the lower ones reach down only about 8.3, which leaves nearly equal
    /// room above and below.
    /// </summary>
    public static readonly Sprite StarOutline = Draw(line: Rosette(10, 12.8f, 10.3f, 4.9f), weight: 1.8f);
    /// <summary>
    /// The line traces the pole first and then the cloth, while the fill covers the cloth alone.
    /// </summary>
    public static readonly Sprite Flag = Draw("M5 4h14.5l-3.5 4.5l3.5 4.5H5z", "M5 21V4h14.5l-3.5 4.5l3.5 4.5H5", weight: 2f);
    public static readonly Sprite Trophy =
        Draw("M6.5 3h11v7a5.5 5.5 0 0 1-11 0z", "M12 15v5M8 20.5h8M7 5.5H3.5q0 5.5 4 6M17 5.5h3.5q0 5.5-4 6", weight: 1.9f);
    public static readonly Sprite Timer = Draw(line: Circle(12, 12, 9) + "M12 7v5.3l3.5 2");
    public static readonly Sprite Route = Draw(Circle(5, 18.5f, 3) + Circle(19, 5.5f, 3),
        "M6 18.5h10a3.25 3.25 0 0 0 0-6.5H8a3.25 3.25 0 0 1 0-6.5h10", weight: 2f);
    /// <summary>
    /// The eyes are holes in the filled face, but the mouth is an open curve and has to be cut as a
    /// line.
    /// </summary>
    public static readonly Sprite Smile =
        Draw(Circle(12, 12, 10) + Circle(8.5f, 9.5f, 1.5f) + Circle(15.5f, 9.5f, 1.5f), cut: "M7.8 14.5q4.2 4.4 8.4 0");

    /// <summary>In its own colours: leave it untinted.</summary>
    public static readonly Sprite Coin = new(Grid, Grid, canvas =>
    {
        // Painted from back to front with its own colours, which Draw can't do as it paints in
        // white. The face is smaller and 0.5 higher than this disc, so the rim shows 1.3 at the
        // bottom and 0.3 at the top.
        canvas.FillPath(Circle(12, 12, 11), Color.Hex(0xE39B1B));
        canvas.FillPath(Circle(12, 11.5f, 10.2f), Theme.Accent);
        canvas.StrokePath(Circle(12, 11.7f, 7.4f), Color.Hex(0xE39B1B), 1.3f);
        // The diamond runs from 6.7 to 16.7, so its middle is at 11.7, the same as the ring around
        // it.
        canvas.FillPath("M12 6.7l3.4 5l-3.4 5l-3.4-5z", Color.Hex(0xD88A12));
    });

    // Flying and driving

    /// <summary>Seen from above, nose up.</summary>
    public static readonly Sprite Plane = Draw("M12 1.5q1.7 1 1.7 4v3.3l8.5 5.2v2.3l-8.5-2.6l-.4 5l2.9 2.2v1.6L12 21.4"
        + "l-4.2 1.1v-1.6l2.9-2.2l-.4-5l-8.5 2.6V14l8.5-5.2V5.5q0-3 1.7-4z");

    /// <summary>
    /// The windscreen and the two lamps are holes in the body. The lamps at 6.2 and 17.8 mirror
    /// each other about 12.
    /// </summary>
    public static readonly Sprite Car =
        Draw("M5.3 5.8Q5.8 4.5 7.2 4.5h9.6q1.4 0 1.9 1.3L20.5 10.5Q22 11 22 13v6q0 1-1 1h-2q-1 0-1-1v-1H6v1"
        + "q0 1-1 1H3q-1 0-1-1v-6q0-2 1.5-2.5zM7.3 6.5L6 10.3h12L16.7 6.5z" + Circle(6.2f, 14.2f, 1.5f)
            + Circle(17.8f, 14.2f, 1.5f));

    public static readonly Sprite Walk = Draw(Circle(13.5f, 3.8f, 2.3f),
        "M12.5 8.2L11 14l3.5 3l1 4.5M11 14l-1 3.5l-3 4M7 12.5l1-3l4.5-1.3l2 3.5l3.5 1", weight: 2.4f);
    /// <summary>
    /// Three separate sheets with gaps of 1.5 between them, which stand for the folds.
    /// </summary>
    public static readonly Sprite Map =
        Draw("M2.5 6l5.5-2.3v14.5l-5.5 2.3zM9.5 3.7l5 2.1v14.5l-5-2.1zM16 5.8l5.5-2.3V18L16 20.3z");
    public static readonly Sprite Pin =
        Draw("M12 22.5Q4.5 14.5 4.5 9.5a7.5 7.5 0 0 1 15 0Q19.5 14.5 12 22.5z" + Circle(12, 9.5f, 3));
    /// <summary>
    /// The four rays start on the ring at 7, so they join it and point outwards.
    /// </summary>
    public static readonly Sprite Target = Draw(Circle(12, 12, 2.6f), Circle(12, 12, 7) + Rays(4, 7, 10), weight: 2f);
    /// <summary>
    /// The lens is cut as a line and not as a hole, which leaves a solid disc in the middle of a
    /// clear ring.
    /// </summary>
    public static readonly Sprite Camera = Draw(
        "M4.5 6.5h2.7L8.7 4h6.6l1.5 2.5h2.7Q22 6.5 22 9v8.5Q22 20 19.5 20h-15Q2 20 2 17.5V9Q2 6.5 4.5 6.5z",
        cut: Circle(12, 12.8f, 3.7f));
    public static readonly Sprite Eye =
        Draw(Circle(12, 12, 3.2f), "M2.2 12Q6 5.5 12 5.5T21.8 12Q18 18.5 12 18.5T2.2 12z", weight: 2f);
    public static readonly Sprite Gauge = Draw(Circle(12, 14, 2.2f), "M4.5 19a9 9 0 1 1 15 0M12 14l4-5");
    public static readonly Sprite Wheel = Draw(Circle(12, 16.5f, 5.5f) + Circle(12, 16.5f, 1.9f), "M12 3v9M6.5 3h11M17 3l-5 6");
    public static readonly Sprite Brake = Draw(line: Circle(12, 12, 6.3f)
        + "M4.2 5.8a10 10 0 0 0 0 12.4M19.8 5.8a10 10 0 0 1 0 12.4M12 9v3.3M12 15v.1", weight: 1.9f);
    public static readonly Sprite Door = Draw(Box(5.5f, 2.5f, 13, 19, 3.5f) + Box(9, 5.5f, 6, 5, 1.8f), cut: "M12.5 14.5h3");
    /// <summary>
    /// The inner box is a hole in the outer one, which leaves a frame; the straps at both sides
    /// stop short of it.
    /// </summary>
    public static readonly Sprite Seatbelt =
        Draw(Box(6.5f, 6.5f, 9, 11, 2) + Box(9.3f, 9.5f, 3.4f, 5, 1) + "M1 9h4.3v6H1zM16.7 9H23v6h-6.3z");
    public static readonly Sprite Radio =
        Draw(Box(3, 12, 5, 7.5f, 2) + Box(16, 12, 5, 7.5f, 2), "M4 14v-2.5a8 8 0 0 1 16 0V14M19 19q0 3-6 3", weight: 1.9f);
    public static readonly Sprite Bulb =
        Draw("M8.8 16.5Q8.8 15 7 13a6.5 6.5 0 1 1 10 0q-1.8 2-1.8 3.5z", "M9.7 19h4.6M11 21.5h2", weight: 1.8f);
    public static readonly Sprite Beam =
        Draw("M12.5 5.5C25 5.5 25 18.5 12.5 18.5z", "M9 7.5L3 9M9 12l-6 1.5M9 16.5L3 18", weight: 2f);
    public static readonly Sprite Bolt = Soft("M13.5 3L6 13.3h5.3L10.5 21L18 10.7h-5.3z");
    /// <summary>
    /// The rays begin at 7.6, and their round ends reach back to 6.6, which leaves a gap of 2 to
    /// the disc.
    /// </summary>
    public static readonly Sprite Sun = Draw(Circle(12, 12, 4.6f), Rays(8, 7.6f, 10), weight: 2f);
    /// <summary>
    /// Each T mirrors the bend before it, so crests and troughs alternate every 4.5 from 3 to 21.
    /// The second row is the same curve, 7 lower.
    /// </summary>
    public static readonly Sprite Wave = Draw(line: "M3 9q2.25-3.5 4.5 0T12 9t4.5 0T21 9M3 16q2.25-3.5 4.5 0T12 16t4.5 0T21 16");

    // Options
    public static readonly Sprite Volume =
        Draw("M2.5 9h4l5.5-5v16l-5.5-5h-4z", "M15.3 9a4.5 4.5 0 0 1 0 6M18.3 6a8.7 8.7 0 0 1 0 12", weight: 2f);
    public static readonly Sprite Drop = Draw("M12 2.5C9 7 5.5 10.8 5.5 14.8a6.5 6.5 0 0 0 13 0C18.5 10.8 15 7 12 2.5z");
    public static readonly Sprite Joystick = Draw(Circle(12, 6.5f, 4) + Box(3.5f, 16.5f, 17, 5, 2), "M12 9v8", weight: 2.6f);
    /// <summary>
    /// Draws an outlined device with a filled dot, then turns it 22 degrees anticlockwise as a
    /// whole.
    /// </summary>
    public static readonly Sprite Tilt = Turned(Draw(Circle(17.3f, 12, 1), Box(3, 7, 18, 10, 2.2f), weight: 2f), -22f);
    public static readonly Sprite Monitor = Draw(line: Box(3, 4, 18, 12.5f, 2) + "M8 20.5h8M12 17v3", weight: 2f);
    public static readonly Sprite SwapSides = Draw(line: "M4 8h16M16.5 4l4 4l-4 4M20 16H4M7.5 12l-4 4l4 4", weight: 2f);
    /// <summary>
    /// Made from SwapSides, so it has to stay below it, and a change to those arrows shows here
    /// too.
    /// </summary>
    public static readonly Sprite SwapUpDown = Turned(SwapSides, 90f);
}
