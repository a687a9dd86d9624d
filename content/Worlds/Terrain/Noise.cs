namespace Tarqoon.Content.Worlds;

/// <summary>Irregularity that depends only on a place.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, changing smoothly over about the given distance.</summary>
    public static float At(Vector2 point, float scale, int seed)
    {
        // Slanted, so that the lattice does not line up with the screen.
        var (x, z) = ((point.X * 0.87f + point.Y * 0.5f) / scale + 500, (point.Y * 0.87f - point.X * 0.5f) / scale + 500);
        var (column, row) = ((int)x, (int)z);
        var (across, up) = (Ease(x - column), Ease(z - row));
        float near = float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        return float.Lerp(near, float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across), up);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Hash(int column, int row, int seed)
    {
        uint bits = (uint)(column * 0x1F1F1F1F ^ row * 0x2545F491 ^ seed * 0x632BE5AB);
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 13) * 0x21F0AAAD >> 8) / (float)(1 << 23) - 1;
    }
}
