/*
 * Draws a fading disc where a downward ray from the character meets the ground. Each late update
 * decides whether it shows, then moves its own Owner there, so it needs an object to itself.
 */
namespace Windsock.Content.People;

/// <summary>A soft dark patch on the ground under the pilot, for as long as he is on his feet.</summary>
internal sealed class FootShadow(Character character) : Component
{
    private const float Radius = 0.5f;
    /// <summary>
    /// Measured from 1 m above the character's position, so ground up to 2 m below it is found.
    /// </summary>
    private const float LongestDrop = 3f;

    /// <summary>
    /// Leaves out the pilot's own layer, or the ray could stop at his body.
    /// </summary>
    private static readonly int Ground = ~Layers.Mask(Layers.Pilot, Layers.StarCollector);

    private static readonly Material Shade = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DecalLevel = 3 };

    private static readonly Mesh Patch = MeshBuilder.Make(mesh =>
    {
        var dark = new Color(0f, 0f, 0.05f, 0.55f);
        int centre = mesh.Corner(Vector3.Zero, Vector3.Up, dark);
        int[] rim = [.. Outlines.Circle(Vector3.Zero, Radius, 12).Select(point => mesh.Corner(point, Vector3.Up, dark.WithAlpha(0f)))];
        // The modulo joins the last rim corner to the first and closes the disc.
        for (int i = 0; i < rim.Length; i++)
            mesh.Face(centre, rim[i], rim[(i + 1) % rim.Length]);
    });

    private readonly MeshRenderer _patch = new(Patch, Shade) { CastsShadow = false };

    protected override void OnCreate() => Owner.Add(_patch);

    protected override void OnLateUpdate()
    {
        // Needs a value because the && chain may end before the ray is cast.
        RayHit hit = default;
        _patch.Enabled = character.IsPresent() && character.followPhysics
            && Casts.Ray(character.Owner.Position + Vector3.Up, Vector3.Down, out hit, LongestDrop, Ground);
        // Raised 2 cm along the normal to keep clear of the surface, and tilted to match its
        // slope.
        if (_patch.Enabled)
            Owner.SetPose(hit.Point + hit.Normal * 0.02f, Quaternion.Between(Vector3.Up, hit.Normal));
    }
}
