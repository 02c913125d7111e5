/*
 * Computes each grain from sines of the pixel position, and keeps one texture per inlay for
 * GrainOf to hand out.
 */
namespace Veltrane.Content.Cockpit;

/// <summary>The grain of each inlay, as a picture of half the dashboard's strip.</summary>
internal static class Inlays
{
    private const int Width = 768, Height = 64;

    /// <summary>
    /// The phase changes far faster down the picture than along it, which draws fine lines
    /// lengthwise.
    /// </summary>
    private static readonly Texture Brushed = Painted(at => Rgba.Hex(0xA4ABB6).Shaded(
        0.9f + 0.06f * Wave(at.Y * 2.3f + Wave(at.X * 0.013f + at.Y * at.Y)) + 0.1f * Wave(at.X * 0.02f)));

    private static readonly Texture Wood = Painted(at =>
    {
        float ring = at.Y * 0.5f + 2.6f * Wave(at.X * 0.017f + at.Y * 0.05f) + 1.1f * Wave(at.X * 0.047f - at.Y * 0.11f);
        // The blend stays within 0.12 and 0.98, and so between the two browns.
        return Rgba.Lerp(Rgba.Hex(0x54270F), Rgba.Hex(0xA55F2B), 0.55f + 0.27f * Wave(ring) + 0.16f * Wave(ring * 2.7f));
    });

    /// <summary>
    /// Each band of 5 rows is shifted 4 pixels against the one before, which breaks the stripes
    /// into a weave.
    /// </summary>
    private static readonly Texture Carbon = Painted(at =>
        Rgba.Hex(0x3C4049).Shaded(0.85f + 0.4f * Wave((at.X + MathF.Floor(at.Y / 5) * 4) * 0.55f)));

    /// <summary>The picture, or null for plain paint.</summary>
    public static Texture? GrainOf(Inlay inlay) => inlay switch
    {
        Inlay.Brushed => Brushed,
        Inlay.Wood => Wood,
        Inlay.Carbon => Carbon,
        _ => null,
    };

    private static float Wave(float phase) => MathF.Sin(phase);

    private static PaintedTexture Painted(Func<Vector2, Rgba> atPixel) =>
        new(Width, Height, at => atPixel(at * new Vector2(Width, Height)));
}
