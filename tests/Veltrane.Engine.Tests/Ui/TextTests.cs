using Veltrane.Engine.Ui;

namespace Veltrane.Engine.Tests.Ui;

public sealed class TextTests : UiTest
{
    [Fact]
    public void Tags_colour_letters_and_a_malformed_colour_keeps_the_widgets()
    {
        Show("a<color=#00FF00>b</color><color=#00000>c</color>" + Markup.Literal("<color=d>"), 600, 30).Color = Rgba.Cyan;
        World.Ui.Paint(this);

        Assert.Equal("abc<color=d>", string.Concat(Letters.Select(drawn => drawn.Letter)));
        Assert.Equal([Rgba.Cyan, Rgba.Green, Rgba.Cyan, Rgba.Cyan], Letters.Take(4).Select(drawn => drawn.Color));
    }

    [Fact]
    public void An_emoji_keeps_its_colours_is_one_picture_of_its_sequence_and_what_only_tells_how_takes_no_room()
    {
        const string Family = "\U0001F468\U0001F3FD\u200D\U0001F469\u200D\U0001F467";
        Show($"a\u2764\uFE0F\u200D\u200Db\U0001F600\u2764\uFE0E{Family}\U0001F1F0\U0001F1F7\U0001F1F01\uFE0F\u20E3\U000E0061", 900, 30)
            .Color = Rgba.Cyan;
        World.Ui.Paint(this);

        // A joiner that joins no two pictographs is only left out; what joiners join, and a flag or keycap, is one picture.
        Assert.Equal(
            [("a", Rgba.Cyan, FontStyle.Regular), ("\u2764\uFE0F", Rgba.White, FontStyle.Emoji),
                ("b", Rgba.Cyan, FontStyle.Regular), ("\U0001F600", Rgba.White, FontStyle.Emoji),
                ("\u2764", Rgba.Cyan, FontStyle.Regular), (Family, Rgba.White, FontStyle.Emoji),
                ("\U0001F1F0\U0001F1F7", Rgba.White, FontStyle.Emoji), ("\U0001F1F0", Rgba.White, FontStyle.Emoji),
                ("1\uFE0F\u20E3", Rgba.White, FontStyle.Emoji)],
            Letters.Select(drawn => (drawn.Letter, drawn.Color, drawn.Style)));
        // Every letter is as wide as the others, so evenly spaced pens leave no room for what is not drawn.
        float[] pens = [.. Letters.Select(drawn => drawn.Pen.X)];
        Assert.Single(pens.Zip(pens.Skip(1), (left, right) => MathF.Round(right - left, 2)).Distinct());
    }

    [Theory]
    [InlineData("aaa bbb", "aaa|bbb")]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。", "一二三四|五。")]
    [InlineData("가나다 라마바", "가나다|라마바")]
    [InlineData("a\r\nb", "a|b")]
    public void Lines_break_where_the_language_allows(string text, string lines)
    {
        Show(text, 100, 60);
        World.Ui.Paint(this);
        Assert.Equal(lines, string.Join(
            '|', Letters.GroupBy(drawn => drawn.Pen.Y).Select(line => string.Concat(line.Select(drawn => drawn.Letter)))));
    }

    [Theory]
    [InlineData("seven!!", false)]
    [InlineData("far-too-long", true)]
    public void A_text_shrinks_only_so_far(string text, bool overflows) => Assert.Equal(overflows, Show(text, 100, 30).Overflows);

    private Text Show(string text, float width, float height) => Widget(0, 0, width, height).Add(new Text { Value = text });
}
