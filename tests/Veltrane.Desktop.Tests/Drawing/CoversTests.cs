/*
 * Tests how Covers tells which interface quads are hidden by later opaque ones, which cover is the
 * largest and which area veils the scene. Quads are added in drawing order, each as four corners
 * with a clip and an opacity, and the answers are read once all are in. The order matters, since a
 * quad can hide only what was added before it. Clear must bring both areas back to empty.
 */
using Veltrane.Engine.Ui;

namespace Veltrane.Desktop.Tests.Drawing;

public sealed class CoversTests
{
    private static readonly Area Screen = new(0, 0, 100, 100);

    /// <summary>
    /// The columns are the name, the quad below, the quad above, the clip of the one above, whether
    /// that one is opaque, and whether the one below is hidden.
    /// </summary>
    public static TheoryData<string, Area, Area, Area, bool, bool> Cases => new()
    {
        { "under an opaque quad", new(10, 10, 20, 20), new(0, 0, 50, 50), Screen, true, true },
        { "partly beside it", new(40, 10, 60, 20), new(0, 0, 50, 50), Screen, true, false },
        { "under a translucent one", new(10, 10, 20, 20), new(0, 0, 50, 50), Screen, false, false },
        { "beyond its clip", new(30, 30, 40, 40), new(0, 0, 50, 50), new(0, 0, 25, 25), true, false },
        // A pixel is filled where its middle lies in the quad, so an edge between pixels hides only the whole ones within it.
        { "under the half pixel at its edge", new(10, 10, 20, 20.4f), new(0, 0, 50, 20.6f), Screen, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_quad_is_hidden_only_where_an_opaque_one_drawn_after_it_fills_every_pixel_it_touches(
        string where, Area below, Area above, Area clipOfAbove, bool isOpaque, bool isHidden)
    {
        var covers = new Covers();
        covers.Add(Corners(below), Screen, opacity: 1);
        covers.Add(Corners(above), clipOfAbove, isOpaque ? 1 : 0.9f);

        // The pattern demands exactly two answers, and the second must be false because nothing is
        // drawn after the upper quad.
        Assert.True(covers.FindHidden() is [var first, false] && first == isHidden, where);
    }

    [Fact]
    public void What_is_drawn_after_an_opaque_quad_stays_and_the_largest_cover_is_told()
    {
        var covers = new Covers();
        covers.Add(Corners(new(0, 0, 80, 60)), Screen, opacity: 1);
        covers.Add(Corners(new(10, 10, 20, 20)), Screen, opacity: 1);
        covers.Add(Corners(new(0.5f, 0.5f, 30.5f, 30.5f)), Screen, opacity: 1);

        // The third quad fills the pixels of the second but not all of the first, and the first,
        // though larger, came too early to hide either.
        Assert.Equal([false, true, false], covers.FindHidden());
        Assert.Equal(new Area(0, 0, 80, 60), covers.Largest);
        covers.Clear();
        Assert.True(covers.Largest.IsEmpty);
    }

    private static readonly Area Window = new(0, 0, 1280, 720);
    private static readonly Area Card = new(80, 120, 1200, 600);

    /// <summary>
    /// What the layers let through is multiplied: the dim leaves 0.28 and the card 0.02 of that,
    /// about 0.006, which counts as a veil. The card alone leaves 0.02, which does not. The small
    /// quad is opaque but fills only 10,000 of the window's 921,600 pixels.
    /// </summary>
    public static TheoryData<string, (Area Area, float Opacity)[], Area> Veils => new()
    {
        { "a card over a dimmed screen", [(Window, 0.72f), (Card, 0.98f)], Card },
        { "the same card alone", [(Card, 0.98f)], default },
        { "a dim that leaves a part of the card out", [(new(0, 0, 640, 720), 0.72f), (Card, 0.98f)], default },
        { "an opaque page", [(Window, 1), (Card, 0.98f)], Window },
        { "a quad too small to weigh", [(Window, 0.72f), (new(100, 100, 200, 200), 1)], default },
        { "a quad whose opacity is not known", [(Window, 0.72f), (Card, 0)], default },
    };

    [Theory]
    [MemberData(nameof(Veils))]
    public void The_veil_is_the_largest_area_through_which_the_quads_that_fill_it_let_almost_nothing_of_the_scene_show(
        string what, (Area Area, float Opacity)[] quads, Area veil)
    {
        var covers = new Covers();
        foreach (var (area, opacity) in quads)
            covers.Add(Corners(area), Window, opacity);

        Assert.True(covers.Veil == veil, what);
        covers.Clear();
        Assert.True(covers.Veil.IsEmpty);
    }

    private static UiVertex[] Corners(Area area) =>
    [
        new(area.Min, Vector2.Zero, Rgba.White),
        new(new(area.Min.X, area.Max.Y), Vector2.Zero, Rgba.White),
        new(area.Max, Vector2.Zero, Rgba.White),
        new(new(area.Max.X, area.Min.Y), Vector2.Zero, Rgba.White),
    ];
}
