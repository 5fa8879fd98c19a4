/*
 * Takes its own material on the first update, so the pulse does not tint other objects that share
 * the old one.
 */
namespace Windsock.Game.World;

/// <summary>Pulses a renderer between two colours.</summary>
public sealed class ColorLerp : Component
{
    public Color col1, col2;
    public float Hz;
    public float Count;

    private Material? material;

    protected override void OnUpdate() =>
        (material ??= Pulse.OwnMaterial(Owner)).Color = Color.Lerp(col1, col2, Pulse.Level(ref Count, Hz));
}
