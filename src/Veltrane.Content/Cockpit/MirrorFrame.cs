/*
 * Frames the mirror with two pictures that are anchored to its share of the screen, so that they
 * follow it at any window size. The housing surrounds the glass, and the stalk fills the gap from
 * there to the top of the screen. Neither stops the pointer.
 */
namespace Veltrane.Content.Cockpit;

/// <summary>The housing of the rear-view mirror, drawn over the edge of its picture and under the head-up display.</summary>
internal static class MirrorFrame
{
    /// <summary>
    /// How far the housing reaches past the glass on each side, hence twice in its size.
    /// </summary>
    private const float Rim = 8;

    /// <summary>
    /// The border of 26 has to hold the corners whole, whose curves end 22 in from the edge; that
    /// leaves a straight 12 in the middle to stretch.
    /// </summary>
    private static readonly Sprite Housing = new(new SvgTexture(64, 64, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" fill="none">
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#454B59"/><stop offset=".15" stop-color="#23262F"/>
        <stop offset="1" stop-color="#101218"/></linearGradient>
        <rect x="10" y="10" width="44" height="44" rx="12" stroke="#000" stroke-opacity=".25" stroke-width="4"/>
        <rect x="5" y="5" width="54" height="54" rx="17" stroke="url(#g)" stroke-width="9"/>
        <rect x="9" y="9" width="46" height="46" rx="13" stroke="#8D97A8" stroke-opacity=".7"/></svg>
        """), Border: 26)
    { IsHollow = true };

    /// <summary>
    /// Without a border it is stretched as a whole: its height follows the gap above the glass.
    /// </summary>
    private static readonly Sprite Stalk = new(new SvgTexture(40, 24, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 24">
        <linearGradient id="g"><stop stop-color="#101218"/><stop offset=".4" stop-color="#3A404C"/>
        <stop offset="1" stop-color="#101218"/></linearGradient><path d="M2 0H38Q28 8 30 24H10Q12 8 2 0" fill="url(#g)"/></svg>
        """));

    /// <param name="glass">The mirror camera's part of the screen.</param>
    public static Entity Around(Area glass) => new Entity("Frame").With(new UiCanvas { Order = -1 }).Holding(
        new Entity("Stalk").With(
            new UiRect { AnchorMin = new(glass.Center.X, glass.Max.Y), AnchorMax = new(glass.Center.X, 1), OwnSize = new(40, 0) },
            new Image { Sprite = Stalk, StopsPointer = false }),
        new Entity("Housing").With(
            new UiRect { AnchorMin = glass.Min, AnchorMax = glass.Max, OwnSize = new(2 * Rim) },
            new Image { Sprite = Housing, StopsPointer = false }));
}
