namespace Windsock.Game.Missions;

/// <summary>Spins its rectangle, in real time so that it also turns while the game is paused.</summary>
public sealed class RotateLoading : Component
{
    /// <summary>Degrees per second, counter-clockwise; a negative speed turns clockwise.</summary>
    public float Speed;

    protected override void OnUpdate() => Owner.Rotate(0f, 0f, Speed * Clock.UnscaledDelta);
}
