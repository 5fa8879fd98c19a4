/*
 * Holds the fixed set of car designs as shared instances: the thumbnails walk the whole list, and
 * the car builder looks one up by its id.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cars;

/// <summary>The nine cars, in the catalogue's order.</summary>
public static class CarTable
{
    /// <summary>
    /// Ids must stay unique, since Of returns the first match and CarThumbnail caches pictures by
    /// id. In each row the cabin's four figures fall from front to back; AtRoof clamps between the
    /// roof's two ends, and Math.Clamp throws if they are swapped.
    /// </summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        new(101, "PIPPIN", Palette.Red, 3.8f, 1.74f, 0.78f, 0.94f, 1.5f, 0.31f, new(0.9f, 0.35f, -1.35f, -1.75f), 140f, 6f,
            CarTrim.WhiteRoof),
        new(102, "BREEZE", Palette.Blue, 4.3f, 1.8f, 0.7f, 0.9f, 1.38f, 0.32f, new(0.85f, 0.15f, -0.75f, -1.6f), 160f, 6.8f),
        new(103, "REGENT", Palette.Navy, 4.8f, 1.84f, 0.78f, 0.94f, 1.47f, 0.33f, new(1.05f, 0.4f, -1f, -1.55f), 170f, 6.6f),
        new(104, "BRAWLER", Palette.Orange, 4.8f, 1.92f, 0.86f, 0.95f, 1.38f, 0.35f, new(0.6f, 0.1f, -0.9f, -1.7f), 190f, 8.2f,
            CarTrim.Stripes),
        new(105, "MULE", Palette.Teal, 5.1f, 1.94f, 1.08f, 1.18f, 1.8f, 0.41f, new(1.1f, 0.7f, -0.5f, -0.62f), 145f, 6f,
            CarTrim.LoadBed),
        new(106, "PARCEL", Palette.Cream, 4.8f, 1.94f, 0.95f, 1.2f, 2f, 0.35f, new(1.65f, 1.1f, -2.22f, -2.3f), 130f, 5.2f,
            CarTrim.Panelled),
        new(107, "ROCK", Palette.Green, 4.6f, 1.96f, 1.12f, 1.2f, 1.86f, 0.43f, new(0.95f, 0.6f, -2f, -2.18f), 155f, 7f,
            CarTrim.RoofRails),
        new(108, "DART", Palette.Yellow, 4.3f, 1.86f, 0.62f, 0.86f, 1.3f, 0.32f, new(0.7f, -0.05f, -0.8f, -1.65f), 205f, 9f,
            CarTrim.Wing),
        new(109, "COMET", Palette.Purple, 4.6f, 2f, 0.52f, 0.86f, 1.26f, 0.33f, new(1.15f, 0.2f, -0.55f, -1.85f), 220f, 10.5f,
            CarTrim.Wing | CarTrim.Stripes),
    ];

    /// <summary>
    /// Scans the list from the start; an id that is not in it makes First throw
    /// InvalidOperationException.
    /// </summary>
    public static CarDesign Of(int id) => All.First(design => design.Id == id);
}
