/*
 * Numbers the layers by bit position, so that one int can hold any set of them: Mask builds such a
 * set and Holds tests it.
 */
namespace Windsock.Platform.Scenes;

/// <summary>The numbered layers that physics, casts and cameras select objects by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int PlayerVehicle = 6;
    public const int StarCollector = 7;
    public const int Vehicles = 8;
    public const int Roads = 9;
    public const int OnShow = 10;
    public const int SmallObjects = 11;
    public const int Pilot = 12;
    public const int LargeObjects = 13;
    public const int MediumObjects = 14;
    public const int Parking = 15;
    public const int Count = 32;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>
    /// Layer 31 is the sign bit, so a mask that holds it gives a negative result here; a test for
    /// greater than 0 would miss it.
    /// </summary>
    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;
}
