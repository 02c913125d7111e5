using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The first thing a new player sees: the game's name over the showroom, and each language in its own words.</summary>
internal sealed class LanguageLayout : Layout<W_SelectLanguage>
{
    protected override Entity Build(W_SelectLanguage p) => Block(Rgba.Clear).Holding(
        Block(Theme.Night).Tall(176).Pinned(Spot.Top),
        Shape(Image.Plain, Theme.Night).Tuned<Image>(shade => shade.BottomTint = Rgba.Clear).Tall(64).Pinned(Spot.Top, y: 176),
        Picture("pic/psd/logo", 480, 104).Pinned(Spot.Top, y: 40),
        Block(Theme.Night).Tall(152).Pinned(Spot.Bottom).Holding(
            Shape(Image.Plain, Theme.Amber).Tall(2).Pinned(Spot.Top),
            Row(
                Glyph("globe", 40).Tinted(Theme.Cyan),
                Language("中文").As(out p.Button_Chinese),
                Language("English").As(out p.Button_English),
                Language("한국어").As(out p.Button_Korean)).Gap(24)));

    private static Entity Language(string name) => PushButton(Tone.Plain, Strong(Theme.TitleType).Saying(name)).Sized(256, 80);
}
