/*
 * Answers casts and contacts straight from the height map. Place stores the object's position,
 * from which height and normal lookups are measured, so it has to run after a move and before Cast
 * or Touch. Cast marches along the probe until its clearance is gone, then Crossing narrows down
 * that stretch; Touch tests a solid corner by corner.
 */
namespace Windsock.Platform.Physics;

/// <summary>Solid ground below a height map that is centred on its object, neither turned nor scaled.</summary>
public sealed class TerrainCollider(HeightMap heights) : Collider
{
    private const float Endless = 1e5f;
    private const int Refinements = 14;

    private Vector3 _origin;

    internal override Bounds Place()
    {
        _origin = Owner.Position;
        return new Bounds(new Vector3(-Endless), new Vector3(Endless));
    }

    internal override bool Cast(in Probe probe, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, Vector3.Zero);
        float clearance = Clearance(probe.Origin, probe.Radius);
        // A probe that starts under ground hits nothing, while one that starts exactly on it can
        // hit at distance 0.
        if (clearance < 0f)
            return false;

        float level = probe.Direction.Flat.Length();
        float length = probe.Length;
        // Each stride crosses a quarter of a cell on the level: with cells of 2 and a level part
        // of 0.5, it is 2 / 4 / 0.5 = 1. A nearly vertical probe stays over one spot, so a single
        // stride does.
        float stride = level < 1e-5f ? length : heights.CellSize / 4f / level;
        for (float near = 0f; near < length; near += stride)
        {
            float far = MathF.Min(near + stride, length);
            float farClearance = Clearance(probe.At(far), probe.Radius);
            if (farClearance <= 0f)
            {
                distance = Crossing(probe, (near, clearance), (far, farClearance));
                normal = NormalAt(probe.At(distance));
                return true;
            }

            clearance = farClearance;
        }

        return false;
    }

    /// <summary>Tests each corner against the ground's plane under it, now and at the end of the step.</summary>
    internal override void Touch(in Solid solid, in Motion motion, Manifold manifold)
    {
        for (int i = 0; i < solid.CornerCount; i++)
        {
            Vector3 corner = solid.Corner(i);
            Vector3 normal = NormalAt(corner);
            // The height times normal.Y is the distance to the sloping plane: 1 above a slope
            // whose normal.Y is 0.8 is 0.8 away.
            float gap = HeightAbove(corner) * normal.Y - solid.Radius;
            if (gap < Manifold.Skin)
                manifold.Add(corner - normal * solid.Radius, normal, gap);

            Vector3 travel = motion.TravelOf(corner);
            Vector3 normalAhead = NormalAt(corner + travel);
            float gapAhead = HeightAbove(corner + travel) * normalAhead.Y - solid.Radius;
            // Skipped when the contact above already covers the same plane. Taking the travel back
            // out gives the present gap to the plane ahead: -0.1 after moving -0.3 along the
            // normal is 0.2 now.
            if (gapAhead < 0f && (gap >= Manifold.Skin || normalAhead != normal))
                manifold.Add(corner - normalAhead * solid.Radius, normalAhead, MathF.Max(0f, gapAhead - Vector3.Dot(travel, normalAhead)));
        }
    }

    /// <summary>Narrows down where the probe goes under ground. Over one flat triangle the first guess is exact.</summary>
    private float Crossing(in Probe probe, (float At, float Clearance) above, (float At, float Clearance) below)
    {
        float guess = above.At;
        // A start with no clearance left is itself the answer, and stopping there avoids dividing
        // zero by zero below.
        for (int i = 0; i < Refinements && above.Clearance > 0f; i++)
        {
            guess = float.Lerp(above.At, below.At, above.Clearance / (above.Clearance - below.Clearance));
            float clearance = Clearance(probe.At(guess), probe.Radius);
            if (MathF.Abs(clearance) < 1e-4f)
                break;
            if (clearance > 0f)
                above = (guess, clearance);
            else
                below = (guess, clearance);
        }

        return guess;
    }

    /// <summary>
    /// Over a slope a sphere touches before its lowest point does, when its centre is radius /
    /// normal.Y up: 0.4 / 0.8 = 0.5.
    /// </summary>
    private float Clearance(Vector3 centre, float radius) => HeightAbove(centre) - (radius > 0f ? radius / NormalAt(centre).Y : 0f);

    private float HeightAbove(Vector3 point) => point.Y - _origin.Y - heights.HeightAt(point.X - _origin.X, point.Z - _origin.Z);

    private Vector3 NormalAt(Vector3 point) => heights.NormalAt(point.X - _origin.X, point.Z - _origin.Z);
}
