/*
 * Tests Stillness, which decides for each frame whether the interface is drawn directly, redrawn
 * on a kept picture or shown from that picture. Frame plays one frame by adding its quads and then
 * calling Decide. The object remembers earlier frames, so the order of the calls is part of each
 * test, and StandStill repeats the same quads until a picture exists. Damage tells what to redraw,
 * and Tiles tells where to lay the picture.
 */
namespace Veltrane.Desktop.Tests.Drawing;

public sealed class StillnessTests
{
    private static readonly Vector2 Screen = new(100, 70);
    private static readonly Area Whole = new(Vector2.Zero, Screen);
    private static readonly object Picture = new();

    [Fact]
    public void A_still_interface_is_drawn_once_on_its_picture_and_laid_over_after_that_until_quads_come_or_go()
    {
        var stillness = new Stillness();
        Area[] quads = [Whole, new(10, 10, 30, 30)];

        // With N for StillFramesToKeep, the first N frames are direct, the next paints the whole
        // picture and the one after it reuses that.
        for (int frame = 0; frame < Stillness.StillFramesToKeep; frame++)
            Assert.Equal(Stillness.Way.Direct, Frame(stillness, quads));
        Assert.Equal(Stillness.Way.Redraw, Frame(stillness, quads));
        Assert.Equal(Whole, stillness.Damage);
        Assert.Equal(Stillness.Way.Reuse, Frame(stillness, quads));
        Assert.Equal(Stillness.Way.Direct, Frame(stillness, [.. quads, new(40, 40, 50, 50)]));
        Assert.False(stillness.Holds);
        // An interface that changes every other frame is drawn straight.
        for (int frame = 0; frame < 2 * Stillness.StillFramesToKeep; frame++)
            Assert.Equal(Stillness.Way.Direct, Frame(stillness, frame % 2 == 0 ? quads : [quads[0], new(11, 10, 31, 30)]));
        Assert.Equal(Stillness.Way.Direct, Frame(stillness, quads, Screen * 2));
    }

    [Fact]
    public void A_small_move_redraws_where_the_quad_was_and_is_while_a_large_one_is_drawn_straight()
    {
        var stillness = new Stillness();
        Area[] still = [Whole, Whole, new(10, 10, 20, 20)];
        StandStill(stillness, still);

        // The damage joins the old and new places: 10 to 20 and 15 to 25 across, 10 to 20 and 12
        // to 22 down, giving (10, 10, 25, 22).
        Assert.Equal(Stillness.Way.Redraw, Frame(stillness, [Whole, Whole, new(15, 12, 25, 22)]));
        Assert.Equal(new Area(10, 10, 25, 22), stillness.Damage);
        // The whole screen drawn again costs more than what it saves.
        Assert.Equal(Stillness.Way.Direct, Frame(stillness, [Whole, new(0, 0, 99, 70), new(15, 12, 25, 22)]));
    }

    [Fact]
    public void The_picture_is_laid_over_every_pixel_that_a_shown_quad_paints_and_over_none_twice()
    {
        var stillness = new Stillness();
        // The first two quads overlap, the third touches the screen's far corner, and the last is
        // hidden and so needs no tile.
        Area[] quads = [new(5, 3, 40, 20), new(33, 15, 70, 40), new(90, 60, 100, 70), new(0, 40, 30, 70)];
        bool[] hidden = [false, false, false, true];
        StandStill(stillness, quads, hidden);

        var count = new int[(int)Screen.X, (int)Screen.Y];
        foreach (var tile in stillness.Tiles)
        {
            Assert.Equal(tile, tile.Intersect(Whole));
            for (int x = (int)tile.Min.X; x < tile.Max.X; x++)
            {
                for (int y = (int)tile.Min.Y; y < tile.Max.Y; y++)
                    count[x, y]++;
            }
        }
        // Laying a translucent picture twice over one pixel would blend it twice, so the tiles may
        // not overlap.
        Assert.True(count.Cast<int>().All(times => times <= 1));
        foreach (var quad in quads[..3])
        {
            for (int x = (int)quad.Min.X; x < quad.Max.X; x++)
            {
                for (int y = (int)quad.Min.Y; y < quad.Max.Y; y++)
                    Assert.Equal(1, count[x, y]);
            }
        }
        // Only the hidden quad touches the squares at the left of the lower rows.
        Assert.Equal(0, count[10, 50]);
    }

    /// <summary>
    /// Ends on the frame that first paints the picture, so the caller's next frame is compared with
    /// it. Until then Holds must be false.
    /// </summary>
    private static void StandStill(Stillness stillness, Area[] quads, bool[]? hidden = null)
    {
        while (Frame(stillness, quads, hidden: hidden) != Stillness.Way.Redraw)
            Assert.False(stillness.Holds);
    }

    private static Stillness.Way Frame(Stillness stillness, Area[] quads, Vector2? screen = null, bool[]? hidden = null)
    {
        for (int i = 0; i < quads.Length; i++)
        {
            var area = quads[i];
            Vertex[] corners =
                [Corner(area.Min), Corner(new(area.Min.X, area.Max.Y)), Corner(area.Max), Corner(new(area.Max.X, area.Min.Y))];
            // The picture and the colours are the same for each quad, so frames differ only in
            // number, place and hidden state. Without a hidden array the quads count as shown.
            stillness.Add(corners, Picture, Whole, area, hidden?[i] ?? false);
        }
        return stillness.Decide(screen ?? Screen);

        static Vertex Corner(Vector2 point) => new(new Vector3(point, 0), default, default, 0, 0);
    }
}
