using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The first thing a new player sees: the game's name over the showroom, and each language in its own words.</summary>
internal sealed class LanguageLayout : Layout<W_SelectLanguage>
{
    protected override Entity Build(W_SelectLanguage p) => Block(Rgba.Clear).Holding(
        Shade().Pinned(Spot.Top),
        Shade().Pinned(Spot.Bottom, y: 240).Turned(0, 0, 180),
        Picture("pic/psd/logo", 480, 104).Pinned(Spot.Top, y: 32),
        Row(
            Language("中文").As(out p.Button_Chinese),
            Language("English").As(out p.Button_English),
            Language("한국어").As(out p.Button_Korean)).Gap(24).Tall(80).Pinned(Spot.Bottom, y: 40));

    private static Entity Shade() =>
        Shape(Image.Plain, Theme.Night).Tuned<Image>(shade => shade.BottomTint = Rgba.White.Faded(0)).Tall(240);

    private static Entity Language(string name) => PushButton(Tone.Plain, Strong(Theme.TitleType).Saying(name)).Sized(256, 80);
}
