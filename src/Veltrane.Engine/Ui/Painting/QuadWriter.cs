using Veltrane.Engine.Rendering;

namespace Veltrane.Engine.Ui;

/// <summary>Cuts an image into the quads that the painter draws.</summary>
internal ref struct QuadWriter(Span<UiVertex> buffer, UiPlace place, Rgba color, Rgba bottomTint)
{
    public const int MostCorners = 36;

    private readonly Span<UiVertex> buffer = buffer;
    private readonly Rgba top = color * place.Tint;
    private readonly Rgba bottom = color * place.Tint * bottomTint;
    private int count;

    public readonly ReadOnlySpan<UiVertex> Corners => buffer[..count];

    /// <summary>Adds the part <paramref name="area"/> of a picture that lies over <paramref name="whole"/>.</summary>
    public void AddPart(Area area, Area whole) =>
        Add(area, new Area((area.Min - whole.Min) / whole.Size, (area.Max - whole.Min) / whole.Size));

    /// <summary>Adds nine slices. In a rectangle too small for its rim, the rim shrinks and keeps its shape.</summary>
    public void AddSliced(Area area, Sprite sprite)
    {
        var rim = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = new Area(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
                if (!slice.IsEmpty && !(sprite.IsHollow && x == 1 && y == 1))
                    Add(slice, new Area(shares[x].X, shares[y].Y, shares[x + 1].X, shares[y + 1].Y));
            }
        }
    }

    /// <summary>Adds a fan that sweeps clockwise from the top through a share of the full turn, an eighth at a time.</summary>
    public void AddSweep(Area area, float amount)
    {
        var middle = new Vector2(0.5f);
        for (float from = 0; from < amount; from += 0.125f)
        {
            var (start, end) = (Rim(from), Rim(MathF.Min(from + 0.125f, amount)));
            foreach (var shares in (ReadOnlySpan<Vector2>)[middle, start, end, end])
                AddCorner(area.At(shares), shares);
        }

        static Vector2 Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
        }
    }

    private void Add(Area area, Area shares)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            AddCorner(area.At(corner), shares.At(corner));
    }

    private void AddCorner(Vector2 point, Vector2 shares) => buffer[count++] = new UiVertex(
        Vector2.Transform(point, place.ToScreen),
        new Vector2(shares.X, 1 - shares.Y),
        Rgba.Lerp(bottom, top, (point.Y - place.Area.Min.Y) / place.Area.Size.Y));
}
