namespace Veltrane.Desktop.Drawing;

/// <summary>
/// Tells, from one frame to the next, what of the interface has changed, so that an interface that stands still is kept on a
/// picture of its own and laid over the scene in one blend a pixel, instead of being drawn again layer by layer. It weighs
/// what each way would fill, and keeps to drawing straight onto the screen when that is the cheaper, as it is while most of
/// the interface moves. Areas are in whole pixels of the screen.
/// </summary>
internal sealed class Stillness
{
    /// <summary>The side of the squares in which the kept picture is laid over the scene where it holds anything.</summary>
    public const int TileSide = 32;

    /// <summary>
    /// Frames that the interface must stand still before it is drawn on its picture, which costs a frame of drawing twice.
    /// An interface that changes every few frames, as one over a race does, is never worth it.
    /// </summary>
    public const int StillFramesToKeep = 8;

    private List<Quad> last = [], current = [];
    private int stillFrames;
    private Vector2 lastScreen;
    private bool[] touched = [];

    /// <summary>What to do with this frame's interface.</summary>
    public enum Way
    {
        /// <summary>Draw it straight onto the screen; the kept picture no longer holds it.</summary>
        Direct,

        /// <summary>Draw <see cref="Damage"/> again on the kept picture, then lay the picture over the scene.</summary>
        Redraw,

        /// <summary>The kept picture holds this frame already: lay it over the scene.</summary>
        Reuse,
    }

    /// <summary>Whether the kept picture holds the interface of the last frame.</summary>
    public bool Holds { get; private set; }

    /// <summary>What of the kept picture is drawn again when <see cref="Decide"/> answers <see cref="Way.Redraw"/>.</summary>
    public Area Damage { get; private set; }

    /// <summary>The squares, as runs along each row, where the kept picture holds anything; none overlaps another.</summary>
    public List<Area> Tiles { get; } = [];

    /// <summary>Notes the next quad: its corners, picture and clip, the pixels it paints and whether it is hidden.</summary>
    public void Add(ReadOnlySpan<Vertex> corners, object picture, Area clip, Area painted, bool hidden) =>
        current.Add(new(new(corners[0], corners[1], corners[2], corners[3]), picture, clip, painted, hidden));

    /// <summary>Chooses how to draw the quads given since the last call, and makes them the last frame's.</summary>
    public Way Decide(Vector2 screen)
    {
        var way = Choose(screen);
        Holds = way != Way.Direct;
        (last, current) = (current, last);
        current.Clear();
        lastScreen = screen;
        return way;
    }

    /// <summary>Forgets the last frame, after a part of this one was drawn straight onto the screen.</summary>
    public void Forget()
    {
        Holds = false;
        stillFrames = 0;
        last.Clear();
        current.Clear();
        lastScreen = default;
    }

    private Way Choose(Vector2 screen)
    {
        Damage = default;
        if (screen != lastScreen || current.Count != last.Count || current.Count == 0)
        {
            stillFrames = 0;
            return Way.Direct;
        }
        var damage = default(Area);
        for (int i = 0; i < current.Count; i++)
        {
            if (current[i] == last[i])
                continue;
            damage = Union(damage, Union(current[i].Painted, last[i].Painted));
        }
        stillFrames = damage.IsEmpty ? stillFrames + 1 : 0;
        if (damage.IsEmpty && Holds)
            return Way.Reuse;
        if (!Holds)
        {
            if (stillFrames < StillFramesToKeep)
                return Way.Direct;
            // Worth drawing once on the picture, which then serves until something moves.
            FindTiles(screen);
            Damage = new Area(Vector2.Zero, screen);
            return Way.Redraw;
        }
        FindTiles(screen);
        float direct = 0, redrawn = 0, laid = 0;
        foreach (var quad in current)
        {
            if (quad.Hidden)
                continue;
            direct += quad.Painted.Surface;
            redrawn += quad.Painted.Intersect(damage).Surface;
        }
        foreach (var tile in Tiles)
            laid += tile.Surface;
        if (redrawn + laid >= direct)
            return Way.Direct;
        Damage = damage;
        return Way.Redraw;
    }

    private void FindTiles(Vector2 screen)
    {
        int across = (int)MathF.Ceiling(screen.X / TileSide), down = (int)MathF.Ceiling(screen.Y / TileSide);
        if (touched.Length < across * down)
            touched = new bool[across * down];
        Array.Clear(touched, 0, across * down);
        foreach (var quad in current)
        {
            if (quad.Hidden || quad.Painted.IsEmpty)
                continue;
            var (min, max) = (quad.Painted.Min / TileSide, quad.Painted.Max / TileSide);
            for (int y = Math.Max(0, (int)min.Y); y < Math.Min(down, (int)MathF.Ceiling(max.Y)); y++)
            {
                for (int x = Math.Max(0, (int)min.X); x < Math.Min(across, (int)MathF.Ceiling(max.X)); x++)
                    touched[y * across + x] = true;
            }
        }
        Tiles.Clear();
        for (int y = 0; y < down; y++)
        {
            for (int x = 0; x < across; x++)
            {
                if (!touched[y * across + x])
                    continue;
                int start = x;
                while (x + 1 < across && touched[y * across + x + 1])
                    x++;
                var tile = new Area(start * TileSide, y * TileSide, (x + 1) * TileSide, (y + 1) * TileSide);
                Tiles.Add(tile.Intersect(new Area(Vector2.Zero, screen)));
            }
        }
    }

    private static Area Union(Area a, Area b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private readonly record struct Corners(Vertex A, Vertex B, Vertex C, Vertex D);

    private readonly record struct Quad(Corners Corners, object Picture, Area Clip, Area Painted, bool Hidden);
}
