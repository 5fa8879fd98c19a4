namespace Windsock.Platform.Mathematics;

/// <summary>Questions about single triangles.</summary>
public static class Triangles
{
    /// <summary>
    /// The weights of the corners a, b and c (summing to 1) that make the triangle's point nearest to p. Within the triangle that
    /// point is p's foot on its plane; outside it lies on an edge or a corner.
    /// </summary>
    public static Vector3 NearestWeights(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f)
            return new Vector3(1f, 0f, 0f);

        Vector3 bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3)
            return new Vector3(0f, 1f, 0f);

        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
        {
            float t = d1 / (d1 - d3);
            return new Vector3(1f - t, t, 0f);
        }

        Vector3 cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6)
            return new Vector3(0f, 0f, 1f);

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
        {
            float t = d2 / (d2 - d6);
            return new Vector3(1f - t, 0f, t);
        }

        float va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
        {
            float t = (d4 - d3) / (d4 - d3 + (d5 - d6));
            return new Vector3(0f, 1f - t, t);
        }

        float sum = va + vb + vc;
        if (sum <= 0f)
            return new Vector3(1f, 0f, 0f);
        return new Vector3(va, vb, vc) / sum;
    }
}
