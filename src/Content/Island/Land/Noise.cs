using System.Runtime.CompilerServices;

namespace Windsock.Content.Island.Land;

/// <summary>Smooth random hills and hollows that are the same on every run.</summary>
internal static class Noise
{
    /// <summary>A number in 0..1 for a cell of a grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        return ((bits ^ bits >> 13) * 0x297A2D39u >> 8) / (float)(1 << 24);
    }

    /// <summary>-1..1, with features about <paramref name="size"/> metres across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 point, float size)
    {
        // Turned off the map's axes, and shifted by the size, so that no two scales line up.
        float x = (point.X * 0.8f + point.Y * 0.6f) / size + size, y = (point.Y * 0.8f - point.X * 0.6f) / size;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;
        u = u * u * (3f - 2f * u);
        v = v * v * (3f - 2f * v);
        float south = float.Lerp(Hash(column, row), Hash(column + 1, row), u);
        float north = float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), u);
        return float.Lerp(south, north, v) * 2f - 1f;
    }

    /// <summary>Three scales at once; mostly within -1..1.</summary>
    public static float Rough(Vector2 point, float size) =>
        At(point, size) * 0.7f + At(new Vector2(point.Y, point.X), size * 0.43f) * 0.35f + At(point, size * 0.19f) * 0.16f;

    /// <summary>0..1, with sharp crests.</summary>
    public static float Ridged(Vector2 point, float size) => 1f - MathF.Abs(At(point, size));
}
