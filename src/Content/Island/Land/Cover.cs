/*
 * Works out where woods and farmland lie. Woods sets noise against a bias for the region, then
 * thins the result by height and by OpenGround, whose coarse table is filled on its first read.
 */
namespace Windsock.Content.Island.Land;

/// <summary>What grows where.</summary>
internal static class Cover
{
    private static readonly Area Farmland = Area.Spanning(-700, 1700, -1000, 1900, 0);

    /// <summary>Metres to the nearest site, shelf or low approach.</summary>
    private static readonly Lazy<HeightMap> Clearance = Reshaping.Tabulated(256, point =>
    {
        float least = float.MaxValue;
        foreach (Area site in Earthworks.Sites)
            least = MathF.Min(least, site.DistanceTo(point));
        // Each strip counts as 150 m wide and 600 m longer at either end, which keeps woods off
        // the low approaches.
        foreach (Area strip in Earthworks.Strips)
            least = MathF.Min(least, (strip with { Size = new Vector2(150f, strip.Size.Y + 1200f) }).DistanceTo(point));
        return least;
    });

    public static float OpenGround(Vector2 point) => Clearance.Value.At(point);

    public static bool IsFarmland(Vector2 point) => Farmland.DistanceTo(point) < 350f;

    /// <summary>0 in the open, 1 deep in a wood.</summary>
    public static float Woods(Vector2 point, float height)
    {
        // Noise must pass 0.38 on farmland before any wood appears, -0.1 north of 2000 and 0.08
        // elsewhere.
        float bias = IsFarmland(point) ? -0.38f : point.Y > 2000f ? 0.1f : -0.08f;
        float woods = Maths.SmoothStep(0f, 0.12f, Noise.Rough(point, 470f) + bias);
        return woods == 0f ? 0f
            : woods * Maths.SmoothStep(10f, 50f, OpenGround(point)) * Maths.SmoothStep(330f, 250f,
                height) * Maths.SmoothStep(3f, 7f, height);
    }
}
