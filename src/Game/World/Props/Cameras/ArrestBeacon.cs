/*
 * Projects the target to screen space each frame. Between the left and right edges and in front of
 * the camera, the marker stays hidden and only its height follows the target; otherwise it sits
 * half its size in from one edge and eases to mid-height. InitSetTarget has to run first, and the
 * Stale status it sets makes the next Show write the image.
 */
namespace Windsock.Game.World;

/// <summary>A marker at the left or right edge of the screen that points to a target which is out of view.</summary>
public sealed class ArrestBeacon : Component
{
    private const int Stale = -1, AtLeft = 0, InView = 1, AtRight = 2;
    private const float MarkerSize = 150f;

    public Sprite[] alertSpriteStatus = [];
    public Canvas canvas = null!;
    public int alertStatus = InView;

    private SceneObject? target;
    private float height;

    private float sizeUI2 => canvas.ScaleFactor * MarkerSize / 2f;

    public void InitSetTarget(SceneObject tracked) => (target, alertStatus) = (tracked, Stale);

    protected override void OnUpdate()
    {
        if (!target.IsPresent() || Camera.Main is not { } camera)
            return;
        Vector3 point = camera.WorldToScreen(target.Position);
        Vector2 screen = App.Display.Size;
        if (point.X > 0f && point.X < screen.X && point.Z > 0f)
        {
            height = point.Y;
            Show(InView);
            return;
        }

        // A point behind the camera projects mirrored, so the test flips: on a screen 1000 wide, X
        // 200 is left when Z is 5 but right when Z is -5.
        bool isLeft = point.X < screen.X / 2f == point.Z > 0f;
        Show(isLeft ? AtLeft : AtRight);
        height = Maths.Lerp(height, screen.Y / 2f, Clock.Delta * 3f);
        Owner.Position = new Vector3(isLeft ? sizeUI2 : screen.X - sizeUI2, height, 0f);
    }

    private void Show(int status)
    {
        if (alertStatus == status)
            return;
        Image marker = Owner.Get<Image>();
        (alertStatus, marker.Enabled, marker.Sprite) = (status, status != InView, alertSpriteStatus[status]);
    }
}
