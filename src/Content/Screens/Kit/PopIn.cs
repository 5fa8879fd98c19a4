namespace Windsock.Content.Screens.Kit;

/// <summary>Fades its object in, and grows it to full size, each time it is shown. It works while the game is paused.</summary>
public sealed class PopIn(Group group, float fromScale) : Component
{
    private const float Seconds = 0.14f;

    private float _progress;

    protected override void OnEnable() => Show(0f);

    protected override void OnLateUpdate()
    {
        if (_progress < 1f)
            Show(_progress + Clock.UnscaledDelta / Seconds);
    }

    private void Show(float progress)
    {
        _progress = MathF.Min(progress, 1f);
        float left = (1f - _progress) * (1f - _progress);
        group.Alpha = 1f - left;
        Owner.LocalScale = new Vector3(1f - (1f - fromScale) * left);
    }
}
