namespace Wendlow.Engine;

/// <summary>Smooth, repeatable noise from 0 to 1.</summary>
public static class Noise
{
    /// <summary>One layer of noise with features about one unit wide. A period above 0 makes it tile.</summary>
    public static float At(float x, float y, int period = 0, int seed = 0)
    {
        int cellX = (int)MathF.Floor(x);
        int cellY = (int)MathF.Floor(y);
        float u = x - cellX;
        float v = y - cellY;
        float low = Maths.SmoothStep(Corner(0, 0), Corner(1, 0), u);
        float high = Maths.SmoothStep(Corner(0, 1), Corner(1, 1), u);
        return Maths.Clamp01(0.5f + Maths.SmoothStep(low, high, v) * 0.8f);

        float Corner(int dx, int dy)
        {
            uint bits = Scramble(Wrap(cellX + dx, period), Wrap(cellY + dy, period), seed);
            return ((bits & 0xffff) / 32767.5f - 1f) * (u - dx) + ((bits >> 16) / 32767.5f - 1f) * (v - dy);
        }
    }

    /// <summary>Several layers, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int layers, int period = 0, int seed = 0)
    {
        float sum = 0f;
        float total = 0f;
        for (int layer = 0, scale = 1; layer < layers; layer++, scale *= 2)
        {
            sum += At(x * scale, y * scale, period * scale, seed + layer) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    /// <summary>An unrelated value for each cell of a grid.</summary>
    public static float Cell(int x, int y, int seed = 0) => (Scramble(x, y, seed) >> 8) / 16777216f;

    private static int Wrap(int value, int period) => period > 0 ? (value % period + period) % period : value;

    private static uint Scramble(int x, int y, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177u;
        bits = (bits ^ bits >> 16) * 2246822519u;
        return bits ^ bits >> 15;
    }
}
