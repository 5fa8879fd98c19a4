namespace Windsock.Content.Screens.Kit;

/// <summary>Turns its rectangle clockwise in real time.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnLateUpdate() => Owner.Rotate(0f, 0f, -degreesPerSecond * Clock.UnscaledDelta);
}
