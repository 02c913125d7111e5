namespace Veltrane.Content.Panels;

/// <summary>The interface's colours, type scale and measures. Lengths lie on an 8-point grid of a 1280×720 screen.</summary>
internal static class Theme
{
    public const float SmallType = 16;
    public const float BodyType = 20;
    public const float LargeType = 24;
    public const float TitleType = 32;
    public const float HeroType = 48;

    /// <summary>Softens the pure reds and greens of tagged texts to the theme's own.</summary>
    public const float TagWash = 0.33f;

    public const float TopBarHeight = 72;
    public const float ButtonHeight = 56;
    public const float Margin = 24;

    public static readonly Rgba Night = Rgba.Hex(0x060C1E);
    public static readonly Rgba Navy = Rgba.Hex(0x0B1530);
    public static readonly Rgba Slate = Rgba.Hex(0x16264D);
    public static readonly Rgba Steel = Rgba.Hex(0x27407A);

    /// <summary>The main action, and money.</summary>
    public static readonly Rgba Amber = Rgba.Hex(0xFFB020);

    /// <summary>The selection.</summary>
    public static readonly Rgba Cyan = Rgba.Hex(0x2FD8FF);

    /// <summary>Danger.</summary>
    public static readonly Rgba Red = Rgba.Hex(0xFF4D5E);

    public static readonly Rgba Green = Rgba.Hex(0x3DDC84);

    /// <summary>Text of the second rank.</summary>
    public static readonly Rgba Muted = Rgba.Hex(0x9DB0D8);
}
