namespace Veltrane.Content.Panels;

/// <summary>
/// The way of the career's road over its map, in the map's units with y up: to and fro, one stretch for each region of
/// ten stages, as many regions as the career needs.
/// </summary>
internal static class CareerTrail
{
    private const int StagesPerRegion = 10;
    private const float StageSpacing = 168;
    private const float RegionSpacing = 330;
    private const float HalfWidth = 1200;
    private const float Bottom = -500;

    /// <summary>Half a window: how far the map reaches past the bounds of dragging, so that no edge shows.</summary>
    private static readonly Vector2 HalfView = new(410, 280);

    /// <summary>How many regions the road crosses.</summary>
    public static int Regions(int stages) => Math.Max(1, (stages + StagesPerRegion - 1) / StagesPerRegion);

    /// <summary>The whole map: the sea below, and a region's stretch for each ten stages above it.</summary>
    public static Area Extent(int stages) => new(-HalfWidth, Bottom, HalfWidth, Level(Regions(stages)));

    /// <summary>The bounds of the map's anchored position, within which every marker can be dragged into view.</summary>
    public static Area DragBounds(int stages)
    {
        var extent = Extent(stages);
        return new Area(HalfView - extent.Max, -extent.Min - HalfView);
    }

    /// <summary>The height of a region's stretch of road; the first region is 0.</summary>
    public static float Level(int region) => -190 + region * RegionSpacing;

    /// <summary>Where a stage's marker stands.</summary>
    public static Vector2 Stop(int stage)
    {
        var (region, step) = Math.DivRem(stage - 1, StagesPerRegion);
        float along = (step - (StagesPerRegion - 1) / 2f) * StageSpacing;
        return new Vector2(region % 2 == 0 ? along : -along, Level(region) + 52 * MathF.Sin(step * 1.25f + region * 2.1f));
    }

    /// <summary>Points close together along a smooth road through the first stages.</summary>
    public static IEnumerable<Vector2> Road(int stages)
    {
        List<Vector2> knots = [Stop(1) - new Vector2(900, 0), Stop(1) - new Vector2(480, -30)];
        for (int stage = 1; stage <= stages; stage++)
        {
            knots.Add(Stop(stage));
            if (stage % StagesPerRegion != 0 || stage == stages)
                continue;
            var (from, to) = (Stop(stage), Stop(stage + 1));
            knots.Add(Vector2.Lerp(from, to, 0.2f) + new Vector2(MathF.Sign(from.X) * 140, 0));
            knots.Add(Vector2.Lerp(from, to, 0.8f) + new Vector2(MathF.Sign(from.X) * 140, 0));
        }
        knots.Add(knots[^1]);
        for (int i = 1; i < knots.Count - 2; i++)
        {
            for (float t = 0; t < 1; t += 0.125f)
                yield return Curve(knots[i - 1], knots[i], knots[i + 1], knots[i + 2], t);
        }
    }

    private static Vector2 Curve(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
