namespace Veltrane.Content.Vehicles;

/// <summary>A small flat piece of a <see cref="Skin"/>, with the pieces of decals that lie on it.</summary>
internal sealed class Facet(SkinPoint[] corners, Coat paint)
{
    private int coveredAt;

    public SkinPoint[] Corners => corners;

    public List<(SkinPoint[] Corners, Coat Coat, int Layer)> Pieces { get; } = [(corners, paint, 0)];

    /// <summary>What is left of an outline where <paramref name="depth"/> is not negative; the same array if all.</summary>
    public static SkinPoint[] Clip(SkinPoint[] outline, Func<SkinPoint, float> depth)
    {
        Span<float> depths = stackalloc float[outline.Length];
        int inside = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            depths[i] = depth(outline[i]);
            inside += depths[i] >= 0 ? 1 : 0;
        }
        if (inside == 0 || inside == outline.Length)
            return inside == 0 ? [] : outline;

        var kept = new List<SkinPoint>(outline.Length + 1);
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            if (depths[i] >= 0)
                kept.Add(outline[i]);
            if (depths[i] >= 0 != depths[next] >= 0)
                kept.Add(outline[i].Toward(outline[next], depths[i] / (depths[i] - depths[next])));
        }
        return [.. kept];
    }

    /// <summary>Lays a piece on the facet. Whatever is hidden altogether is dropped, so that it is never drawn.</summary>
    public void Cover(SkinPoint[] piece, Coat coat, int layer)
    {
        if (piece.Length < 3 || layer < coveredAt)
            return;
        if (piece == corners)
        {
            coveredAt = layer;
            Pieces.RemoveAll(other => other.Layer < layer);
        }
        Pieces.Add((piece, coat, layer));
    }
}
