namespace Windsock.Playtest;

/// <summary>Paints in the garage as a player does: it points at the aircraft on the screen and presses the mouse.</summary>
public sealed class LiveryPainter(Session session)
{
    private static Camera View => Scene.FindAll<TexturePainter>().Single().sceneCamera;

    /// <summary>Where a point of the fuselage, in the aircraft's frame from its origin, lies on the screen.</summary>
    public static Vector2 OnScreen(Vector3 onAircraft)
    {
        SceneObject aircraft = Scene.FindNamed("Stand")!.Children[0];
        return View.WorldToScreen(aircraft.PointToWorld(onAircraft)).XY;
    }

    /// <summary>Drags the brush across the aircraft between two of its points.</summary>
    public void Stroke(Vector3 from, Vector3 to)
    {
        session.Click("Brush");
        session.Drag(OnScreen(from), OnScreen(to), 0.5f);
    }

    /// <summary>Places the chosen decal at a point of the aircraft.</summary>
    public void Stamp(Vector3 at) => session.Click(OnScreen(at));
}
