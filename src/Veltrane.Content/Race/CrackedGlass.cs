/*
 * Draws the broken windscreen as an SVG texture, registered in the catalog with Draw as its
 * factory. Draw makes two blows; each Strike lays out rays of points, then joins them with cracks,
 * bridges and branches. These steps append path data to shared builders, which Draw puts into the
 * picture at the end. All randomness comes from one seeded generator, so adding, removing or
 * reordering a draw changes every crack after it.
 */
using System.Text;

namespace Veltrane.Content.Race;

/// <summary>The windscreen after a crash: cracks that run out from each blow, joined by rings that crowd towards it.</summary>
internal sealed class CrackedGlass : IContentPack
{
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// Each ring lies about a third further out than the one before: without the jitter, ring 0 is
    /// at 7, ring 10 at about 121 and ring 18 at about 1190, nearly the picture's width.
    /// </summary>
    private const float RingGrowth = 1.33f;

    // A generator of its own gives the same cracks every time, and leaves the rules' luck alone.
    private readonly Random dice = new(11);
    private readonly StringBuilder mainCracks = new(), fineCracks = new(), frost = new();

    /// <summary>Splinters that have tipped a little and catch the light, from the faintest to the brightest.</summary>
    private readonly StringBuilder[] splinters = [new(), new(), new()];

    public void AddTo(AssetCatalog catalog) => catalog.Add<Texture>("pic/psd/nnnnnn", Draw);

    /// <summary>
    /// Each call starts with its own M, so many separate shapes can follow one another in a single
    /// path.
    /// </summary>
    private static void Trace(StringBuilder path, params ReadOnlySpan<Vector2> points)
    {
        for (int i = 0; i < points.Length; i++)
            path.Append($"{(i == 0 ? 'M' : 'L')}{points[i].X:0.#} {points[i].Y:0.#}");
    }

    private SvgTexture Draw()
    {
        Strike(new Vector2(770, 270), rays: 23, rings: 19, shattered: 210);
        Strike(new Vector2(270, 400), rays: 13, rings: 13, shattered: 70);
        return new SvgTexture(Width, Height, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" fill="none">
              <radialGradient id="frost">
                <stop stop-color="#fff" stop-opacity="0.95"/><stop offset="0.25" stop-color="#E4F4FF" stop-opacity="0.4"/>
                <stop offset="1" stop-color="#E4F4FF" stop-opacity="0"/>
              </radialGradient>
              <path d="{splinters[0]}" fill="#D5ECFF" fill-opacity="0.07"/>
              <path d="{splinters[1]}" fill="#D5ECFF" fill-opacity="0.16"/>
              <path d="{splinters[2]}" fill="#EEF8FF" fill-opacity="0.3"/>
              {frost}
              <path d="{mainCracks}{fineCracks}" transform="translate(1.2 1.4)" stroke="#0A1626" stroke-opacity="0.55"/>
              <path d="{fineCracks}" stroke="#EEF8FF" stroke-opacity="0.8"/>
              <path d="{mainCracks}" fill="#fff"/>
            </svg>
            """);
    }

    /// <summary>
    /// One blow. Within <paramref name="shattered"/> of it nearly every ring is whole; further out they thin away.
    /// </summary>
    private void Strike(Vector2 middle, int rays, int rings, float shattered)
    {
        // A ray starts at most 0.4 of a step off its even angle, so neighbours start at least 0.2
        // of a step apart and keep their order round the blow.
        var web = Enumerable.Range(0, rays)
            .Select(ray => Ray(middle, (ray + Between(-0.4f, 0.4f)) * MathF.Tau / rays, rings)).ToArray();
        for (int ray = 0; ray < rays; ray++)
        {
            // The last ray takes the first as its neighbour, which closes the web.
            var (here, next) = (web[ray], web[(ray + 1) % rays]);
            // Rays stop up to three rings short, so the web has a ragged edge: with 19 rings, a
            // ray uses 16 to 19 points.
            int length = rings - dice.Next(4);
            for (int ring = 1; ring < length; ring++)
            {
                // Cracks thin outwards, but the factor stays above 0.15 because ring is less than
                // length.
                Crack(here[ring - 1], here[ring], Between(0.7f, 2.8f) * (1.15f - (float)ring / length));
                // Damage is 1 at the shattered distance and falls with distance. Up to there a
                // bridge is drawn about 82% of the time; at twice the distance the square is 0.25
                // and the chance about 14%; beyond some 3.2 times it is zero.
                float damage = shattered / Vector2.Distance(middle, here[ring]);
                if (Between(0.1f, 1.2f) < MathF.Min(damage * damage, 1))
                    Bridge(here[ring - 1], here[ring], next[ring], next[ring - 1]);
                else if (Between(0, 1) < 0.5f)
                    Branch(here[ring - 1], Vector2.Lerp(here[ring], next[ring], Between(0.2f, 0.5f)));
            }
        }
        frost.Append($"""<circle cx="{middle.X}" cy="{middle.Y}" r="{shattered * 0.7f}" fill="url(#frost)"/>""");
    }

    private Vector2[] Ray(Vector2 middle, float angle, int rings)
    {
        var points = new Vector2[rings];
        for (int ring = 0; ring < rings; ring++)
        {
            // The drift adds up from ring to ring, so the ray wanders instead of shaking about a
            // straight line.
            angle += Between(-0.025f, 0.025f);
            // The jitter stays below half a ring, so each point lies further out than the last.
            // Crack relies on this, as it normalizes the step between two points and a zero step
            // has no direction.
            float reach = 7 * MathF.Pow(RingGrowth, ring + Between(-0.3f, 0.3f));
            points[ring] = middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        }
        return points;
    }

    // A sliver rather than a line: a crack glints where it is seen from the side, and narrows again.
    private void Crack(Vector2 from, Vector2 to, float width)
    {
        var (bend, along) = (Bend(from, to), Vector2.Normalize(to - from));
        var aside = new Vector2(-along.Y, along.X);
        // The outline runs out along one side and back along the other, widest at the bend,
        // because main cracks are filled and not stroked.
        Trace(mainCracks, from, bend - aside * width / 2, to, to + aside * 0.8f, bend + aside * width, from + aside * 0.8f, from);
    }

    private void Bridge(Vector2 inner, Vector2 outer, Vector2 nextOuter, Vector2 nextInner)
    {
        var bend = Bend(outer, nextOuter);
        Trace(fineCracks, outer, bend, nextOuter);
        // Of five equally likely results, 0 to 2 pick a brightness and 3 or 4 leave the pane
        // without a splinter.
        if (dice.Next(splinters.Length + 2) is var tip && tip < splinters.Length)
            Trace(splinters[tip], inner, outer, bend, nextOuter, nextInner);
    }

    private void Branch(Vector2 from, Vector2 to) => Trace(fineCracks, from, Bend(from, to), to);

    /// <summary>
    /// The middle point strays by up to 5% of the length on each axis, so long and short cracks
    /// look equally crooked.
    /// </summary>
    private Vector2 Bend(Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, Between(0.3f, 0.7f))
            + new Vector2(Between(-1, 1), Between(-1, 1)) * Vector2.Distance(from, to) * 0.05f;

    private float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());
}
