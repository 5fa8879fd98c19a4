/*
 * Builds the visible helicopter as a tree of scene objects from meshes drawn in code. Each Add
 * method draws one part into a MeshBuilder; a Lazy field runs it on first use and keeps the mesh,
 * which all later models share. The constructor hangs the meshes under Root and gives each rotor a
 * holder with two children, still blades and a blurred disc, of which one is meant to show at a
 * time. HelicopterTemplate adopts Root and hands the rotor parts to the physics, while
 * WithRotorsRunning switches them for a model that has none.
 */
namespace Windsock.Content.Aircraft;

/// <summary>
/// The light helicopter, without physics or rules: a bubble cabin on two skids, a tail boom with its fin and tail rotor,
/// and a two-bladed main rotor, each rotor still and blurred. Its origin is on the ground between the skids, under the mast.
/// </summary>
public sealed class HelicopterModel
{
    /// <summary>
    /// Joins three things that must agree: the top of the mast in AddCabin, the place of the main
    /// rotor's holder, and the rotor's solid in HelicopterTemplate.
    /// </summary>
    public const float MastHeight = 2.75f;
    /// <summary>
    /// Sets the blades, the blurred disc and the solid alike. The tips reach back to z -4.9, and
    /// the front of the tail disc is at -7.6 + 0.68 = -6.92, so about two units lie between them.
    /// </summary>
    public const float RotorRadius = 4.9f;
    public const float TailLength = 7.6f;

    /// <summary>The tail rotor's hub, on the left of the fin.</summary>
    public static readonly Vector3 TailHub = new(-0.32f, 1.95f, -TailLength);

    private static readonly Color Paint = Palette.Red;
    private static readonly Color Trim = Palette.White;
    private static readonly Color Cockpit = Palette.Charcoal.Shaded(1.2f);
    /// <summary>
    /// Double sided because the disc is a flat sheet that must be seen from above and from below.
    /// </summary>
    private static readonly Material BlurMaterial = new() { Blending = Blending.Alpha, DoubleSided = true };
    private static readonly Material GlassMaterial = new() { Blending = Blending.Alpha, Gloss = 0.9f };

    /// <summary>
    /// The meshes belong to the class, not to one model, so changing one would change every
    /// helicopter built.
    /// </summary>
    private static readonly Lazy<Mesh> CabinMesh = new(() => MeshBuilder.Make(AddCabin));
    private static readonly Lazy<Mesh> CanopyMesh = new(() => MeshBuilder.Make(AddCanopy));
    private static readonly Lazy<Mesh> BoomMesh = new(() => MeshBuilder.Make(AddBoom));
    private static readonly Lazy<Mesh> SkidsMesh = new(() => MeshBuilder.Make(AddSkids));
    private static readonly Lazy<Mesh> FinMesh = new(() => MeshBuilder.Make(AddFin));
    private static readonly Lazy<Mesh> BladesMesh = new(() => MeshBuilder.Make(AddBlades));
    private static readonly Lazy<Mesh> DiscMesh = new(() => MeshBuilder.Make(mesh => AddDisc(mesh, RotorRadius, 0.16f)));
    private static readonly Lazy<Mesh> TailBladesMesh = new(() => MeshBuilder.Make(AddTailBlades));
    private static readonly Lazy<Mesh> TailDiscMesh = new(() => MeshBuilder.Make(mesh => AddTailDisc(mesh)));

    private HelicopterModel()
    {
        Root = new SceneObject("Helicopter model");
        Cabin = Root.Model("Cabin", CabinMesh.Value, Material.Glossy);
        Root.Model("Canopy", CanopyMesh.Value, GlassMaterial);
        Skids = Root.Model("Skids", SkidsMesh.Value, Material.Glossy);
        Boom = Root.Model("Tail boom", BoomMesh.Value, Material.Glossy);
        Fin = Root.Model("Fin", FinMesh.Value, Material.Glossy);

        // The holder stands at the hub, so that turning it spins the blades and the disc about the
        // mast.
        MainRotor = Root.Child("Main rotor", Vector3.Up * MastHeight);
        MainBlades = MainRotor.Model("Blades", BladesMesh.Value, Material.Glossy);
        MainDisc = MainRotor.Model("Blur", DiscMesh.Value, BlurMaterial);
        MainDisc.Get<MeshRenderer>().CastsShadow = false;

        TailRotor = Root.Child("Tail rotor", TailHub);
        // The tail meshes are drawn along their own z axis; this turn points that axis out to the
        // left. HelicopterTemplate therefore spins this rotor about z, and the two must change
        // together.
        TailRotor.LocalEuler = new Vector3(0f, -90f, 0f);
        TailBlades = TailRotor.Model("Blades", TailBladesMesh.Value, Material.Glossy);
        TailDisc = TailRotor.Model("Blur", TailDiscMesh.Value, BlurMaterial);
        TailDisc.Get<MeshRenderer>().CastsShadow = false;
        // Both discs start hidden, so a fresh model shows its rotors at rest.
        TailDisc.Active = false;
        MainDisc.Active = false;
    }

    public SceneObject Root { get; }
    public SceneObject Cabin { get; }
    public SceneObject Skids { get; }
    public SceneObject Boom { get; }
    public SceneObject Fin { get; }

    /// <summary>Turns about its y axis; holds the still blades and the blurred disc.</summary>
    public SceneObject MainRotor { get; }
    public SceneObject MainBlades { get; }
    public SceneObject MainDisc { get; }

    /// <summary>Turns about its z axis, which points out to the left.</summary>
    public SceneObject TailRotor { get; }
    public SceneObject TailBlades { get; }
    public SceneObject TailDisc { get; }

    public static HelicopterModel Build() => new();

    /// <summary>The model with both rotors blurred, as it shows in flight.</summary>
    public HelicopterModel WithRotorsRunning()
    {
        // Only swaps which child shows; it does not turn anything. Calling it twice does no harm.
        MainBlades.Active = TailBlades.Active = false;
        MainDisc.Active = TailDisc.Active = true;
        return this;
    }

    private static void AddCabin(MeshBuilder mesh)
    {
        // The pod: rounded at the front, tapering into the boom at the back; the lower half in the trim colour.
        (float Z, float Half, float Bottom, float Top)[] stations =
        [
            (2.05f, 0.15f, 1.05f, 1.35f), (1.85f, 0.55f, 0.7f, 1.75f), (1.3f, 0.78f, 0.55f, 2.05f), (0.4f, 0.82f, 0.52f, 2.2f),
            (-0.6f, 0.78f, 0.55f, 2.18f), (-1.3f, 0.6f, 0.75f, 2.05f), (-1.8f, 0.32f, 1.25f, 1.9f),
        ];
        // Every station yields 16 points, so that point n of one ring joins point n of the next.
        Vector3[][] rings = [.. stations.Select(s => Ring(s.Z, s.Half, s.Bottom, s.Top, 16))];
        // Trim is tested first and takes sides 5 to 10. The dark cockpit colour takes sides 0 to 3
        // and 12 to 15, on rings 0 to 2 only. Sides 4 and 11 stay in the paint colour all along
        // and part the two. These numbers assume 16 sides.
        mesh.Loft(rings, (ring, side) => side is >= 5 and <= 10 ? Trim : ring < 3 && side is < 4 or > 11 ? Cockpit : Paint, smooth: true);

        // The seats and the panel, seen through the bubble.
        mesh.Box(new Vector3(0f, 1.05f, 0.45f), new Vector3(1.3f, 0.55f, 0.7f), Palette.Charcoal);
        mesh.Box(new Vector3(0f, 1.45f, 0.2f), new Vector3(1.3f, 0.7f, 0.14f), Palette.Charcoal.Shaded(1.3f));
        mesh.Box(new Vector3(0f, 1.3f, 1.45f), new Vector3(1.1f, 0.3f, 0.3f), Palette.Charcoal);

        // The engine cowling behind the mast, and the mast itself.
        mesh.Ellipsoid(new Vector3(0f, 2.25f, -0.75f), new Vector3(0.5f, 0.28f, 0.95f), Trim, 12);
        // Starts at 2.1, a little under the pod's roof of about 2.19 at this point, so no gap
        // shows at its foot.
        mesh.Cylinder(new Vector3(0f, 2.1f, 0f), new Vector3(0f, MastHeight, 0f), 0.09f, Palette.Steel, sides: 8);
        mesh.Cylinder(new Vector3(0f, 2.6f, -1.55f), new Vector3(0f, 2.55f, -1.9f), 0.14f, Palette.Charcoal, 0.11f, sides: 8);

        // A stripe along each side, and a door line.
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.8f, 1.1f, -0.1f), new Vector3(0.04f, 0.14f, 2.2f), Trim);
            mesh.Box(new Vector3(0.79f, 1.45f, 0.15f), new Vector3(0.03f, 0.95f, 0.04f), Palette.Charcoal);
        });
    }

    private static void AddCanopy(MeshBuilder mesh)
    {
        // The bubble over the front seats, a little proud of the pod.
        (float Z, float Half, float Bottom, float Top)[] stations =
        [
            (2.1f, 0.12f, 1.12f, 1.32f), (1.92f, 0.58f, 0.78f, 1.8f), (1.35f, 0.84f, 1.0f, 2.1f), (0.5f, 0.86f, 1.25f, 2.22f),
            (0.2f, 0.8f, 1.6f, 2.22f),
        ];
        // Slightly wider than the pod, 0.84 at z 1.35 against 0.78 at 1.3, because surfaces at the
        // same depth would flicker. When the pod's stations change, these must follow.
        Vector3[][] rings = [.. stations.Select(s => Ring(s.Z, s.Half, s.Bottom, s.Top, 16))];
        mesh.Loft(rings, Color.Lerp(Palette.Glass, Color.Hex(0x9CD2F5), 0.5f).WithAlpha(0.55f), smooth: true);
    }

    private static void AddBoom(MeshBuilder mesh)
    {
        // Begins at z -1.5, inside the pod, which ends at -1.8, so the joint is hidden. It narrows
        // from radius 0.3 to 0.12.
        mesh.Cylinder(new Vector3(0f, 1.62f, -1.5f), new Vector3(0f, 1.9f, -TailLength - 0.2f), 0.3f, Paint, 0.12f, sides: 12);
        mesh.Box(new Vector3(0f, 1.62f, -4.2f), new Vector3(0.03f, 0.1f, 3f), Trim);

        // The horizontal stabiliser.
        mesh.Box(new Vector3(0f, 1.78f, -5.9f), new Vector3(1.9f, 0.05f, 0.42f), Trim);
        mesh.BothSides(() => mesh.Box(new Vector3(0.98f, 1.9f, -5.9f), new Vector3(0.05f, 0.32f, 0.4f), Paint));
    }

    private static void AddFin(MeshBuilder mesh)
    {
        Vector3[] outline =
        [
            new(0f, 1.75f, -TailLength + 0.55f), new(0f, 2.75f, -TailLength - 0.25f), new(0f, 2.85f, -TailLength - 0.65f),
            new(0f, 1.8f, -TailLength - 0.45f), new(0f, 1.35f, -TailLength - 0.15f), new(0f, 1.4f, -TailLength + 0.2f),
        ];
        // The outline lies in the plane x = 0. Shifting it left by 0.04 and extruding it right by
        // 0.08 centres the fin on that plane.
        mesh.Extrude([.. outline.Select(p => p + Vector3.Left * 0.04f)], Vector3.Right * 0.08f, Paint);
        // Copying the hub and changing only X keeps the shaft level when TailHub is moved.
        mesh.Cylinder(TailHub with { X = -0.05f }, TailHub, 0.06f, Palette.Steel, sides: 6);
    }

    private static void AddSkids(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            // The tube's radius is also the height of its centre line, so its underside rests
            // exactly at y = 0, the model's ground.
            const float x = 1.05f, r = 0.05f;
            mesh.Cylinder(new Vector3(x, r, -1.5f), new Vector3(x, r, 1.4f), r, Palette.Silver, sides: 8);
            mesh.Cylinder(new Vector3(x, r, 1.4f), new Vector3(x, 0.3f, 1.85f), r, Palette.Silver, sides: 8);
            // Fills the notch where the level tube meets the upturned toe.
            mesh.Sphere(new Vector3(x, r, 1.4f), r, Palette.Silver, 8);
            foreach (float z in (ReadOnlySpan<float>)[0.85f, -0.75f])
                mesh.Cylinder(new Vector3(x, r, z), new Vector3(0.55f, 0.72f, z), 0.045f, Palette.Steel, sides: 8);
        });
        // Outside BothSides because each tube spans both sides and would otherwise be drawn twice.
        // The z values must match those of the struts above, whose tops end at these tubes.
        foreach (float z in (ReadOnlySpan<float>)[0.85f, -0.75f])
            mesh.Cylinder(new Vector3(-0.56f, 0.72f, z), new Vector3(0.56f, 0.72f, z), 0.05f, Palette.Steel, sides: 8);
    }

    private static void AddBlades(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.22f, 0.2f, Palette.Charcoal, 0.12f, sides: 10);
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // Each blade is drawn along +z and turned by the heading, so both come from the same
            // numbers.
            using (mesh.At(Vector3.Up * 0.12f, Quaternion.FromHeading(side > 0f ? 0f : 180f)))
            {
                mesh.Box(new Vector3(0f, 0f, 0.5f), new Vector3(0.2f, 0.09f, 0.8f), Palette.Steel);
                // Runs from 0.8 to RotorRadius: with 4.9 the centre is at 2.85 and the length is
                // 4.1, giving 0.8 to 4.9. It overlaps the steel root, which ends at 0.9.
                mesh.Box(new Vector3(0f, 0f, 0.4f + RotorRadius / 2f), new Vector3(0.3f, 0.04f, RotorRadius - 0.8f), Palette.Charcoal);
                // A hair wider and higher than the blade, its top at 0.023 against 0.02, so that
                // the yellow shows there instead of sharing a surface with the blade.
                mesh.Box(new Vector3(0f, 0.002f, RotorRadius - 0.25f), new Vector3(0.31f, 0.042f, 0.4f), Palette.Yellow);
            }
        }
    }

    /// <summary>A faint disc with darker rings where the blade roots and the painted tips sweep.</summary>
    private static void AddDisc(MeshBuilder mesh, float radius, float height)
    {
        // The same hub as in AddBlades, since the still blades and their hub are hidden while the
        // disc shows.
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.22f, 0.2f, Palette.Charcoal, 0.12f, sides: 10);
        (float Inner, float Outer, Color Color)[] bands =
        [
            (0.2f, 0.95f, Palette.Charcoal.WithAlpha(0.5f)), (0.95f, radius - 0.5f, Palette.Charcoal.WithAlpha(0.2f)),
            (radius - 0.5f, radius, Palette.Yellow.WithAlpha(0.2f)),
        ];
        // For the main rotor the bands run 0.2 to 0.95, 0.95 to 4.4 and 4.4 to 4.9.
        foreach (var (inner, outer, color) in bands)
        {
            Vector3[] innerRing = Outlines.Circle(Vector3.Up * height, inner, 32);
            Vector3[] outerRing = Outlines.Circle(Vector3.Up * height, outer, 32);
            for (int i = 0; i < 32; i++)
            {
                // Wraps the last point to the first, (31 + 1) % 32 = 0, which closes the ring. The
                // 32 must equal the point count of both circles.
                int next = (i + 1) % 32;
                mesh.Quad(innerRing[i], outerRing[i], outerRing[next], innerRing[next], color);
            }
        }
    }

    // The tail rotor is drawn turning about its own z axis, which the holder points out to the left of the fin.
    private static void AddTailBlades(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Forward * 0.12f, 0.08f, Palette.Charcoal, sides: 8);
        // One box through the hub makes both blades, each reaching 0.675 from the centre.
        mesh.Box(new Vector3(0f, 0f, 0.08f), new Vector3(0.14f, 1.35f, 0.03f), Palette.Charcoal);
        mesh.Box(new Vector3(0f, 0.6f, 0.081f), new Vector3(0.15f, 0.16f, 0.031f), Palette.White);
        mesh.Box(new Vector3(0f, -0.6f, 0.081f), new Vector3(0.15f, 0.16f, 0.031f), Palette.White);
    }

    private static void AddTailDisc(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Forward * 0.12f, 0.08f, Palette.Charcoal, sides: 8);
        // AddDisc lays its rings flat around the y axis; the quarter turn about x stands them
        // across the z axis, at the same 0.08 as the blades.
        using (mesh.At(Vector3.Forward * 0.08f, Quaternion.FromEuler(90f, 0f, 0f)))
            AddDisc(mesh, 0.68f, 0f);
    }

    /// <summary>
    /// Scales a unit circle: x by the half width, and y from -1..1 onto bottom..top. With bottom
    /// 1.05 and top 1.35, a point at y = 0 lands at 1.2.
    /// </summary>
    private static Vector3[] Ring(float z, float half, float bottom, float top, int sides) =>
        [.. Outlines.Ellipse(Vector3.Zero, 1f, 1f, sides).Select(p => new Vector3(p.X * half, float.Lerp(bottom, top, (p.Y + 1f) / 2f), z))];
}
