namespace Windsock.Game.World;

/// <summary>Knows whether a vehicle is inside its trigger.</summary>
public sealed class WaterExcept : Component
{
    private int inside;

    public bool exceptWater => inside > 0;

    protected override void OnTriggerEnter(Collider other) => inside += other.IsVehicle() ? 1 : 0;

    protected override void OnTriggerExit(Collider other) => inside = Math.Max(0, inside - (other.IsVehicle() ? 1 : 0));
}
