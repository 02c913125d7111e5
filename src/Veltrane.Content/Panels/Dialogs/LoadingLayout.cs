/*
 * Layers the poster, the logo and a caption over a dark block, and hands the poster and the
 * caption to the panel.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The loading screen: the game's poster.</summary>
internal sealed class LoadingLayout : Layout<W_Loading>
{
    protected override Entity Build(W_Loading p) => Block(Theme.Night).Holding(
        Poster("pic/psd/loading").As(out p.BG),
        Picture("pic/psd/logo", 704, 152).Pinned(Spot.Center, y: 112),
        Figure(Theme.LargeType).Saying(TipId.Loading).Shadowed().Pinned(Spot.Bottom, y: 40).As(out p.txt));
}
