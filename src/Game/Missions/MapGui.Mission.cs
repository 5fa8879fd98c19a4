namespace Windsock.Game.Missions;

// A mission's marks on the map: its destination and its stars.
public sealed partial class MapGui
{
    private const float LineThickness = 3f;

    /// <summary>Metres over the ground from the player to the destination.</summary>
    public float DestinationDist;

    public SceneObject? Destination;
    public SceneObject? Star1;
    public SceneObject? Star2;
    public UiRect myDestUI = null!;

    /// <summary>Has its pivot at its left end.</summary>
    public UiRect myLineDestUI = null!;

    public UiRect Star1UI = null!;
    public UiRect Star2UI = null!;
    public UiRect Star1UIZoomed = null!;
    public UiRect Star2UIZoomed = null!;
    public Label textDistance = null!;

    private int shownMetres = -1;

    public void SetDesitination(SceneObject destination)
    {
        Destination = destination;
        ShowDestinationMarks(true);
        if (Config.MyCamera.IfPresent()?.target.IfPresent() is { } player)
            PlaceMissionMarks(player.Position.XZ);
    }

    public void HideDesitination()
    {
        Destination = null;
        ShowDestinationMarks(false);
    }

    public void SetStar1(SceneObject? star)
    {
        Star1 = star;
        RefreshStarMarks();
    }

    public void SetStar2(SceneObject? star)
    {
        Star2 = star;
        RefreshStarMarks();
    }

    private void ShowDestinationMarks(bool shown) =>
        textDistance.Owner.Parent!.Active = myDestUI.Owner.Active = myLineDestUI.Owner.Active = shown;

    private void RefreshStarMarks()
    {
        Star1UI.Owner.Active = Star1 is not null && isMaxMap;
        Star2UI.Owner.Active = Star2 is not null && isMaxMap;
        Star1UIZoomed.Owner.Active = Star1 is not null && !isMaxMap;
        Star2UIZoomed.Owner.Active = Star2 is not null && !isMaxMap;
    }

    private void PlaceMissionMarks(Vector2 here)
    {
        if (Star1.IsPresent())
            (isMaxMap ? Star1UI : Star1UIZoomed).AnchoredPosition = OnScreen(Star1.Position.XZ, here);
        if (Star2.IsPresent())
            (isMaxMap ? Star2UI : Star2UIZoomed).AnchoredPosition = OnScreen(Star2.Position.XZ, here);
        if (!Destination.IsPresent())
            return;

        DestinationDist = Vector2.Distance(here, Destination.Position.XZ);
        int metres = (int)MathF.Round(DestinationDist);
        if (metres != shownMetres)
            textDistance.Text = NumberTexts.Metres(shownMetres = metres);

        Vector2 start = OnScreen(here, here);
        Vector2 way = OnScreen(Destination.Position.XZ, here) - start;
        myDestUI.AnchoredPosition = start + way;
        myLineDestUI.SizeDelta = new Vector2(way.Length(), LineThickness);
        myLineDestUI.AnchoredPosition = start;
        myLineDestUI.Owner.LocalEuler = new Vector3(0f, 0f, MathF.Atan2(way.Y, way.X) * Maths.ToDegrees);
        KeepDistanceClearOf(way);
    }

    /// <summary>
    /// The distance stands in a lower corner, which a line to a destination above the player never reaches. A line that
    /// runs down to one side sends it to the other corner, so it never hides the line or the destination.
    /// </summary>
    private void KeepDistanceClearOf(Vector2 way)
    {
        UiRect badge = textDistance.Owner.Parent!.Rect;
        if (way.Y >= 0f || (way.X > 0f) == (badge.AnchorMin.X < 0.5f))
            return;
        float side = 1f - badge.AnchorMin.X;
        badge.AnchorMin = badge.AnchorMin with { X = side };
        badge.AnchorMax = badge.AnchorMax with { X = side };
        badge.Pivot = badge.Pivot with { X = side };
        badge.AnchoredPosition = badge.AnchoredPosition with { X = -badge.AnchoredPosition.X };
    }
}
