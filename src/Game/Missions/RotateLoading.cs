namespace Windsock.Game.Missions;

/// <summary>Spins its rectangle.</summary>
public sealed class RotateLoading : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed;

    protected override void OnUpdate() => Owner.Rotate(0f, 0f, Speed * Clock.Delta);
}
