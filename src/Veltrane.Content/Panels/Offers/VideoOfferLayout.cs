/*
 * Builds the dialog of a video offer and hands its texts, piles and buttons to the `W_Movie` panel
 * through its fields. Both piles come from `Pile` and are pinned to the same spot over one glow,
 * so they overlap if both are shown.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The offer of a video: a pile of what it pays.</summary>
internal sealed class VideoOfferLayout : Layout<W_Movie>
{
    protected override Entity Build(W_Movie p) => Dialog(520,
        Figure().As(out p.nameText),
        Group(
            Shape(Plates.Halo(), Theme.Amber.Faded(0.35f)).Sized(280, 200),
            Pile("coin_4", out p.coinCountText).As(out p.coin),
            Pile("zuanshi_3", out p.diamondCountText).As(out p.diamond)).Tall(192),
        Label().Lines(2).As(out p.t_info),
        ButtonRow(
            PushButton(Tone.Plain, Strong().As(out p.T_cancleText)).OnEscape().As(out p.Button_cancle),
            PushButton(Tone.Main, Glyph("video"), Strong().As(out p.T_ok)).As(out p.Button_ok)));

    /// <summary>
    /// The amount hangs 44 below the picture's bottom edge, inside the group's height of 192.
    /// </summary>
    private static Entity Pile(string picture, out Text amount) => Picture("pic/psd/" + picture, 320, 152).Pinned(Spot.Top)
        .Holding(Figure().Tinted(Theme.Amber).Pinned(Spot.Bottom, y: -44).As(out amount));
}
