using System.Runtime.CompilerServices;

namespace Veltrane.Content.Maps;

/// <summary>Repeatable irregularity, and the curves that shape it. All values run from 0 to 1.</summary>
internal static class Noise
{
    private const int NoRepeat = 1 << 20;

    public static float Hash(int x, int y = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x7F4A7C15 + 0x3C6EF372;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / 16777216f;
    }

    /// <summary>Soft blobs about one unit across, which repeat after so many units.</summary>
    [MethodImpl(Hot.Code)]
    public static float Smooth(float x, float y, int repeatX = NoRepeat, int repeatY = NoRepeat)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Ease(x - column), Ease(y - row));
        var (left, near) = (Wrap(column, repeatX), Wrap(row, repeatY));
        var (right, far) = (left + 1 == repeatX ? 0 : left + 1, near + 1 == repeatY ? 0 : near + 1);
        return float.Lerp(
            float.Lerp(Hash(left, near), Hash(right, near), across), float.Lerp(
                Hash(left, far), Hash(right, far), across), along);
    }

    /// <summary>Blobs with ever finer ones laid over them.</summary>
    [MethodImpl(Hot.Code)]
    public static float Layered(float x, float y, int layers, int repeatY = NoRepeat)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (int i = 0; i < layers; i++, weight /= 2)
        {
            sum += Smooth(x * (1 << i) + 17.3f * i, y * (1 << i), NoRepeat, repeatY << i) * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Hills of about the given size that repeat with the length of a road piece.</summary>
    public static float Hills(float x, float z, float size, int layers = 3)
    {
        int count = Math.Max(1, (int)MathF.Round(Course.Length / size));
        return Layered(x / size + count * 7, z / Course.Length * count, layers, count);
    }

    /// <summary>Folds a value about its middle, which turns blobs into sharp crests.</summary>
    public static float Crest(float value) => 1 - MathF.Abs(2 * value - 1);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, whichever is the greater.</summary>
    [MethodImpl(Hot.Code)]
    public static float Ramp(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    /// <summary>1 between two values, easing to 0 within <paramref name="edge"/> outside them.</summary>
    public static float Band(float from, float to, float edge, float value) =>
        Ramp(from - edge, from, value) * Ramp(to + edge, to, value);

    /// <summary>1 at a spot, easing to 0 at <paramref name="radius"/> from it.</summary>
    public static float Mound(float x, float z, float radius) => Ramp(radius, 0, MathF.Sqrt(x * x + z * z));

    public static int Wrap(int value, int count) => (value %= count) < 0 ? value + count : value;

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
