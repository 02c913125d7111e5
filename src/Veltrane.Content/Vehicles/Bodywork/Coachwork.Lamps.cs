/*
 * Draws head and tail lamps as stacked patches, lines and discs on the sheets of the body, with
 * less detail when the vehicle is far and the most in the showroom. Each public method also
 * records one point in Headlamp or TailLamp, so a later call of the same kind replaces the earlier
 * point. Outlined lamps place their inner parts through Within, which maps shares of the lamp's
 * width and height to sheet coordinates, so the parts follow any four-cornered shape. Parts that
 * lie on top take higher layer numbers than those beneath.
 */
namespace Veltrane.Content.Vehicles;

// Lamps. An outline is given from the lower inner corner, by the upper inner and the upper outer, to the lower outer.
internal sealed partial class Coachwork
{
    /// <summary>Dark lamps with a bright brow and two lenses, on the front or on another sheet of the body.</summary>
    public Coachwork Headlamps((float X, float Y)[] outline, Sheet? sheet = null)
    {
        sheet ??= Body.Front;
        Headlamp = PointWithin(sheet, outline);
        if (!InShowroom)
        {
            // From afar the whole outline is lit, since the smaller bright patch that stands for
            // the lenses is left out there.
            sheet.Framed(IsFar ? Coat.WhiteLamp : Coat.Lens, Coat.Black, 0.012f, 4, 0, outline);
            if (!IsFar)
                sheet.Fill(Coat.WhiteLamp, 5, 0.04f, Part(outline, 0.12f, 0.16f, 0.7f, 0.84f));
            return this;
        }
        sheet.Fill(Coat.BehindGlass, 4, 0.03f, outline)
            .Line(Coat.WhiteLamp, 6, 0.018f, Within(outline, 0.08f, 0.76f), Within(outline, 0.92f, 0.8f),
                Within(outline, 0.88f, 0.25f));
        // Each lens reaches 0.09 to either side of its centre, so they span 0.21 to 0.39 and 0.51
        // to 0.69 of the width. Their tops at 0.5 stay clear of the brow, which runs at about 0.8.
        foreach (float along in (float[])[0.3f, 0.6f])
            sheet.Fill(Coat.WhiteLamp.Shaded(0.8f), 5, 0.012f, Part(outline, along - 0.09f, 0.22f, along + 0.09f, 0.5f));
        return this;
    }

    public Coachwork RoundHeadlamps(float y, float radius, params float[] places)
    {
        // Only the first place is recorded, so at least one must be given or the index throws.
        Headlamp = Body.Front.PointAt(places[0], y);
        foreach (float x in places)
        {
            // Layers rise as the discs shrink: black 1.06 on 4, white 0.86 on 5, lens 0.68 on 6
            // and core 0.3 on 7. Keep that order, or a wide disc would cover a narrow one.
            Body.Front.Disc(Coat.WhiteLamp, 5, x, y, radius * 0.86f);
            if (!IsFar)
                Body.Front.Disc(Coat.Black, 4, x, y, radius * 1.06f);
            if (InShowroom)
                Body.Front.Disc(Coat.Lens.Shaded(0.6f), 6, x, y, radius * 0.68f).Disc(Coat.WhiteLamp, 7, x, y, radius * 0.3f);
        }
        return this;
    }

    /// <summary>Deep red lamps with a bright loop, and a reversing lamp inside it.</summary>
    public Coachwork TailLamps(params (float X, float Y)[] outline)
    {
        TailLamp = PointWithin(Body.Rear, outline);
        // The loop runs outward along the top, down the outer side and back only to the middle.
        // The reversing lamp takes the inner bottom stretch left open, from 0.12 to 0.34. Outside
        // the showroom the loop is drawn nearly twice as thick.
        Body.Rear.Framed(IsFar ? Coat.RedLamp : Coat.RedLens, Coat.Black, 0.01f, 4, 0.03f, outline)
            .Line(Coat.RedLamp, 5, InShowroom ? 0.024f : 0.044f, Within(outline, 0.07f, 0.76f),
                Within(outline, 0.9f, 0.76f), Within(outline, 0.9f, 0.24f), Within(outline, 0.5f, 0.24f))
            .Line(Coat.Plate, 5, 0.018f, Within(outline, 0.12f, 0.28f), Within(outline, 0.34f, 0.28f));
        return this;
    }

    /// <summary>Lamps of plain red glass, with a band of amber and white across them.</summary>
    public Coachwork BandedTailLamps(params (float X, float Y)[] outline)
    {
        TailLamp = PointWithin(Body.Rear, outline);
        Body.Rear.Framed(Coat.RedLamp.Shaded(0.85f), Coat.Black, 0.014f, 4, 0.04f, outline);
        // Both bands can share layer 5 because they meet at 0.45 of the width without overlapping.
        if (!IsFar)
            Body.Rear.Fill(Coat.Plate, 5, 0, Part(outline, 0, 0.22f, 0.45f, 0.46f))
                .Fill(Coat.AmberLamp, 5, 0, Part(outline, 0.45f, 0.22f, 1, 0.46f));
        return this;
    }

    public Coachwork RoundTailLamps(float y, float radius, params float[] places)
    {
        TailLamp = Body.Rear.PointAt(places[0], y);
        foreach (float x in places)
        {
            Body.Rear.Disc(Coat.RedLamp, 5, x, y, radius * 0.85f);
            if (!IsFar)
                Body.Rear.Disc(Coat.Black, 4, x, y, radius * 1.05f).Disc(Coat.RedLens, 6, x, y, radius * 0.5f);
        }
        return this;
    }

    /// <summary>One strip of light across the whole tail.</summary>
    public Coachwork LightBar(float y, float reach = 0.88f, float drop = 0)
    {
        TailLamp = Body.Rear.PointAt(reach * 0.8f, y);
        // The dark backing reaches 0.03 past the strip and grows downward with the drop, so the
        // hook at the strip's outer end stays within it.
        Body.Rear.Bar(IsFar ? Coat.RedLamp : Coat.Black, 4, -1, y - 0.06f - drop, reach + 0.03f, y + 0.06f, 0.03f)
            .Line(Coat.RedLamp, 5, InShowroom ? 0.028f : 0.05f, (0, y), (reach, y + 0.005f), (reach - 0.12f, y - drop));
        return this;
    }

    /// <summary>The plain clusters of a lorry or a bus: red, red and amber in a row.</summary>
    public Coachwork WorkLamps(float y, float height)
    {
        TailLamp = Body.Rear.PointAt(0.72f, y);
        // The black bar on the lower layer is 1.4 times as tall as the lamps and shows as a border
        // and in the gap between 0.78 and 0.8.
        Body.Rear.Bar(Coat.RedLamp, 4, 0.55f, y - height / 2, 0.78f, y + height / 2)
            .Bar(Coat.AmberLamp, 4, 0.8f, y - height / 2, 0.9f, y + height / 2)
            .Bar(Coat.Black, 3, 0.52f, y - height * 0.7f, 0.93f, y + height * 0.7f);
        return this;
    }

    /// <summary>
    /// Maps shares of the lamp to a point: along runs from the inner to the outer side, up from
    /// bottom to top. It reads the first four corners in the order given above, and fewer would
    /// throw.
    /// </summary>
    private static (float X, float Y) Within((float X, float Y)[] outline, float along, float up)
    {
        var corners = Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Y));
        // Finds the point along the bottom edge and along the top edge, then blends the two. For
        // corners (0.4, 0.5), (0.4, 0.7), (0.8, 0.8), (0.8, 0.6) and shares of 0.5, these are
        // (0.6, 0.55) and (0.6, 0.75), giving (0.6, 0.65).
        var point = Vector2.Lerp(Vector2.Lerp(corners[0], corners[3], along), Vector2.Lerp(corners[1], corners[2], along), up);
        return (point.X, point.Y);
    }

    /// <summary>
    /// Returns its corners in the same order as the outline, so the result can serve as an outline
    /// itself.
    /// </summary>
    private static (float X, float Y)[] Part((float X, float Y)[] outline, float inner, float bottom, float outer, float top) =>
        [Within(outline, inner, bottom), Within(outline, inner, top), Within(outline, outer, top),
            Within(outline, outer, bottom)];

    private static Vector3 PointWithin(Sheet sheet, (float X, float Y)[] outline)
    {
        var (x, y) = Within(outline, 0.5f, 0.5f);
        return sheet.PointAt(x, y);
    }
}
