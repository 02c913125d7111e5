using System.Globalization;

namespace Veltrane.Engine;

/// <summary>A colour as the screen shows it, each part from 0 to 1; alpha is not multiplied in.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public static readonly Rgba Green = new(0, 1, 0);
    public static readonly Rgba Cyan = new(0, 1, 1);
    public static readonly Rgba Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>A colour from its six hexadecimal digits: <c>Rgba.Hex(0xFFB020)</c>.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else is no colour.</summary>
    public static Rgba? Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return null;
        }
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
    }

    /// <summary>The colour that <see cref="Pack"/> made these bytes of.</summary>
    public static Rgba Unpack(uint bytes) =>
        new((bytes & 255) / 255f, (bytes >> 8 & 255) / 255f, (bytes >> 16 & 255) / 255f, (bytes >> 24) / 255f);

    public static Rgba Lerp(Rgba from, Rgba to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share));
        return new Rgba(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour made darker (below 1) or brighter, with the same alpha.</summary>
    public Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The colour with its alpha multiplied.</summary>
    public Rgba Faded(float factor) => this with { A = A * factor };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
