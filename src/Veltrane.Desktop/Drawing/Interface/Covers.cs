namespace Veltrane.Desktop.Drawing;

/// <summary>
/// Finds the interface's quads that later opaque ones hide, so that each pixel is drawn about once; the largest of those
/// opaque ones, under which the scene need not be drawn at all; and the largest area through which so little of the scene
/// shows that smoothing its edges would not change a step of colour. Areas are in whole pixels of the screen.
/// </summary>
internal sealed class Covers
{
    /// <summary>A quad is looked for under this many of the opaque quads drawn after it, the last ones first.</summary>
    private const int MostCovers = 16;

    /// <summary>The share of the scene that may show through a veil: a smoothed edge then moves its colour by a step at most.</summary>
    private const float MostSeenThroughVeil = 1f / 128;

    /// <summary>Smaller quads are not weighed as veils, which keeps them few.</summary>
    private const float LeastVeil = 128 * 128;

    private readonly List<(Area Painted, Area Cover)> quads = [];
    private readonly List<Area> above = [];
    private readonly List<bool> hidden = [];
    private readonly List<(Area Filled, float Opacity)> veils = [];

    /// <summary>The largest area that an opaque quad fills; empty when there is none.</summary>
    public Area Largest { get; private set; }

    /// <summary>
    /// The largest area that a quad fills evenly, through which, with the quads that fill all of it too, at most
    /// <see cref="MostSeenThroughVeil"/> of the scene shows; empty when there is none.
    /// </summary>
    public Area Veil
    {
        get
        {
            Area veil = default;
            foreach (var (area, _) in veils)
            {
                if (area.Surface <= veil.Surface)
                    continue;
                float seen = 1;
                foreach (var (other, opacity) in veils)
                {
                    if (Holds(other, area))
                        seen *= 1 - opacity;
                }
                if (seen <= MostSeenThroughVeil)
                    veil = area;
            }
            return veil;
        }
    }

    public int Count => quads.Count;

    /// <summary>The pixels that the quad of this index paints, within its clip.</summary>
    public Area PaintedBy(int index) => quads[index].Painted;

    /// <summary>
    /// Notes the next quad: its corners in order round the edge, where it is clipped, and how opaque it is throughout, from 0
    /// when that is not known to 1.
    /// </summary>
    public void Add(ReadOnlySpan<UiVertex> corners, Area clip, float opacity)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var clipCorner = Vector2.Round(clip.Min);
        var clipPixels = new Area(clipCorner, clipCorner + Vector2.Round(Vector2.Max(clip.Size, Vector2.Zero)));
        var painted = new Area(Floor(min), Ceiling(max)).Intersect(clipPixels);
        // Every pixel whose middle lies in the quad is filled, and so every whole pixel within it.
        var filled = opacity > 0 && IsUpright(corners) ? new Area(Ceiling(min), Floor(max)).Intersect(clipPixels) : default;
        if (filled.IsEmpty)
            filled = default;
        else if (filled.Surface >= LeastVeil)
            veils.Add((filled, Math.Min(opacity, 1)));
        var cover = opacity >= 1 ? filled : default;
        if (!cover.IsEmpty && (Largest.IsEmpty || cover.Surface > Largest.Surface))
            Largest = cover;
        quads.Add((painted, cover));
    }

    /// <summary>Whether each quad, in the order given, is hidden by opaque quads given after it.</summary>
    public IReadOnlyList<bool> FindHidden()
    {
        if (hidden.Count > quads.Count)
            hidden.RemoveRange(quads.Count, hidden.Count - quads.Count);
        while (hidden.Count < quads.Count)
            hidden.Add(false);
        above.Clear();
        for (int i = quads.Count - 1; i >= 0; i--)
        {
            var (painted, cover) = quads[i];
            hidden[i] = painted.IsEmpty || IsUnder(painted);
            if (!hidden[i] && !cover.IsEmpty && above.Count < MostCovers)
                above.Add(cover);
        }
        return hidden;
    }

    public void Clear()
    {
        quads.Clear();
        veils.Clear();
        Largest = default;
    }

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    private static bool Holds(Area outer, Area inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static bool IsUpright(ReadOnlySpan<UiVertex> corners)
    {
        var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        return (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y) || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X);
    }

    private bool IsUnder(Area painted)
    {
        foreach (var cover in above)
        {
            if (Holds(cover, painted))
                return true;
        }
        return false;
    }
}
