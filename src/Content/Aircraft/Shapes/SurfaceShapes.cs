namespace Windsock.Content.Aircraft;

/// <summary>Skins wings, tailplanes and fins. The paint is a colour for each fraction of the span and of the chord.</summary>
internal static class SurfaceShapes
{
    /// <summary>The share of the chord that the line along a hinge takes.</summary>
    public const float HingeLine = 0.02f;

    /// <summary>The places along the span where paint may change.</summary>
    private static readonly float[] PaintEdges = [0.2f, 0.4f, 0.76f, 0.8f, 0.84f];

    private static readonly Curve Aerofoil =
        new((0f, 0f), (0.025f, 0.42f), (0.11f, 0.82f), (0.3f, 1f), (0.7f, 0.62f), (1f, 0.04f));

    extension(MeshBuilder mesh)
    {
        /// <summary>The whole surface in one piece.</summary>
        public void Plank(Surface surface, Func<float, float, Color> paint) => Skin(mesh, surface, (0f, 1f), (0f, 1f), paint);

        /// <summary>The surface without its moving part.</summary>
        public void FixedPart(Surface surface, Func<float, float, Color> paint)
        {
            Skin(mesh, surface, (0f, surface.Hinged.From), (0f, 1f), paint);
            Skin(mesh, surface, surface.Hinged, (0f, 1f - surface.HingedChord), paint);
            Skin(mesh, surface, (surface.Hinged.To, 1f), (0f, 1f), paint);
        }

        public void MovingPart(Surface surface, Func<float, float, Color> paint) =>
            Skin(mesh, surface, (surface.Hinged.From + 0.004f, surface.Hinged.To - 0.004f), (1f - surface.HingedChord, 1f),
                paint);

        public void Winglet(Surface surface, Color color)
        {
            if (surface.Winglet <= 0f)
                return;
            float chord = surface.Ribs[^1].Chord;
            Surface winglet = Surface.Tapered(0f, 0f, surface.Winglet, chord, chord * 0.35f, 38f);
            mesh.Plank(winglet with { Root = surface.PointAt(1f, 0f), Dihedral = 72f, Thickness = 0.09f }, (_, _) => color);
        }
    }

    private static void Skin(
        MeshBuilder mesh, Surface surface, (float From, float To) span, (float From, float To) chord, Func<float, float,
        Color> paint)
    {
        float hinge = 1f - surface.HingedChord;
        float[] spans = Within(span, [.. PaintEdges, .. surface.Ribs.Select(rib => rib.Out / surface.Reach)]);
        float[] chords = Within(chord, [0.025f, 0.11f, 0.3f, hinge - HingeLine, hinge]);

        // Over the top from front to back, then underneath from back to front.
        (float Chord, float Side)[] ring = [.. chords.Select(at => (at, 1f)), .. chords.Reverse().Select(at => (at, -1f))];
        mesh.Loft(
            [.. spans.Select(at => ring.Select(point => SkinPoint(surface, at, point.Chord, point.Side)).ToArray())],
            (i, side) => paint((spans[i] + spans[i + 1]) / 2f, (ring[side].Chord + ring[(side + 1) % ring.Length].Chord) / 2f),
            smooth: true);
    }

    private static Vector3 SkinPoint(Surface surface, float span, float chord, float side)
    {
        float halfThickness = Aerofoil.Evaluate(chord) * surface.PlanAt(span).Chord * surface.Thickness / 2f;

        // A wing's root is cut upright, so that the two halves meet without a gap whatever their dihedral.
        Vector3 across = span == 0f && MathF.Abs(surface.Dihedral) < 45f ? Vector3.Up : surface.Upward;
        return surface.PointAt(span, chord) + across * side * halfThickness;
    }

    private static float[] Within((float From, float To) range, float[] places) =>
        [range.From, .. places.Where(at => at > range.From + 1e-3f && at < range.To - 1e-3f).Distinct().Order(), range.To];
}
