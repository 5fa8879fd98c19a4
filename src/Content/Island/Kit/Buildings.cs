namespace Windsock.Content.Island.Kit;

/// <summary>Buildings that many places share. Each stands on the origin of the site's frame and faces +z.</summary>
internal static class Buildings
{
    private const float Storey = 4f;

    extension(Site site)
    {
        /// <summary>A ridge roof whose ridge runs along z.</summary>
        public void Roof(float eaves, float width, float length, float rise, Color color) => site.Shell.Extrude(
            [new(-width / 2f, eaves, -length / 2f), new(0f, eaves + rise, -length / 2f), new(width / 2f, eaves, -length / 2f)],
            Vector3.Forward * length, color);

        /// <summary>Rows of windows round a box; one pane a side is a glass band.</summary>
        public void Windows(Vector3 foot, Vector3 size, float paneWidth, Color glass)
        {
            for (int side = 0; side < 4; side++)
            {
                var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                int panes = Math.Max(1, (int)(width / paneWidth));
                float half = width / panes / 2f - 0.9f, z = -depth / 2f - 0.06f;
                using MeshBuilder.Placement turn = site.Trim.At(foot, side * 90f);
                for (float y = 1.2f; y + 2.2f < size.Y; y += Storey)
                {
                    for (int pane = 0; pane < panes; pane++)
                    {
                        float x = ((pane + 0.5f) / panes - 0.5f) * width;
                        var (left, right, top) = (x - half, x + half, y + 1.9f);

                        // The panes without alpha are the ones that are lit at night.
                        Color color = glass.WithAlpha(site.Dice.Next(2));
                        site.Trim.Quad(new(left, y, z), new(left, top, z), new(right, top, z), new(right, y, z), color);
                    }
                }
            }
        }

        public void House(int storeys)
        {
            var size = new Vector3(site.Roll(9f, 13f), storeys * Storey + 0.3f, site.Roll(11f, 16f));
            Color wall = site.Pick(Palette.White, Palette.Cream, Palette.Sand, Palette.Cream, Palette.Pink, Color.Hex(0xBFD8E6));
            site.Box(Vector3.Zero, size, wall);
            site.Roof(size.Y, size.X + 1.4f, size.Z + 1f, 4f,
                site.Pick(Palette.Brick, Palette.Brick.Shaded(1.15f), Palette.Steel));
            site.Windows(Vector3.Zero, size, 3.4f, Palette.Glass);
            site.Trim.Box(new Vector3(size.X / 4f, size.Y + 3f, 2f), new Vector3(0.9f, 3f, 0.9f), Palette.Brick);
            site.Trim.Box(new Vector3(0f, 1.2f, size.Z / 2f), new Vector3(1.5f, 2.4f, 0.3f), Palette.Wood);
        }

        /// <summary>A flat-roofed block with bands of glass.</summary>
        public void Office(Vector3 foot, Vector3 size, Color wall)
        {
            site.Box(foot, size, wall);
            site.Shell.Box(foot + Vector3.Up * (size.Y + 0.6f), new Vector3(size.X * 0.85f, 1.2f, size.Z * 0.85f), Palette.Steel);
            site.Windows(foot, size, size.Y > 30f ? 100f : 7f, Color.Lerp(Palette.Glass, Palette.Blue, site.Roll(0f, 0.45f)));
        }

        public void Hangar(float width, float length, Color color)
        {
            float height = width * 0.36f;
            site.Shell.Extrude(Arch(1f, -length / 2f), Vector3.Forward * length, color);
            site.Shell.Extrude(Arch(0.8f, length / 2f), Vector3.Forward * 0.3f, Palette.Charcoal);
            // Two solids under the arch: one nearly as wide as its foot, where a pilot walks along it, and one as high.
            site.Solid(Vector3.Zero, new Vector3(width * 0.97f, height * 0.25f, length));
            site.Solid(Vector3.Zero, new Vector3(width * 0.9f, height * 0.85f, length));

            Vector3[] Arch(float scale, float z) => [.. Enumerable.Range(0, 9).Select(i =>
                new Vector3(MathF.Cos(i * MathF.PI / 8f) * width / 2f * scale, MathF.Sin(i * MathF.PI / 8f) * height * scale,
                    z))];
        }

        public void ControlTower(float height, Color? wall = null)
        {
            site.Shell.Lathe([new(4f, 0f), new(2.6f, height), new(5.5f, height + 2f)], wall ?? Palette.White, 8, smooth: false);
            site.Shell.Lathe([new(5f, height + 2f), new(6.2f, height + 6f)], Palette.Glass, 8, smooth: false);
            site.Shell.Lathe([new(6.8f, height + 6f), new(0.3f, height + 8f), new(0.1f, height + 14f)], Palette.Red, 8,
                smooth: false);
            site.Solid(Vector3.Zero, new Vector3(6.5f, height + 8f, 6.5f));
        }

        /// <summary>A box under a ridge roof that runs across it, with a wide door in front.</summary>
        public void Shed(float width, float length, float height, Color wall, Color roof, float rise = 4f)
        {
            site.Box(Vector3.Zero, new Vector3(width, height, length), wall);
            using (site.Shell.At(Vector3.Zero, 90f))
                site.Roof(height, length + 1f, width + 1.4f, rise, roof);
            site.Trim.Box(new Vector3(0f, height * 0.42f, length / 2f + 0.02f), new Vector3(width * 0.6f, height * 0.84f, 0.1f),
                Palette.Charcoal.Shaded(1.3f));
        }

        /// <summary>A low building of one storey with a window band, under a ridge or a hipped roof.</summary>
        public void Clubhouse(float width, float length, Color wall, Color roof, bool hipped = false)
        {
            var size = new Vector3(width, 4.3f, length);
            site.Box(Vector3.Zero, size, wall);
            site.Windows(Vector3.Zero, size, 3.6f, Palette.Glass);
            if (hipped)
            {
                using (site.Shell.At(Vector3.Up * size.Y, scale: new Vector3((width + 3f) / MathF.Sqrt(2f), 1f, (length + 3f) / MathF.Sqrt(2f))))
                    site.Shell.Lathe([new(1f, 0f), new(0.12f, MathF.Min(width, length) * 0.45f)], roof, 4, smooth: false);
            }
            else
            {
                using (site.Shell.At(Vector3.Zero, 90f))
                    site.Roof(size.Y, length + 1.4f, width + 1f, MathF.Min(length * 0.35f, 5f), roof);
            }
        }

        /// <summary>A tapering round tower in red and white bands.</summary>
        public void StripedTower(Vector3 foot, float radius, float height)
        {
            Vector3[][] rings =
                [.. Enumerable.Range(0, 7)
                    .Select(i => Outlines.Circle(foot + Vector3.Up * height * i / 6f, radius * (1f - i * 0.06f), 12))];
            site.Shell.Loft(rings, (ring, _) => ring % 2 == 0 ? Palette.White : Palette.Red, smooth: true);
            site.Solid(foot, new Vector3(radius * 1.5f, height, radius * 1.5f));
        }
    }
}
