/*
 * Builds the downtown as a grid of 11 by 9 blocks, one Site for each row number that Rows yields.
 * PlanRow opens a frame at each block's centre and hands AddBlock the block's offset from the
 * middle of the city. That offset alone decides whether the block is a park, and it sets the scale
 * of the height that then chooses between a pair of low offices and a stepped tower.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>Streets, parks and a skyline that rises towards the middle, where two avenues cross.</summary>
internal static class BigCity
{
    private const float Pitch = 90f, Street = 16f;
    private const int HalfColumns = 5, HalfRows = 4;

    private static readonly Color[] Walls =
        [Palette.White, Palette.Silver, Palette.Cream, Color.Hex(0x7FB2D6), Color.Hex(0x5C8FB8), Color.Hex(0xD9A583),
            Color.Hex(0x86C2BE)];

    /// <summary>One site a row of blocks, so that the rows out of sight cost nothing.</summary>
    public static IEnumerable<int> Rows => Enumerable.Range(-HalfRows, 2 * HalfRows + 1);

    public static Site PlanRow(int row)
    {
        var site = new Site($"Big City {row}");
        for (int column = -HalfColumns; column <= HalfColumns; column++)
        {
            var offset = new Vector3(column * Pitch, 0f, row * Pitch);
            site.Within(Landmarks.Downtown.Centre + offset, 0f, () => AddBlock(site, offset));
        }

        // Two streets run on south to the ring road.
        if (row == -HalfRows)
        {
            // The streets either side of the middle column lie at x = -45 and 45. Each strip runs
            // from z -490 to -404, so it overlaps this row's own asphalt, which ends at -360 - 53
            // = -413.
            foreach (float x in new[] { -Pitch / 2f, Pitch / 2f })
                site.Lane.Patch(new Area(Landmarks.Downtown.At(x, -447f), new Vector2(Street, 86f)), Palette.Asphalt);
        }

        return site;
    }

    private static void AddBlock(Site site, Vector3 offset)
    {
        bool isPark = offset.X == 0f || offset.Z == 0f;
        // At 106 wide on a pitch of 90, the asphalt of neighbouring blocks overlaps by one
        // street's width and leaves no gap.
        site.Lane.Patch(0f, 0f, Pitch + Street, Pitch + Street, Palette.Asphalt);
        site.Slab.Patch(0f, 0f, Pitch - Street - 6f, Pitch - Street - 6f, isPark ? Palette.Grass : Palette.Concrete);
        // Only the borders towards +x and +z get a line, because the neighbours paint the other
        // two. A length of 58 stops the lines short of the crossings.
        site.Marks.Patch(Pitch / 2f, 0f, 0.4f, Pitch - 2f * Street, Palette.White);
        site.Marks.Patch(0f, Pitch / 2f, Pitch - 2f * Street, 0.4f, Palette.White);
        if (isPark)
        {
            foreach (Vector3 corner in Outlines.Rectangle(Vector3.Zero, 44f, 44f))
                site.Tree(Trees.Broadleaf, corner, Color.White);
            return;
        }

        // The height rounds to steps of 4 and then gains 8. At the outer corner, 576 from the
        // middle, the smooth step adds nothing, so 14 times the roll gives 7.7 to 17.5 and the
        // result is 16 to 24.
        float height = MathF.Round((14f + 190f * Maths.SmoothStep(480f, 60f, offset.Length())) * site.Roll(0.55f,
            1.25f) / 4f) * 4f + 8f;
        Color wall = site.Pick(Walls);
        if (height < 45f)
        {
            site.Office(Vector3.Left * 16f, new Vector3(26f, height, 54f), wall);
            site.Office(Vector3.Right * 16f, new Vector3(26f, site.Roll(12f, 26f), 46f), site.Pick(Walls));
            return;
        }

        var tower = new Vector3(site.Roll(34f, 48f), height * 0.75f, site.Roll(34f, 48f));
        site.Office(Vector3.Zero, new Vector3(58f, 8f, 58f), Palette.Cream);
        site.Office(Vector3.Zero, tower, wall);
        // The upper part stands on the lower one: 0.75 and 0.25 of the height add up to the whole,
        // which is where the mast starts.
        site.Office(Vector3.Up * tower.Y, new Vector3(tower.X * 0.7f, height * 0.25f, tower.Z * 0.7f), wall);
        if (height > 150f)
            site.Shell.Cylinder(Vector3.Up * height, Vector3.Up * (height + 35f), 2.5f, Palette.Silver, 0.1f, 4);
    }
}
