using System.Text;
using Veltrane.Desktop.Fonts;
using Veltrane.Engine.Ui;

namespace Veltrane.Desktop.Tests.Fonts;

/// <summary>What a player sees of the characters that players type into names: emoji in colour, and never nothing.</summary>
public sealed class CharacterDrawingTests
{
    private const int Size = 64;

    [Fact]
    public void An_emoji_is_drawn_in_its_own_colours()
    {
        var (pixels, _) = Artist.Draw(new Rune(0x1F600), FontStyle.Emoji, Size);
        Assert.Contains(pixels.Data, pixel => Alpha(pixel) == 0xFF && Red(pixel) != Blue(pixel));
    }

    [Theory]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")] // a family, of three pictographs joined
    [InlineData("\U0001F1F0\U0001F1F7")] // a flag, of two regional indicators
    [InlineData("\U0001F44D\U0001F3FD")] // a hand of a skin tone
    [InlineData("1\uFE0F\u20E3")] // a keycap
    public void An_emoji_of_several_characters_is_one_picture_as_wide_as_one_emoji(string sequence)
    {
        float one = FontBook.Shared.Advance(new Rune(0x1F600), FontStyle.Emoji);
        Assert.InRange(FontBook.Shared.Advance(sequence), one * 0.8f, one * 1.25f);
        // Drawn in its own colours, where a letter would be white throughout.
        var (pixels, _) = Artist.Draw(sequence, Size);
        Assert.Contains(pixels.Data, pixel => Alpha(pixel) == 0xFF && (pixel & 0xFF_FF_FF) != 0xFF_FF_FF);
    }

    [Fact]
    public void A_character_that_no_font_has_is_a_box_of_its_own_number_and_not_an_empty_space()
    {
        Rune[] unknown = [new(0x10FFFD), new(0x10FFFC)];
        Assert.All(unknown, character => Assert.False(FontBook.Shared.CanDraw(character)));

        var drawn = unknown.Select(character => Artist.Draw(character, FontStyle.Regular, Size).Pixels).ToArray();

        Assert.All(unknown, character => Assert.True(FontBook.Shared.Advance(character, FontStyle.Regular) > 0.5f));
        Assert.All(drawn, pixels => Assert.True(pixels.Data.Count(pixel => Alpha(pixel) > 0x80) > Size));
        Assert.NotEqual(drawn[0].Data, drawn[1].Data);
    }

    private static uint Alpha(uint pixel) => pixel >> 24;

    private static uint Red(uint pixel) => pixel & 0xFF;

    private static uint Blue(uint pixel) => (pixel >> 16) & 0xFF;
}
