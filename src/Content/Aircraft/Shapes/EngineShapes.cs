/*
 * Adds engine parts to a mesh, most of them as profiles spun round a fore-and-aft axis. Profiles
 * are written in radii and brought to size by the scale given to mesh.At, so anything built inside
 * that block must be in radii and anything outside it in full size. Simple profiles go through
 * Turned, and those that fold back on themselves through Hollow. A propeller exists as solid
 * blades or as a blurred disc, and both take their position from BladePlane so that they turn in
 * the same plane.
 */
namespace Windsock.Content.Aircraft;

/// <summary>Pods, nacelles, nozzles, propellers and flames.</summary>
internal static class EngineShapes
{
    private const int FanSectors = 20;

    // Profiles of (radius, distance back) in engine radii.
    private static readonly Vector2[] Cowl =
        [new(0.76f, 0.55f), new(0.8f, 0.08f), new(0.87f, 0f), new(0.95f, 0.16f), new(1f, 0.9f), new(0.98f, 1.9f), new(0.82f, 3f)];

    /// <summary>
    /// The first point repeats the last one of Cowl, so the two skins join at radius 0.82. From
    /// there the profile folds forward and back again to form the steps round the exhaust, and it
    /// closes at a point.
    /// </summary>
    private static readonly Vector2[] Core =
        [new(0.82f, 3f), new(0.6f, 2.8f), new(0.58f, 3.1f), new(0.42f, 3.85f), new(0.27f, 3.7f), new(0.24f, 3.9f), new(0f, 4.5f)];

    /// <summary>
    /// Runs back along the outside, turns in over the lip at 1.6, comes forward inside to 0.7 and
    /// is closed there by a disc, which makes the nozzle look deep.
    /// </summary>
    private static readonly Vector2[] NozzleProfile =
        [new(1.02f, 0f), new(1f, 0.7f), new(0.78f, 1.6f), new(0.7f, 1.58f), new(0.6f, 0.7f), new(0f, 0.7f)];
    /// <summary>
    /// Negative distances lie ahead of the hub, so the tip is 2.2 units forward.
    /// </summary>
    private static readonly Vector2[] Spinner = [new(0f, -2.2f), new(0.45f, -1.8f), new(0.85f, -0.9f), new(1f, 0.1f)];

    extension(MeshBuilder mesh)
    {
        /// <summary>A turbofan at a mount on the right, with its pylon to the wing above or the fuselage beside it.</summary>
        public void Pod(Airframe airframe, Vector3 mount)
        {
            float radius = airframe.Engines.Radius;
            using (mesh.At(mount, scale: new Vector3(radius)))
            {
                // Band 0 is the inner wall of the intake, 1 and 2 form the lip, and the rest is
                // the painted outside.
                mesh.Turned(Vector3.Zero, Cowl, band =>
                    band == 0 ? Palette.Steel : band < 3 ? Palette.Silver : airframe.Livery.Cowlings);
                mesh.Hollow(Core, band => band is 0 or 3 ? Palette.Rubber : band < 3 ? Palette.Silver : Palette.Steel);
                Fan(mesh);
            }

            // A mount lower than the wing above it gets an upright pylon. Any other mount gets one
            // that reaches inwards by mount.X, about as far as the centre line, so its end is
            // buried in the fuselage.
            bool underWing = mount.Y < airframe.Wing.PointOver(mount.X, 0f).Y;
            Surface pylon = underWing
                ? Surface.Tapered(0f, 0f, 0.75f * radius, 3.4f * radius, 3f * radius, 66f) with { Dihedral = 90f }
                : Surface.Tapered(0f, 0f, mount.X, 2.2f * radius, 2.8f * radius, 0f) with { Dihedral = 185f };
            // The scaled block has ended, so the offset is multiplied by the radius here.
            Vector3 root = mount + new Vector3(0f, underWing ? 0.5f : 0f, -0.7f) * radius;
            mesh.Plank(pylon with { Root = root, Thickness = 0.09f }, (_, _) => airframe.Livery.Wings);
        }

        public void Nacelle(Airframe airframe, Vector3 hub)
        {
            // Only call this for engines that have a nacelle.
            Hull nacelle = airframe.Engines.Nacelle!;
            // A hull extends back from its nose, so a pusher's nose goes one length ahead of the
            // hub to bring the tail to the propeller.
            mesh.Hull(nacelle with { Nose = airframe.Engines.IsPusher ? hub + Vector3.Forward * nacelle.Length : hub },
                airframe.Livery.Cowlings);
        }

        public void Nozzle(Vector3 mount, float radius)
        {
            using (mesh.At(mount, scale: new Vector3(radius)))
                mesh.Hollow(NozzleProfile, band => band < 2 ? Palette.Steel.Shaded(1f - 0.25f * band) : Palette.Rubber);
        }

        /// <summary>A propeller round the origin.</summary>
        public void Propeller(Airframe airframe)
        {
            Powerplant engines = airframe.Engines;
            mesh.Hub(airframe);
            for (int i = 0; i < engines.Blades; i++)
            {
                // Blades are spread evenly from 50 degrees: three stand at 50, 170 and 290. The
                // scale also applies to the blade plane, which is therefore given in propeller
                // radii.
                using (mesh.At(
                    Vector3.Zero, Quaternion.FromEuler(0f, 0f, 50f + i * 360f / engines.Blades), new Vector3(engines.Radius)))
                    Blade(mesh, BladePlane(engines));
            }
        }

        public void Hub(Airframe airframe)
        {
            // A pusher's spinner is turned round to point backwards, on the same side as its blade
            // plane.
            using (mesh.At(Vector3.Zero, Quaternion.FromHeading(airframe.Engines.IsPusher ? 180f : 0f),
                new Vector3(0.12f + 0.09f * airframe.Engines.Radius)))
                mesh.Turned(Vector3.Zero, Spinner, _ => airframe.Livery.Accent, sides: 10);
        }

        /// <summary>The translucent disc of a spinning propeller, darker where its blades seem to be.</summary>
        public void Blur(Powerplant engines)
        {
            const int Sectors = 36;
            (float Radius, Color Color)[] bands =
                [(0.15f, Palette.Charcoal), (0.86f, Palette.Charcoal), (0.88f, Palette.Yellow), (1f, Palette.Yellow)];
            for (int sector = 0; sector < Sectors; sector++)
            {
                for (int band = 0; band + 1 < bands.Length; band++)
                {
                    // Each quad adds its own four corners. Sector 36 comes round to the angle of
                    // sector 0, which closes the disc, while the middle 15% stays open for the
                    // hub.
                    int[] corners =
                        [Corner(sector, band), Corner(sector, band + 1), Corner(sector + 1, band + 1), Corner(sector + 1, band)];
                    mesh.Face(corners[0], corners[1], corners[2]);
                    mesh.Face(corners[0], corners[2], corners[3]);
                }
            }

            int Corner(int sector, int band)
            {
                var (sin, cos) = MathF.SinCos(sector * MathF.Tau / Sectors);
                // Opacity swings between 0.05 and 0.21, with one dark lobe for each blade up to
                // three. With three blades it is 0.21 at 0 degrees and 0.05 at 60. The whole
                // multiple makes the pattern meet itself at the seam.
                float opacity = 0.13f + 0.08f * MathF.Cos(sector * MathF.Tau / Sectors * Math.Min(engines.Blades, 3));
                Vector3 point =
                    new Vector3(sin * bands[band].Radius, cos * bands[band].Radius, BladePlane(engines)) * engines.Radius;
                return mesh.Corner(point, Vector3.Up, bands[band].Color.WithAlpha(opacity));
            }
        }

        /// <summary>A flame that starts at a point and blows backwards: a hot core inside a fainter plume.</summary>
        public void Flame(Vector3 from, float radius)
        {
            Vector2[] plume = [new(0.66f, 0f), new(0.74f, 0.9f), new(0.62f, 2.2f), new(0.4f, 3.4f), new(0f, 5f)];
            Vector2[] core = [new(0.55f, -0.4f), new(0.42f, 1f), new(0f, 2.8f)];
            using (mesh.At(from, scale: new Vector3(radius)))
            {
                mesh.Turned(Vector3.Zero, core, _ => Palette.Cream, sides: 8);
                // The four bands fade from 0.7 to 0.28 opacity towards the tail.
                mesh.Turned(Vector3.Zero, plume, band => Palette.Orange.WithAlpha(0.7f - 0.14f * band), sides: 10);
            }
        }

        /// <summary>
        /// Like <c>Turned</c>, for a profile that doubles back: each band is shaded by itself, so the folds stay sharp.
        /// </summary>
        private void Hollow(Vector2[] profile, Func<int, Color> colorOf)
        {
            const int Sides = 14;
            for (int band = 0; band + 1 < profile.Length; band++)
            {
                Vector3[] from = Outlines.Ellipse(Vector3.Back * profile[band].Y, profile[band].X, profile[band].X, Sides);
                Vector3[] to =
                    Outlines.Ellipse(Vector3.Back * profile[band + 1].Y, profile[band + 1].X, profile[band + 1].X, Sides);
                // The remainder joins the last side to the first. Where a radius is 0 the ring
                // shrinks to a point and the quads narrow to triangles.
                for (int i = 0; i < Sides; i++)
                    mesh.Quad(from[i], from[(i + 1) % Sides], to[(i + 1) % Sides], to[i], colorOf(band));
            }
        }
    }

    /// <summary>How far from the hub the blades turn, in propeller radii.</summary>
    private static float BladePlane(Powerplant engines) => engines.IsPusher ? -0.1f : 0.1f;

    private static void Blade(MeshBuilder mesh, float plane)
    {
        (float Out, float Width, float Twist)[] sections =
            [(0.1f, 0.035f, 55f), (0.42f, 0.085f, 32f), (0.86f, 0.065f, 18f), (1f, 0.025f, 14f)];
        // Band 2, from 0.86 to the tip, is yellow and roughly matches the yellow rim of Blur. The
        // twist eases from 55 degrees at the root to 14 at the tip.
        mesh.Loft(
            [.. sections.Select(section => Section(section.Out, section.Width, Quaternion.FromHeading(section.Twist)))],
            (band, _) => band == 2 ? Palette.Yellow : Palette.Charcoal);

        // The section is twisted about the blade's own axis before it is moved out; the other
        // order would swing the plane offset sideways.
        Vector3[] Section(float y, float width, Quaternion twist) =>
            [.. Outlines.Rectangle(Vector3.Zero, 2f * width, 0.022f).Select(point => twist * point + new Vector3(0f, y, plane))];
    }

    private static void Fan(MeshBuilder mesh)
    {
        // The disc's radius of 0.8 exceeds the intake's there, about 0.76, so its rim is hidden in
        // the cowl and leaves no gap.
        Vector3 centre = Vector3.Back * 0.5f;
        Vector3[] rim = Outlines.Ellipse(centre, 0.8f, 0.8f, FanSectors);
        // FanSectors must be even, or two sectors of one colour would meet at the seam.
        for (int i = 0; i < FanSectors; i++)
            mesh.Polygon(
                [centre, rim[i], rim[(i + 1) % FanSectors]], i % 2 == 0 ? Palette.Rubber : Palette.Asphalt, Vector3.Forward);
        mesh.Cylinder(centre, centre + Vector3.Forward * 0.4f, 0.24f, Palette.Silver, endRadius: 0f, sides: 8);
    }
}
