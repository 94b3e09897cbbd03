namespace Tidemoor.Content;

/// <summary>The tile from which all water takes its patterns: a web of light in red, soft noise in green and blue.</summary>
static class RippleTexture
{
    const int Pixels = 256;
    const int WebCells = 7;

    public static Texture Texture { get; } = Texture.Deferred("ripples", Pixels, Pixels, Paint, repeats: true);

    static void Paint(Texture texture)
    {
        for (var y = 0; y < Pixels; y++)
        for (var x = 0; x < Pixels; x++)
        {
            var at = new Vector2(x, y) / Pixels;
            var bend = new Vector2(Noise(at, 9, 1), Noise(at, 9, 2)) * 0.06f;
            var broad = Noise(at, 5, 3) * 0.7f + Noise(at, 11, 4) * 0.3f;
            var fine = Noise(at, 7, 5) * 0.65f + Noise(at, 15, 6) * 0.35f;
            texture.SetPixel(x, y, new Color(Web(at + bend), broad, fine));
        }
    }

    /// <summary>Bright on the borders between the cells round scattered points, and brightest where three meet.</summary>
    static float Web(Vector2 at)
    {
        at *= WebCells;
        var crowding = 0f;
        var nearest = 0f;
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
        {
            var (x, y) = ((int)at.X + dx, (int)at.Y + dy);
            var point = new Vector2(
                x + 0.1f + 0.8f * Hash(x, y, WebCells, 7),
                y + 0.1f + 0.8f * Hash(x, y, WebCells, 8)
            );
            var pull = MathF.Exp(-7 * Vector2.Distance(at, point));
            crowding += pull;
            nearest = Math.Max(nearest, pull);
        }
        return (1 - nearest / crowding) * 1.6f;
    }

    static float Noise(Vector2 at, int cells, int seed)
    {
        at *= cells;
        var (x, y) = ((int)at.X, (int)at.Y);
        var (across, up) = (Maths.SmoothStep(0, 1, at.X - x), Maths.SmoothStep(0, 1, at.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, cells, seed), Hash(x + 1, y, cells, seed), across),
            float.Lerp(Hash(x, y + 1, cells, seed), Hash(x + 1, y + 1, cells, seed), across),
            up
        );
    }

    /// <summary>A number from 0 to 1 for each cell of a grid that wraps round.</summary>
    static float Hash(int x, int y, int cells, int seed)
    {
        var hash = (uint)((x + cells) % cells * 7919 + (y + cells) % cells * 104729 + seed * 1299709);
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return (hash >> 16) / 65535f;
    }
}
