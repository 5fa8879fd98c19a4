namespace Windsock.Game.Menus;

/// <summary>Slides a horizontal scroll view between three pages, at 0, 0.5 and 1.</summary>
public sealed class CharSelectionBehaviour : Component
{
    private const float MiddlePage = 0.5f;

    /// <summary>A view this near the middle page counts as on it.</summary>
    private const float PageSlack = 0.05f;
    private const float Arrived = 0.01f;

    public ScrollView Scrollrect = null!;
    public float TargetNormalizedValue;
    public float ScrollSpeed;
    public float currentPos;
    public bool sliding;

    private float Position
    {
        get => Scrollrect.Position;
        set => Scrollrect.Position = value;
    }

    public void SlideLeft() => SlideTo(Position < MiddlePage + PageSlack ? 0f : MiddlePage);

    public void SlideRight() => SlideTo(Position > MiddlePage - PageSlack ? 1f : MiddlePage);

    protected override void OnFirstFrame() => Position = TargetNormalizedValue;

    protected override void OnUpdate()
    {
        currentPos = Position;
        if (!sliding)
            return;
        sliding = MathF.Abs(currentPos - TargetNormalizedValue) >= Arrived;
        if (sliding)
            Position = Maths.Lerp(currentPos, TargetNormalizedValue, Clock.Delta * ScrollSpeed);
        else
            Position = currentPos = TargetNormalizedValue;
    }

    /// <summary>Slides to a page, for a control that names one, such as a tile's number key.</summary>
    public void SlideTo(float page)
    {
        currentPos = Position;
        TargetNormalizedValue = page;
        sliding = true;
    }
}
