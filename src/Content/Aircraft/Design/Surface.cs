namespace Windsock.Content.Aircraft;

/// <summary>The right half of a wing or tailplane, or a fin.</summary>
/// <param name="Root">The leading edge at the root.</param>
/// <param name="Ribs">Its plan: at each distance out, how far back the leading edge is and how long the chord.</param>
public sealed record Surface(Vector3 Root, params (float Out, float Back, float Chord)[] Ribs)
{
    /// <summary>Degrees above level; 90 is an upright fin.</summary>
    public float Dihedral { get; init; }

    /// <summary>As a fraction of the chord.</summary>
    public float Thickness { get; init; } = 0.12f;

    /// <summary>The stretch of the span, as fractions, that has a moving surface.</summary>
    public (float From, float To) Hinged { get; init; } = (0.14f, 0.9f);

    /// <summary>The share of the chord that moves.</summary>
    public float HingedChord { get; init; } = 0.3f;

    /// <summary>The height of an upturned tip.</summary>
    public float Winglet { get; init; }

    /// <summary>It is braced by a strut from the fuselage.</summary>
    public bool HasStrut { get; init; }

    public float Reach => Ribs[^1].Out;

    /// <summary>From the root along the span.</summary>
    public Vector3 Outward => Quaternion.FromEuler(0f, 0f, Dihedral) * Vector3.Right;

    /// <summary>Out of its upper face.</summary>
    public Vector3 Upward => Quaternion.FromEuler(0f, 0f, Dihedral) * Vector3.Up;

    /// <summary>A straight-edged plan whose leading edge is swept back by that many degrees.</summary>
    public static Surface Tapered(float station, float y, float reach, float rootChord, float tipChord, float sweep) =>
        new(Airframe.Point(station, y), (0f, 0f, rootChord), (reach, reach * MathF.Tan(sweep * Maths.ToRadians), tipChord));

    public static Surface Fin(float station, float y, float height, float rootChord, float tipChord, float sweep) =>
        Tapered(station, y, height, rootChord, tipChord, sweep) with { Dihedral = 90f, Thickness = 0.09f };

    /// <summary>The same surface with an aileron on its outer part.</summary>
    public Surface AsWing(float dihedral) => this with { Dihedral = dihedral, Hinged = (0.58f, 0.9f), HingedChord = 0.26f };

    /// <summary>The same plan with the corners of its tip rounded off over that share of the span.</summary>
    public Surface Rounded(float share = 0.08f)
    {
        (float Out, float Back, float Chord) Narrowed(float along, float kept)
        {
            float span = 1f - share * (1f - along);
            var (back, chord) = PlanAt(span);
            return (span * Reach, back + chord * (1f - kept) * 0.6f, chord * kept);
        }

        return this
            with
        { Ribs = [.. Ribs[..^1], Narrowed(0f, 1f), Narrowed(0.5f, 0.9f), Narrowed(0.85f, 0.68f), Narrowed(1f, 0.36f)] };
    }

    /// <summary>A tailplane on top of this fin.</summary>
    public Surface TeeTail(float reach, float sweep) =>
        Tapered(0f, 0f, reach, Ribs[^1].Chord * 1.05f, Ribs[^1].Chord * 0.55f, sweep).Rounded() with { Root = PointAt(1f, 0f) };

    /// <summary>The point on its middle plane at fractions of the span and of the chord.</summary>
    public Vector3 PointAt(float span, float chord)
    {
        var (back, length) = PlanAt(span);
        return Root + Outward * span * Reach + Vector3.Back * (back + chord * length);
    }

    /// <summary>The point at a fraction of the chord, that many metres from the centre line.</summary>
    public Vector3 PointOver(float x, float chord) => PointAt((x - Root.X) / (Outward.X * Reach), chord);

    public (float Back, float Chord) PlanAt(float span)
    {
        int i = Math.Clamp(Array.FindLastIndex(Ribs, rib => rib.Out <= span * Reach), 0, Ribs.Length - 2);
        float t = Maths.InverseLerp(Ribs[i].Out, Ribs[i + 1].Out, span * Reach);
        return (Maths.Lerp(Ribs[i].Back, Ribs[i + 1].Back, t), Maths.Lerp(Ribs[i].Chord, Ribs[i + 1].Chord, t));
    }
}
