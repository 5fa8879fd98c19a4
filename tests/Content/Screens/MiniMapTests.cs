/*
 * Places a destination around the camera's target and checks that the distance badge moves to the
 * lower corner away from the line: for 300 east and 300 south that is the left one, side 0.
 */
namespace Windsock.Tests.Content.Screens;

public sealed class MiniMapTests
{
    [Theory]
    [InlineData(300f, -300f, 0f)]
    [InlineData(-300f, -300f, 1f)]
    [InlineData(-300f, 300f, 1f)]
    public void The_distance_stands_in_the_lower_corner_that_the_destination_line_leaves_free(float east, float north, float side)
    {
        using Session session = Session.In("FreeFlight");
        session.Run(0.5f);
        MapGui map = Config.MapManager!;
        Vector3 here = Config.MyCamera!.target!.Position;
        map.SetDesitination(Scene.Spawn(new SceneObject("Destination") { Position = here + new Vector3(east, 0f, north) }));
        session.Run(0.2f);

        UiRect badge = map.textDistance.Owner.Parent!.Rect;
        Rect line = map.myLineDestUI.ScreenRect, box = badge.ScreenRect;
        Assert.Equal((side, side), (badge.AnchorMin.X, badge.Pivot.X));
        // Apart means wholly below, left or right of the line's rectangle; a badge above it does
        // not pass.
        Assert.True(box.Max.Y < line.Min.Y || box.Max.X < line.Min.X || box.Min.X > line.Max.X, $"{box} meets {line}");
    }
}
