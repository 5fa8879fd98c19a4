/*
 * Builds the hangar around the aircraft as two meshes, the shell and the glowing lamps, each made
 * on first use and then shared by later calls to AddTo. The hangar is centred on the origin, with
 * x across it, z from the open door at -15 to the back wall at 15, and the floor at y = 0. RoofAt
 * gives the height of the arch at any x, and the roof, both end walls, the ribs and the lamps all
 * follow it, so a change to the arch carries through to them.
 */
namespace Windsock.Content.Screens.Garage;

/// <summary>The hangar of the garage: a painted floor, ribbed walls, an arched roof and a door open onto the apron.</summary>
public static class Hangar
{
    private const float HalfWidth = 16f;
    private const float Depth = 30f;
    private const float WallHeight = 7f;
    private const float RoofRise = 4f;
    private const int Arch = 12;

    private static readonly Color Wall = Color.Hex(0xD9DEE3);
    private static readonly Color Rib = Color.Hex(0x9AA6B2);
    private static readonly Color Floor = Color.Hex(0x9EA3A6);

    private static readonly Lazy<Mesh> Shell = new(() => MeshBuilder.Make(AddShell));
    private static readonly Lazy<Mesh> Lamps = new(() => MeshBuilder.Make(AddLamps));

    public static void AddTo(SceneObject scene)
    {
        // The walls and roof are single sheets without thickness, so both sides must be drawn for
        // them to show from inside and outside.
        SceneObject hangar = scene.Model("Hangar", Shell.Value, new Material { DoubleSided = true });
        // With shadows on, the roof would shade everything standing under it.
        hangar.Get<MeshRenderer>().CastsShadow = false;
        hangar.Model("Lamps", Lamps.Value, Material.Glowing).Get<MeshRenderer>().CastsShadow = false;
    }

    /// <summary>Strip lights under the roof.</summary>
    private static void AddLamps(MeshBuilder mesh)
    {
        // Gives rows at z = -10, 0 and 10; the next step, 20, is past the back wall.
        for (float z = -Depth / 2f + 5f; z < Depth / 2f; z += 10f)
        {
            foreach (float x in (float[])[-7f, 0f, 7f])
                mesh.Box(new Vector3(x, RoofAt(x) - 0.6f, z), new Vector3(4f, 0.12f, 0.4f), Palette.Snow);
        }
    }

    /// <summary>
    /// Half an ellipse: 7 at the walls, where x is 16 either way, and 11 in the middle. Max keeps
    /// the root from going negative, which would give NaN for an x past the walls.
    /// </summary>
    private static float RoofAt(float x) => WallHeight + RoofRise * MathF.Sqrt(MathF.Max(0f, 1f - x * x / (HalfWidth * HalfWidth)));

    private static void AddShell(MeshBuilder mesh)
    {
        float front = -Depth / 2f, back = Depth / 2f;

        // The floor runs out of the door onto the apron.
        mesh.Quad(new(-HalfWidth, 0f, front - 20f), new(-HalfWidth, 0f, back), new(HalfWidth, 0f, back),
            new(HalfWidth, 0f, front - 20f), Floor);
        // The stripe is 0.02 thick and centred at 0.01, so its top lies just above the floor and
        // doesn't flicker against it.
        mesh.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.25f, 0.02f, Depth - 4f), Palette.Yellow);
        foreach (float side in (float[])[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 7f, 0.01f, 0f), new Vector3(0.2f, 0.02f, Depth - 6f), Palette.Yellow);
            mesh.Box(new Vector3(side * (HalfWidth - 0.2f), 0.5f, 0f), new Vector3(0.3f, 1f, Depth), Palette.Charcoal);
        }

        {
            foreach (float side in (float[])[-1f, 1f])
                mesh.Quad(new(side * HalfWidth, 0f, front), new(side * HalfWidth, WallHeight, front),
                    new(side * HalfWidth, WallHeight, back), new(side * HalfWidth, 0f, back), Wall);

            // The arch is cut into 12 flat strips, each about 2.67 wide. Neighbours compute their
            // shared edge from the same fraction, so no gap opens between them.
            for (int i = 0; i < Arch; i++)
            {
                float x0 = float.Lerp(-HalfWidth, HalfWidth, i / (float)Arch);
                float x1 = float.Lerp(-HalfWidth, HalfWidth, (i + 1f) / Arch);
                Color shade = Wall.Shaded(0.92f + 0.04f * (i % 2));
                mesh.Quad(new(x0, RoofAt(x0), front), new(x0, RoofAt(x0), back), new(x1, RoofAt(x1), back),
                    new(x1, RoofAt(x1), front), shade);
                // The back wall is closed from the floor up to the roof, one slice under each
                // strip.
                mesh.Polygon([new(x0, 0f, back), new(x0, RoofAt(x0), back), new(x1, RoofAt(x1), back), new(x1, 0f, back)],
                    Wall.Shaded(0.96f), Vector3.Back);
                // The front is filled only above WallHeight, which leaves the door open below. In
                // the first and last slice the roof meets the wall's top, so two corners coincide
                // and the slice is really a triangle.
                mesh.Polygon([new(x0, WallHeight, front), new(x0, RoofAt(x0), front), new(x1, RoofAt(x1), front),
                    new(x1, WallHeight, front)], Wall.Shaded(0.9f), Vector3.Back);
            }
        }

        // Steel ribs along the walls and over the roof.
        for (float z = front; z <= back + 0.01f; z += Depth / 6f)
        {
            // Ribs stand every 5 units, seven in all, with the loop's 0.01 of slack keeping the
            // one at the back if the steps round upwards. Each post is 0.3 wide and centred 0.15
            // inside, so it just touches the wall.
            foreach (float side in (float[])[-1f, 1f])
                mesh.Box(new Vector3(side * (HalfWidth - 0.15f), WallHeight / 2f, z), new Vector3(0.3f, WallHeight, 0.3f), Rib);
            for (int i = 0; i < Arch; i++)
            {
                float x0 = float.Lerp(-HalfWidth, HalfWidth, i / (float)Arch);
                float x1 = float.Lerp(-HalfWidth, HalfWidth, (i + 1f) / Arch);
                // Follows the same 12 strips as the roof; sunk by 0.2 with a radius of 0.15, the
                // rib stays just beneath it.
                mesh.Cylinder(new Vector3(x0, RoofAt(x0) - 0.2f, z), new Vector3(x1, RoofAt(x1) - 0.2f, z), 0.15f, Rib, sides: 4);
            }
        }

        // A workbench and cabinets by the back wall.
        mesh.Box(new Vector3(-8f, 0.45f, back - 0.8f), new Vector3(5f, 0.9f, 1.2f), Palette.Wood);
        for (int i = 0; i < 4; i++)
            mesh.Box(new Vector3(4f + 1.3f * i, 1f, back - 0.5f), new Vector3(1.2f, 2f, 0.8f), i % 2 == 0 ? Palette.Red : Palette.Blue);
    }
}
