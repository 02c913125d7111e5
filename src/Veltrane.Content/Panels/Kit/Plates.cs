using System.Collections.Concurrent;

namespace Veltrane.Content.Panels;

/// <summary>
/// The rounded, stretchable shapes that widgets are made of. They are grey, and take their colour from the image.
/// </summary>
internal static class Plates
{
    /// <summary>How bright the face of a <see cref="Rimmed"/> plate is beside its rim.</summary>
    public const float FaceShare = 0.5f;

    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    public static Sprite Flat(int radius) => Sliced(radius, side => Rounded(0, side, radius, """fill="#fff" """));

    /// <summary>A face with a thin, brighter rim.</summary>
    public static Sprite Rimmed(int radius) =>
        Sliced(radius, side => Rounded(0.6f, side, radius, """fill="#808080" stroke="#fff" stroke-width="1.2" """));

    /// <summary>A face that stands on a darker lip, like a key.</summary>
    public static Sprite Raised(int radius) => Sliced(radius, side =>
        Rounded(0, side, radius, """fill="#999" """)
        + $"""<rect width="{side}" height="{side - 4}" rx="{radius}" fill="#fff"/>""", lip: 4);

    public static Sprite Outline(int radius, float width) =>
        Sliced(radius, side => Rounded(width / 2, side, radius, $"""fill="none" stroke="#fff" stroke-width="{width}" """), true);

    /// <summary>A soft spot of light that fades to its edge.</summary>
    public static Sprite Halo() => Drawn(64, 0, false, """
        <radialGradient id="g"><stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".35"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """);

    /// <summary>A bar that leans forward, the game's mark of speed.</summary>
    public static Sprite Slash() => Drawn(64, 0, false, """<path d="M36 0h28L28 64H0z" fill="#fff"/>""");

    public static Sprite Disc() => Drawn(64, 0, false, """<circle cx="32" cy="32" r="31.5" fill="#fff"/>""");

    /// <summary>A ring whose band is a share of its diameter.</summary>
    public static Sprite Ring(float band) => Drawn(64, 0, false,
        $"""<circle cx="32" cy="32" r="{31.5f - 32 * band}" fill="none" stroke="#fff" stroke-width="{64 * band}"/>""");

    /// <summary>Beams of light from the middle, for what is celebrated.</summary>
    public static Sprite Rays() => Drawn(64, 0, false, """
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="32" cy="32" r="32">
        <stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <circle cx="32" cy="32" r="16" fill="none" stroke="url(#g)" stroke-width="32" stroke-dasharray="4.189"/>
        """);

    private static string Rounded(float inset, int side, int radius, string paint) =>
        $"""<rect x="{inset}" y="{inset}" width="{side - 2 * inset}" height="{side - 2 * inset}" rx="{radius - inset}" {paint}/>""";

    private static Sprite Sliced(int radius, Func<int, string> shape, bool hollow = false, int lip = 0)
    {
        int border = radius + lip;
        int side = 2 * border + 4;
        return Drawn(side, border, hollow, shape(side));
    }

    private static Sprite Drawn(int side, int border, bool hollow, string shapes) => Made.GetOrAdd(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" viewBox="0 0 {side} {side}">{shapes}</svg>""",
        svg => new Sprite(new SvgTexture(side, side, svg), border) { IsHollow = hollow });
}
