/*
 * Adds loose cones, stacked crates and glass panes to a site. Each method only queues a callback
 * through the site's Prop, and the callback runs when the site is added to a scene, so every scene
 * gets its own objects and components. The meshes and materials are static and shared by them all.
 * A pane also carries the method that builds its shards.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Island.Kit;

/// <summary>Things to knock over and to shatter.</summary>
internal static class Breakables
{
    private static readonly Material Clear =
        new() { Blending = Blending.Alpha, Color = Color.Hex(0xA8DCF0).WithAlpha(0.45f), Gloss = 0.8f };
    private static readonly Material Crates = new() { Color = Palette.Wood };
    private static readonly Mesh Cube = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White));

    /// <summary>
    /// Four circles at heights 0, 0.3, 0.6 and 0.9 shrink in radius from 0.35 to 0.05, and index 1
    /// alone is white.
    /// </summary>
    private static readonly Mesh Cone = MeshBuilder.Make(mesh => mesh.Loft(
        [.. Enumerable.Range(0, 4).Select(i => Outlines.Circle(Vector3.Up * i * 0.3f, 0.35f - i * 0.1f, 7))],
        (ring, _) => ring == 1 ? Palette.White : Palette.Orange));

    extension(Site site)
    {
        public void TrafficCone(Vector3 foot) => site.Prop("Cone", foot, prop =>
        {
            prop.Layer = Layers.SmallObjects;
            prop.Tag = "NoDamage";
            prop.Add(new MeshRenderer(Cone));
            // Raised by half its height, so the box stands on the foot and ends level with the
            // cone's tip at 0.9.
            prop.Add(new BoxCollider { Center = Vector3.Up * 0.45f, Size = new Vector3(0.5f, 0.9f, 0.5f) });
            prop.Add(new SphereCollider { Radius = 3f, IsTrigger = true });
            prop.Add(new AddRigidbody { Masse = 5f });
            prop.Add(new AddGravity());
            prop.Add(new DistanceObjectMini());
        });

        /// <summary>A pyramid of crates that stands fast until a vehicle runs into it.</summary>
        public void CrateStack(Vector3 foot, int rows)
        {
            // Each row has one crate fewer than the row below: 3 rows take 3 + 2 + 1 = 6 crates,
            // and 0 rows take none.
            for (int row = 0; row < rows; row++)
            {
                for (int i = 0; i < rows - row; i++)
                {
                    // Subtracting half the row's span centres it on the foot. With 3 rows, the
                    // lowest has x at -1.25, 0 and 1.25, and the next at -0.625 and 0.625, over
                    // the gaps. The 0.6 is half a crate, as the cube is centred on its origin.
                    var place = new Vector3((i - (rows - row - 1) / 2f) * 1.25f, row * 1.2f + 0.6f, 0f);
                    site.Prop("Crate", foot + place, prop =>
                    {
                        prop.Layer = Layers.SmallObjects;
                        prop.Tag = "NoDamage";
                        prop.LocalScale = new Vector3(1.2f);
                        prop.Add(new MeshRenderer(Cube, Crates));
                        prop.Add(new BoxCollider { Size = Vector3.One });
                        prop.Add(new Body { IsKinematic = true, Mass = 30f });
                        prop.Add(new BeginKine());
                        prop.Add(new DistanceObjectMini());
                    });
                }
            }
        }

        // The pane is the unit cube scaled to the given size, so it is lifted by half its height
        // to stand on the foot.
        public void GlassPane(Vector3 foot, Vector2 size) => site.Prop("Glass", foot + Vector3.Up * size.Y / 2f, prop =>
        {
            prop.Layer = Layers.SmallObjects;
            prop.LocalScale = new Vector3(size, 0.1f);
            prop.Add(new MeshRenderer(Cube, Clear));
            prop.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
            prop.Add(new AudioSource { Range = 30f });
            // Shards is passed as a method, not called, so no pieces are built at this point.
            prop.Add(new BreakableGlass { Replacements = [Shards], ShatterSoundClips = [SoundBank.GlassBreak] });
        });
    }

    private static SceneObject Shards()
    {
        var shards = new SceneObject("Shards");
        for (int i = 0; i < 9; i++)
        {
            // Column i % 3 and row i / 3 lay a 3 by 3 grid in a unit square: i = 5 lands at (0.33,
            // 0, 0). Pieces 0.25 wide on a pitch of 0.33 leave gaps between them.
            SceneObject shard = shards.Model("Shard", Cube, at: new Vector3(i % 3 - 1, i / 3 - 1, 0f) / 3f);
            shard.LocalScale = new Vector3(0.25f, 0.25f, 1f);
            shard.Add(new Body { Mass = 0.5f });
            shard.Add(new SphereCollider { Radius = 0.02f, IsTrigger = true });
        }

        return shards;
    }
}
