namespace Windsock.Game.Flight;

/// <summary>A developer's read-out of a body's forward speed, in the top left corner of the screen.</summary>
public sealed class Speed : Component
{
    public float speed;
    public Body Body = null!;

    /// <summary>The speed is measured along this object's forward axis.</summary>
    public SceneObject Reference = null!;

    private Label label = null!;
    private SceneObject canvas = null!;

    protected override void OnCreate()
    {
        // A root of its own, as every screen canvas is, rather than a child of the moving body.
        canvas = Scene.Spawn(new SceneObject("Speed read-out"));
        // Drawn over every other canvas, as an immediate-mode read-out would be: its corner is
        // where the pause and exit buttons sit.
        canvas.Add(new Canvas { SortOrder = 1000 });
        SceneObject box = canvas.Box("Speed");
        box.Rect.AnchorMin = new Vector2(0f, 0.9f);
        box.Rect.AnchorMax = new Vector2(0.1f, 1f);
        box.Rect.OffsetMin = box.Rect.OffsetMax = Vector2.Zero;
        label = box.Add(new Label { Alignment = Anchor.TopLeft, FontSize = 16f, Wraps = false, HasShadow = true });
    }

    protected override void OnUpdate()
    {
        // Every aircraft carries one; only the flown one's shows, so that parked ones do not
        // write over it.
        canvas.Active = Config.MyAircraft is { } flown && flown.Owner == Body.Owner;
        speed = Vector3.Dot(Body.Velocity, Reference.Forward);
        label.Text = $"Speed : {speed}";
    }

    protected override void OnRemove() => canvas?.Remove();
}
