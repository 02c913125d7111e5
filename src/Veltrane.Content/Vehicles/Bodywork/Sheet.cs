/*
 * Turns outlines into decals by cutting them out of the facets that this view shows. Each drawing
 * method scales its places into lengths, shapes an outline and passes it to Cover, which gets the
 * clipped pieces from PiecesWithin and lays them on their facets. Clipping keeps what is inside
 * the line of every edge, so an outline must have no hollows, but it may turn either way and may
 * reach past the surface.
 */
namespace Veltrane.Content.Vehicles;

/// <summary>
/// One view of a <see cref="Skin"/>, to draw on. What is drawn becomes a decal that follows the surface exactly; a higher
/// layer lies over a lower. Widths and radii are lengths, whatever the units of the sheet's places.
/// </summary>
internal sealed class Sheet(
    List<Facet> facets, Detail detail, Vector2 scale, Func<SkinPoint, Vector2> project, Func<SkinPoint, bool> shows)
{
    /// <summary>
    /// Built at the first drawing and then kept, so the list of facets must be complete by then.
    /// </summary>
    private (Facet Facet, Area Bounds)[]? shown;

    /// <summary>
    /// One visible corner is enough to take a facet in, so those on the border of the view are not
    /// lost.
    /// </summary>
    private (Facet Facet, Area Bounds)[] Shown => shown ??=
    [
        .. facets.Where(facet => Array.Exists(facet.Corners, corner => shows(corner)))
            .Select(facet => (facet, BoundsOf(Array.ConvertAll(facet.Corners, corner => project(corner))))),
    ];

    /// <summary>Fills an outline without hollows, its corners rounded by <paramref name="radius"/>.</summary>
    public Sheet Fill(Coat coat, int layer, float radius, params (float X, float Y)[] outline) =>
        Cover(coat, layer, Rounded(Scaled(outline), radius));

    /// <summary>Fills an outline, and a rim of another coat round it on the layer below.</summary>
    public Sheet Framed(Coat coat, Coat rim, float rimWidth, int layer, float radius, params (float X, float Y)[] outline)
    {
        // The rim is a larger filled shape, not a ring, and shows only where the fill does not
        // cover it. Adding its width to the radius keeps the two curves parallel at the corners.
        if (detail > Detail.Far)
            Cover(rim, layer - 1, Rounded(Grown(Scaled(outline), rimWidth), radius + rimWidth));
        return Fill(coat, layer, radius, outline);
    }

    public Sheet Bar(Coat coat, int layer, float left, float bottom, float right, float top, float radius = 0) =>
        Fill(coat, layer, radius, (left, bottom), (left, top), (right, top), (right, bottom));

    public Sheet Disc(Coat coat, int layer, float x, float y, float radius)
    {
        var outline = new Vector2[detail.Pick(4, 8, 16)];
        for (int i = 0; i < outline.Length; i++)
        {
            // The half step turns the corners off the axes, so the four-cornered disc is an
            // upright square, not a diamond. The radius is added after scaling, which keeps the
            // disc round whatever the sheet's units.
            var (sin, cos) = float.SinCosPi((2f * i + 1) / outline.Length);
            outline[i] = new Vector2(x, y) * scale + new Vector2(cos, sin) * radius;
        }
        return Cover(coat, layer, outline);
    }

    /// <summary>Draws a line through the points; from afar it would only flicker, and is left out.</summary>
    public Sheet Line(Coat coat, int layer, float width, params (float X, float Y)[] points)
    {
        var path = Scaled(points);
        for (int i = 1; i < path.Length && detail > Detail.Far; i++)
        {
            var along = Vector2.Normalize(path[i] - path[i - 1]) * (width / 2);
            var (from, to, across) = (path[i - 1] - along / 2, path[i] + along / 2, Left(along));
            Cover(coat, layer, [from - across, to - across, to + across, from + across]);
        }
        return this;
    }

    /// <summary>The point of the surface at a place, or the nearest corner when there is no surface there.</summary>
    public Vector3 PointAt(float x, float y)
    {
        var place = new Vector2(x, y) * scale;
        // Clips a tiny square, 0.004 wide, round the place and takes a corner of the first piece
        // found, so the answer may be off by up to about 0.003.
        var reach = new Vector2(0.002f);
        foreach (var (_, piece) in PiecesWithin([place - reach, place + Left(reach), place + reach, place - Left(reach)]))
            return piece[0].Position;
        return Shown.SelectMany(entry => entry.Facet.Corners).MinBy(corner => Vector2.Distance(project(corner), place)).Position;
    }

    /// <summary>
    /// A quarter turn anticlockwise: (1, 0) becomes (0, 1).
    /// </summary>
    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private static Area BoundsOf(Vector2[] points)
    {
        var bounds = new Area(points[0], points[0]);
        foreach (var point in points)
            bounds = new Area(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
        return bounds;
    }

    /// <summary>1 when the outline's inside is on the left of its edges, otherwise −1.</summary>
    private static float Turning(Vector2[] outline) =>
        Outlines.Normal(Array.ConvertAll(outline, point => new Vector3(point, 0))).Z > 0 ? 1 : -1;

    private static (Vector2 Back, Vector2 Forward) EdgesAt(Vector2[] outline, int i) =>
        (outline[(i + outline.Length - 1) % outline.Length] - outline[i], outline[(i + 1) % outline.Length] - outline[i]);

    private static Vector2[] Grown(Vector2[] outline, float by) =>
    [
        .. outline.Select((corner, i) =>
        {
            var (back, forward) = EdgesAt(outline, i);
            var (first, second) = (Left(Vector2.Normalize(-back)), Left(Vector2.Normalize(forward)));
            // Moves each corner so that both its edges shift outward by the same distance. At a
            // right angle the dot product is 0 and the corner moves by the full width along both
            // normals; on a straight run it is 1 and halves the doubled normal. The floor of 0.3
            // stops a sharp corner from shooting far out.
            return corner - (first + second) * (by * Turning(outline) / MathF.Max(0.3f, 1 + Vector2.Dot(first, second)));
        }),
    ];

    private Vector2[] Scaled((float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y) * scale);

    private Vector2[] Rounded(Vector2[] outline, float radius)
    {
        // Close by on the road, a corner is only cut off straight, and only for a radius of 0.04
        // or more.
        int steps = detail.Pick(0, radius >= 0.04f ? 1 : 0, radius > 0.03f ? 3 : 2);
        if (radius == 0 || steps == 0)
            return outline;
        var rounded = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            var (back, forward) = EdgesAt(outline, i);
            float reach = steps == 1 ? radius * 0.6f : radius;
            // Stopping at 0.48 of an edge keeps the curves at its two ends apart: with a radius of
            // 0.07 on an edge of 0.1, each takes 0.048.
            back *= MathF.Min(0.48f, reach / back.Length());
            forward *= MathF.Min(0.48f, reach / forward.Length());
            for (int step = 0; step <= steps; step++)
            {
                float share = (float)step / steps;
                // A quadratic curve with the corner itself as its control point; it starts on the
                // edge behind and ends on the edge ahead.
                rounded.Add(outline[i] + back * (1 - share) * (1 - share) + forward * share * share);
            }
        }
        return [.. rounded];
    }

    private Sheet Cover(Coat coat, int layer, Vector2[] outline)
    {
        // Pass the piece on as it is, not as a copy: Facet.Cover knows a fully covered facet by
        // getting its own corners array back, and then drops the lower layers.
        foreach (var (facet, piece) in PiecesWithin(outline))
            facet.Cover(piece, coat, layer);
        return this;
    }

    private IEnumerable<(Facet Facet, SkinPoint[] Piece)> PiecesWithin(Vector2[] outline)
    {
        var (reach, turning) = (BoundsOf(outline), Turning(outline));
        var edges = new Func<SkinPoint, float>[outline.Length];
        for (int i = 0; i < edges.Length; i++)
        {
            var (corner, inward) = (outline[i], Left(EdgesAt(outline, i).Forward) * turning);
            // Not negative on the inner side of the edge. It grows with the edge's length, which
            // does no harm, as Clip uses only the sign and the ratio of two depths.
            edges[i] = point => Vector2.Dot(project(point) - corner, inward);
        }
        foreach (var (facet, bounds) in Shown)
        {
            // A cheap test of the boxes spares most distant facets the clipping against each edge.
            if (reach.Intersect(bounds).IsEmpty)
                continue;
            var piece = facet.Corners;
            for (int i = 0; i < edges.Length && piece.Length > 0; i++)
                piece = Facet.Clip(piece, edges[i]);
            if (piece.Length >= 3)
                yield return (facet, piece);
        }
    }
}
