namespace Veltrane.Desktop.Tests.Drawing;

public sealed class PixelsTests
{
    private const uint Opaque = 0xFF_33_66_99, HalfSeen = 0x80_10_20_30;

    [Fact]
    public void A_survey_tells_each_cell_clear_solid_or_partial_counting_the_pixels_just_around_it()
    {
        // Twenty by four pixels, in cells of four: clear, then half seen from the sixth column, then solid from the twelfth,
        // and one half seen pixel in the last cell.
        var pixels = new Pixels(20, 4);
        for (int i = 0; i < pixels.Data.Length; i++)
            pixels.Data[i] = (i % 20) switch { < 5 => 0, < 11 => HalfSeen, _ => Opaque };
        pixels.Data[2 * 20 + 19] = HalfSeen;

        var map = pixels.Survey(4);

        Assert.Equal((4, 5, 1), (map.CellSize, map.Columns, map.Rows));
        // The second cell is partial for its neighbours' sake alone.
        Assert.Equal(
            [Cover.Clear, Cover.Partial, Cover.Partial, Cover.Solid, Cover.Partial],
            Enumerable.Range(0, 5).Select(column => map.At(column, 0)));
    }

    [Theory]
    [InlineData(10, 5, 4, 3, 2)]
    [InlineData(8, 8, 8, 1, 1)]
    public void Cells_at_the_right_and_bottom_edges_may_be_cut_short(int width, int height, int cell, int columns, int rows)
    {
        var pixels = new Pixels(width, height);
        Array.Fill(pixels.Data, Opaque);
        var map = pixels.Survey(cell);
        Assert.Equal((columns, rows), (map.Columns, map.Rows));
        Assert.All(Enumerable.Range(0, columns), column => Assert.Equal(Cover.Solid, map.At(column, rows - 1)));
    }

    [Theory]
    [InlineData(12, 0, 16, 4, true)]
    [InlineData(11.5f, 0, 16, 4, false)] // it reaches into a partial cell
    [InlineData(12, 0, 12, 4, false)] // nothing
    [InlineData(12, 1, 20, 3, false)] // the last cell holds a half seen pixel
    public void A_part_of_the_picture_is_solid_only_when_every_cell_it_touches_is(
        float left, float top, float right, float bottom, bool isSolid)
    {
        var pixels = new Pixels(20, 4);
        for (int i = 0; i < pixels.Data.Length; i++)
            pixels.Data[i] = i % 20 < 11 ? HalfSeen : Opaque;
        pixels.Data[2 * 20 + 19] = HalfSeen;

        Assert.Equal(isSolid, pixels.Survey(4).IsSolid(new Area(left, top, right, bottom)));
    }
}
