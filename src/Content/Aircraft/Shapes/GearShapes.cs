/*
 * Adds the parts an aircraft stands or floats on. Positions are relative to the mesh's current
 * origin: a wheel is built round its axle and a leg hangs from its top, while floats are placed by
 * stations on the airframe. Leg and both floats share Strut for their braces, and Leg relies on
 * AxleSpacing for the length of the beam between axles. Sizes follow from the airframe and wheel
 * radius, so few of them are set directly.
 */
namespace Windsock.Content.Aircraft;

/// <summary>Legs, wheels and floats.</summary>
internal static class GearShapes
{
    /// <summary>
    /// Points of (radius, distance along the axle) in wheel radii, from one hub face over the tread
    /// to the other. The first and last bands are the hub faces.
    /// </summary>
    private static readonly Vector2[] Tyre =
        [new(0f, -0.3f), new(0.5f, -0.33f), new(0.84f, -0.38f), new(1f, -0.18f), new(1f, 0.18f), new(0.84f, 0.38f),
            new(0.5f, 0.33f), new(0f, 0.3f)];

    extension(MeshBuilder mesh)
    {
        /// <summary>One wheel, or a pair, on an axle through the origin.</summary>
        public void Axle(float radius, bool isPair)
        {
            const int Sides = 12;
            Vector3[][] rings = [.. Tyre.Select(point => Outlines.Circle(Vector3.Up * point.Y, point.X, Sides))];
            // The tyre is 0.76 radii wide, so centres 1.16 apart leave a gap of 0.4 radii between
            // a pair.
            foreach (float offset in isPair ? (float[])[-0.58f, 0.58f] : [0f])
            {
                // The rings are stacked along Up, and the quarter turn lays them along the axle.
                // Every fourth side of a hub face is darker, three in all, which makes the turning
                // visible.
                using (mesh.At(Vector3.Right * offset * radius, Quaternion.FromEuler(0f, 0f, 90f), new Vector3(radius)))
                    mesh.Loft(rings, (band, side) =>
                        band is 0 or 6 ? side % 4 == 0 ? Palette.Steel : Palette.Silver : Palette.Rubber, smooth: true);
            }
        }

        /// <summary>A leg from the origin down to its wheels' hub.</summary>
        public void Leg(Airframe airframe, Vector3 hub, float wheelRadius, int axles)
        {
            // The cap stops big wheels from giving a light airframe thick legs. A wheel of 0.25
            // under the cap gives 0.07.
            float thickness = 0.03f + 0.16f * MathF.Min(wheelRadius, 0.3f + airframe.Bulk);
            if (airframe.Gear.Kind == GearKind.Retracting)
            {
                mesh.Cylinder(Vector3.Zero, hub * 0.6f, thickness * 1.35f, Palette.Steel, sides: 8);
                mesh.Cylinder(hub * 0.6f, hub, thickness, Palette.Silver, sides: 8);
                // The brace starts ahead of the leg's top by 0.4 of its length and meets it just
                // above the joint at 0.6.
                mesh.Cylinder(Vector3.Forward * hub.Length() * 0.4f, hub * 0.55f, thickness * 0.55f, Palette.Steel, sides: 4);
            }
            else
            {
                mesh.Strut(Vector3.Zero, hub, thickness * 2.6f, airframe.Livery.Base);
            }

            // The beam spans from the first axle to the last: three axles with wheels of 0.5 need
            // 2 * 1.1 = 2.2.
            if (axles > 1)
                mesh.Box(hub, new Vector3(2f * thickness, 2f * thickness, (axles - 1) * AxleSpacing(wheelRadius)), Palette.Steel);
            if (airframe.Gear.HasSpats && wheelRadius > 0.15f)
                mesh.Hull(new Hull(HullProfile.Teardrop, 4.6f * wheelRadius, 1.3f * wheelRadius, 1.8f * wheelRadius)
                { Nose = hub + new Vector3(0f, 0.28f, 1.7f) * wheelRadius }, airframe.Livery.Main, 10);
        }

        /// <summary>A streamlined brace.</summary>
        public void Strut(Vector3 from, Vector3 to, float chord, Color color)
        {
            // The strut must not run straight fore and aft, because the cross product would be
            // zero and give no sideways direction.
            Vector3 across = Vector3.Cross(to - from, Vector3.Forward).Normalized * chord * 0.2f;
            // A diamond with its thickest point at 40% of the chord: a chord of 0.25 reaches 0.1
            // ahead, 0.15 behind and 0.05 to each side.
            Vector3[] section = [Vector3.Forward * chord * 0.4f, across, Vector3.Back * chord * 0.6f, -across];
            mesh.Extrude([.. section.Select(point => from + point)], to - from, color);
        }

        /// <summary>A main float on the right or on the centre line, with its struts.</summary>
        public void MainFloat(Airframe airframe, float x)
        {
            float length = 0.72f * airframe.Length;
            float girth = x == 0f ? 1.15f : 0.78f;
            float y = 0.14f - airframe.Gear.Height;
            // Stations count back from the nose, so the float starts 0.55 of its length ahead of
            // the main station. A 10 m aircraft gets a 7.2 m float, with 3.96 m of it ahead.
            Hull hull =
                new Hull(HullProfile.Float, length, girth, girth * 0.95f).At(airframe.Gear.MainStation - 0.55f * length, y, x);
            mesh.Hull(hull with { HasKeel = true, Squareness = 2.8f }, airframe.Livery.Wings, airframe.Livery.Main, 14);
            foreach (float station in (float[])[airframe.Gear.MainStation - 0.26f * length,
                airframe.Gear.MainStation + 0.06f * length])
            {
                Vector3 foot = Airframe.Point(station, y + 0.3f * girth, x);
                // The upper end is held within 0.35 of the centre line, so struts of widely spaced
                // floats lean in to the body.
                Vector3 head = Airframe.Point(station, airframe.Body.BottomAt(station) * 0.7f, MathF.Min(x, 0.35f));
                mesh.Strut(foot, head, x == 0f ? 0.7f : 0.22f, x == 0f ? airframe.Livery.Base : Palette.Silver);
                // A float at the side also gets a spreader bar, which stops at the centre line.
                if (x > 0f)
                    mesh.Strut(foot, foot with { X = 0f }, 0.18f, Palette.Silver);
            }
        }

        /// <summary>The small float under the right wing that keeps its tip out of the water.</summary>
        public void WingFloat(Airframe airframe)
        {
            Vector3 head = airframe.Wing.PointOver(airframe.Gear.HalfTrack, 0.4f);
            float length = 0.2f * airframe.Length;
            // Only the height changes, so the strut is upright.
            Vector3 foot = head with { Y = 0.4f - airframe.Gear.Height };
            var hull = new Hull(HullProfile.Float, length, 0.22f * length, 0.22f * length)
            { HasKeel = true, Nose = foot + Vector3.Forward * 0.45f * length };
            mesh.Hull(hull, airframe.Livery.Main, 10);
            mesh.Strut(foot, head, 0.25f * length, airframe.Livery.Wings);
        }
    }

    /// <summary>
    /// Wheels are two radii across, so this leaves a fifth of a radius between them. Wheels placed
    /// on several axles must use it too, or they will not match the beam in Leg.
    /// </summary>
    public static float AxleSpacing(float wheelRadius) => 2.2f * wheelRadius;
}
