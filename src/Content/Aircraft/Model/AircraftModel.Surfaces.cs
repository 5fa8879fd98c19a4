/*
 * Builds the wings, canards, tailplane and fins, and lists the part of each hinged surface that
 * turns. The constructor calls AddSurfaces before AddGear, which hangs wing floats from Wings.
 * Fixed and moving parts are separate meshes: Hinge lays an object along the hinge line and puts
 * the moving part under it, so turning that part about its own axis swings it in place. Wings and
 * tailplanes are coloured by vertex, while fins and rudders take their livery from the paint
 * sheet.
 */
namespace Windsock.Content.Aircraft;

// Wings and tail. Their moving parts turn about their own x axis, or y for a rudder.
public sealed partial class AircraftModel
{
    /// <summary>Left, then right; as are the other pairs.</summary>
    public List<SceneObject> Wings { get; } = [];
    public List<SceneObject> Ailerons { get; } = [];
    public List<SceneObject> Elevators { get; } = [];
    /// <summary>
    /// Holds one rudder when the fin stands on the centreline, otherwise a left and a right one.
    /// </summary>
    public List<SceneObject> Rudders { get; } = [];

    private void AddSurfaces()
    {
        // Left goes first, which fixes index 0 as the left; AddFloats picks its wing by that
        // order.
        foreach (float side in (float[])[Left, Right])
        {
            SceneObject wing = Part(Drawing, "Wing", side, SkinWing);
            Wings.Add(wing);
            Breakable.Add(wing);
            Ailerons.Add(Hinge(wing, "Aileron", side, Airframe.Wing, WingPaint));
            if (Airframe.Canard is { } canard)
                Breakable.Add(Part(Drawing, "Canard", side, mesh => mesh.Plank(canard, TailPaint)));
            if (Airframe.Tailplane is { } tailplane)
                AddTailplane(tailplane, side);
        }

        // A fin rooted at x = 0 is built once with side 0, which leaves its name without a suffix
        // and its mesh unmirrored.
        foreach (float side in Airframe.Fin.Root.X == 0f ? (float[])[0f] : [Left, Right])
            AddFin(side);
    }

    private void AddTailplane(Surface tailplane, float side)
    {
        SceneObject part = Part(Drawing, "Tailplane", side, mesh =>
        {
            mesh.FixedPart(tailplane, TailPaint);
            mesh.Winglet(tailplane, Airframe.Livery.Main);
        });
        Breakable.Add(part);
        Elevators.Add(Hinge(part, "Elevator", side, tailplane, TailPaint));
    }

    private void AddFin(float side)
    {
        Surface fin = Airframe.Fin;
        string name = Sided("Fin", side);
        // The skin is mirrored before it is projected, because Project picks the left or right
        // view by the way each triangle faces.
        Mesh skin = Cached(name, () => _sheet.Project(MakeOnSide(side, mesh => mesh.FixedPart(fin, Paint))));
        SceneObject part = Drawing.Model(name, skin, _sheet.Material);
        Breakable.Add(part);
        Rudders.Add(Hinge(part, "Rudder", side, fin, Paint));

        Color Paint(float span, float chord) => Lined(Color.White, fin, chord);
    }

    /// <summary>Adds a surface's moving part, under an object that lies along its hinge.</summary>
    private SceneObject Hinge(SceneObject parent, string name, float side, Surface surface, Func<float, float, Color> paint)
    {
        bool isRudder = surface == Airframe.Fin;
        // Chord runs from 0 at the leading edge to 1 at the trailing edge, so a hinged chord of
        // 0.25 puts the hinge at 0.75.
        Vector3 from = OnSide(surface.PointAt(surface.Hinged.From, 1f - surface.HingedChord), side);
        Vector3 line = OnSide(surface.PointAt(surface.Hinged.To, 1f - surface.HingedChord), side) - from;
        SceneObject hinge = parent.Child($"{name} hinge", from);
        // Multiplying by side reverses the left line, so the x axes of a pair point the same way
        // and equal angles move both alike. A rudder skips this, since a side of 0 would wipe out
        // its line. The rotation must be set before the mesh is made, because Make undoes it.
        hinge.LocalRotation = isRudder ? Quaternion.Between(Vector3.Up, line) : Quaternion.Between(Vector3.Right, line * side);

        name = Sided(name, side);
        return hinge.Model(name, Cached(name, Make), isRudder ? _sheet.Material : Material.Glossy);

        Mesh Make() => MeshBuilder.Make(mesh =>
        {
            // The part is made where it sits on the airframe, because Project maps paint by
            // position. Only then does each point p move to back * (p - from), which the hinge
            // object cancels when it is drawn.
            Mesh inPlace = MakeOnSide(side, part => part.MovingPart(surface, paint));
            Quaternion back = hinge.LocalRotation.Inverted;
            using (mesh.At(back * -from, back))
                mesh.Append(isRudder ? _sheet.Project(inPlace) : inPlace);
        });
    }

    private void SkinWing(MeshBuilder mesh)
    {
        Surface wing = Airframe.Wing;
        mesh.FixedPart(wing, WingPaint);
        mesh.Winglet(wing, Airframe.Livery.Main);
        if (wing.HasStrut)
        {
            Vector3 head = wing.PointAt(0.46f, 0.3f);
            Vector3 foot = new(Airframe.Body.Width * 0.4f, -0.32f * Airframe.Body.Height, head.Z);
            mesh.Strut(foot, head, 0.2f, Airframe.Livery.Base);
        }

        if (Airframe.Engines.Kind != EngineKind.Turbofan)
            return;

        // The fairings of the flap tracks.
        foreach (float span in (float[])[0.24f, 0.44f, 0.6f])
        {
            float length = 0.15f * wing.Reach;
            // The nose lies 0.8 of the length ahead of the trailing edge, so a fairing of 1.5 m
            // shows 0.3 m behind the wing.
            Vector3 nose = wing.PointAt(span, 1f) + new Vector3(0f, -0.07f, 0.8f) * length;
            mesh.Hull(new Hull(HullProfile.Teardrop, length, 0.11f * length, 0.15f * length)
            { Nose = nose }, Airframe.Livery.Wings, sides: 4);
        }
    }

    private Color WingPaint(float span, float chord)
    {
        Livery livery = Airframe.Livery;
        bool isAirliner = Airframe.Engines.Kind == EngineKind.Turbofan;
        // The first arm takes every span of an airliner, so the rest apply to other aircraft only.
        // There a span of 0.82 matches no stripe and keeps the wing colour between accent and tip.
        Color color = span switch
        {
            _ when isAirliner => chord < 0.11f ? Palette.White : livery.Wings.Shaded(chord is > 0.3f and < 0.72f ? 0.93f : 1f),
            > 0.84f => livery.Main,
            > 0.76f and < 0.8f => livery.Accent,
            > 0.2f and < 0.4f when livery.Pattern == LiveryPattern.Sunburst => livery.Main,
            _ => livery.Wings,
        };
        return Lined(color, Airframe.Wing, chord);
    }

    /// <summary>
    /// Canards use this paint too; without a tailplane the hinge line is taken from the wing.
    /// </summary>
    private Color TailPaint(float span, float chord) =>
        Lined(span > 0.8f ? Airframe.Livery.Main : Airframe.Livery.Wings, Airframe.Tailplane ?? Airframe.Wing, chord);

    /// <summary>Darkens the line along a surface's hinge, and a little of what lies behind it.</summary>
    private static Color Lined(Color color, Surface surface, float chord) => (1f - surface.HingedChord - chord) switch
    {
        < 0f => color.Shaded(0.96f),
        < SurfaceShapes.HingeLine => color.Shaded(0.68f),
        _ => color,
    };
}
