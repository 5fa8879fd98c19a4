namespace Windsock.Game.Flight;

/// <summary>One wing-tip trail, moved by the <see cref="TrailTurbulenceManager"/> above it.</summary>
public sealed class TrailTurbulence : Component
{
    private Vector3 initPos;

    /// <summary>Puts the trail that many metres beside its resting place.</summary>
    public void SetUpdate(float offset) => Owner.LocalPosition = Owner.LocalPosition with { X = initPos.X + offset };

    protected override void OnFirstFrame() => initPos = Owner.LocalPosition;
}
