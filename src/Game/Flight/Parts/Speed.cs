namespace Windsock.Game.Flight;

/// <summary>A developer's read-out of a body's forward speed, in the top left corner of the screen.</summary>
public sealed class Speed : Component
{
    public float speed;
    public Body Body = null!;

    /// <summary>The speed is measured along this object's forward axis.</summary>
    public SceneObject Reference = null!;

    private Label label = null!;

    protected override void OnCreate()
    {
        SceneObject canvas = Owner.Child("Speed read-out");
        canvas.Add(new Canvas());
        SceneObject box = canvas.Box("Speed");
        box.Rect.AnchorMin = new Vector2(0f, 0.9f);
        box.Rect.AnchorMax = new Vector2(0.1f, 1f);
        box.Rect.OffsetMin = box.Rect.OffsetMax = Vector2.Zero;
        label = box.Add(new Label());
    }

    protected override void OnUpdate()
    {
        speed = Vector3.Dot(Body.Velocity, Reference.Forward);
        label.Text = $"Speed : {speed}";
    }
}
