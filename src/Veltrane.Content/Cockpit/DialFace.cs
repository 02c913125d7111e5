/*
 * Builds a dial as SVG text and wraps it in a texture. Draw lays down the background, then the
 * coloured bands, then ticks and numerals, as later shapes cover earlier ones. The origin sits in
 * the centre of a square of 200 units, and OnScale turns a share of the scale into a point there
 * for all three. Fractions are written in the invariant culture, because a decimal comma would
 * spoil the paths.
 */
using System.Text;
using static System.FormattableString;

namespace Veltrane.Content.Cockpit;

/// <summary>Draws the face of a dial. Its numerals are strokes of our own, so that it needs no font.</summary>
internal static class DialFace
{
    /// <summary>How far the scale runs, in degrees; it is centred on twelve o'clock.</summary>
    public const float Swing = 250;

    private const int Pixels = 320;
    private const float DigitPitch = 8.6f;

    // Each is 6 wide and 10 high.
    private static readonly string[] Digits =
    [
        "M2 0H4Q6 0 6 2V8Q6 10 4 10H2Q0 10 0 8V2Q0 0 2 0Z",
        "M1.5 2L4 0V10",
        "M0 2Q0 0 2 0H4Q6 0 6 2.5Q6 4 4 5.5L0 10H6",
        "M0 0H6L2.5 4H4Q6 4 6 6V8Q6 10 4 10H0",
        "M3.5 0L0 7.5H6M4.8 4.5V10",
        "M6 0H0V4H4Q6 4 6 6V8Q6 10 4 10H0",
        "M5 0H3Q0 0 0 4V8Q0 10 2 10H4Q6 10 6 8V6Q6 4 4 4H0",
        "M0 0H6L2 10",
        "M3 4.7C-1 4.7 -1 0 3 0S7 4.7 3 4.7C-1.3 4.7 -1.3 10 3 10S7.3 4.7 3 4.7",
        "M1 10H3Q6 10 6 6V2Q6 0 4 0H2Q0 0 0 2V4Q0 6 2 6H6",
    ];

    /// <summary>A scale from 0 to <paramref name="top"/>, numbered at every step, and red from a share of its way on.</summary>
    public static Texture Draw(Interior interior, int top, int step, float redFrom)
    {
        var (middle, edge, ink) = interior.HasPaleDials ? ("#FFF3D6", "#D9C08E", "#201812") : ("#1C2538", "#07090F", "#F4F8FF");
        uint packed = interior.Light.Pack();
        // The lowest byte of the packed colour goes first, as the red of #RRGGBB, and the highest
        // is dropped.
        string light = $"#{(byte)packed:X2}{(byte)(packed >> 8):X2}{(byte)(packed >> 16):X2}";
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
            <radialGradient id="face"><stop offset=".2" stop-color="{middle}"/>
            <stop offset="1" stop-color="{edge}"/></radialGradient>
            <radialGradient id="glow"><stop offset=".72" stop-color="{light}" stop-opacity="0"/>
            <stop offset="1" stop-color="{light}" stop-opacity=".6"/></radialGradient>
            <rect width="200" height="200" fill="url(#face)"/><circle cx="100" cy="100" r="100" fill="url(#glow)"/>
            <g transform="translate(100 100)" fill="none" stroke-linejoin="round">
            <circle r="30" stroke="{light}" stroke-opacity=".45" stroke-width="2"/>
            """);
        // A redFrom of 1 gives the second arc equal ends, which SVG leaves undrawn, so that dial
        // has no red.
        svg.Append(Arc(0, redFrom, light, 4)).Append(Arc(redFrom, 1, "#FF3030", 10));
        // Every fourth tick is numbered: 8 in steps of 1 makes 32 intervals. Top must be a
        // multiple of step, or the numerals end short of it.
        int ticks = top / step * 4;
        for (int i = 0; i <= ticks; i++)
        {
            float share = (float)i / ticks;
            bool isNumbered = i % 4 == 0;
            var (from, to) = (OnScale(share, isNumbered ? 80 : 87), OnScale(share, 95));
            svg.Append(Stroke($"M{from.X} {from.Y}L{to.X} {to.Y}", ink, isNumbered ? 4 : 2));
            if (isNumbered)
                Numeral(svg, i / 4 * step, share, share > redFrom ? "#FF4A3C" : ink, size: top < 10 ? 2.1f : 1.5f);
        }
        return new SvgTexture(Pixels, Pixels, svg.Append("</g></svg>").ToString());
    }

    /// <summary>
    /// Shares 0, 0.5 and 1 lie at -125, 0 and 125 degrees; y is negated because it grows downwards
    /// in SVG.
    /// </summary>
    private static Vector2 OnScale(float share, float radius)
    {
        var (sin, cos) = float.SinCosPi((share - 0.5f) * Swing / 180);
        return new Vector2(sin, -cos) * radius;
    }

    private static string Arc(float fromShare, float toShare, string color, float width)
    {
        float radius = 98 - width / 2;
        var (from, to) = (OnScale(fromShare, radius), OnScale(toShare, radius));
        // Tells SVG to take the long way round: 0.8 of the scale is 200 degrees and needs it, 0.2
        // is 50 and does not.
        int isLong = (toShare - fromShare) * Swing > 180 ? 1 : 0;
        return Stroke($"M{from.X} {from.Y}A{radius} {radius} 0 {isLong} 1 {to.X} {to.Y}", color, width);
    }

    /// <summary>
    /// The path has to arrive as a FormattableString, since a plain string would already be
    /// formatted in the current culture.
    /// </summary>
    private static string Stroke(FormattableString path, string color, float width) =>
        Invariant($"""<path d="{Invariant(path)}" stroke="{color}" stroke-width="{width}"/>""");

    private static void Numeral(StringBuilder svg, int number, float share, string color, float size)
    {
        string digits = Invariant($"{number}");
        var half = new Vector2(digits.Length * DigitPitch - 2.6f, 10) * size / 2;
        // Moves the centre inwards by half the numeral's extent, then steps to its top left
        // corner. At twelve o'clock with size 2.1, the centre lies at y -63.5 and the top at -74.
        var corner = OnScale(share, 74) - OnScale(share, 1) * half - half;
        for (int i = 0; i < digits.Length; i++)
        {
            string place = Invariant($"translate({corner.X + i * DigitPitch * size} {corner.Y}) scale({size}) skewX(-8)");
            svg.Append($"""<path transform="{place}" d="{Digits[digits[i] - '0']}" stroke="{color}" stroke-width="1.7"/>""");
        }
    }
}
