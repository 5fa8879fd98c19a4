namespace Windsock.Platform.Graphics;

/// <summary>A component that the renderer draws, or is lit by, while it runs.</summary>
public abstract class Visual : Component
{
    /// <summary>Not drawn when the camera is farther away than this, in metres.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    internal int Slot { get; set; }

    protected override void OnEnable() => Runtime.Current.Stage.Visuals.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Visuals.Remove(this);
}
