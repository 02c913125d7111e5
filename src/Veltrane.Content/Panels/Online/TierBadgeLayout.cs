using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The tier badge. It is drawn small about its middle, as it swells to three times its size for a new tier.</summary>
internal sealed class TierBadgeLayout : Layout<chengjiuItem>
{
    protected override string Path => "UI/UIItem/" + nameof(chengjiuItem);

    protected override Entity Build(chengjiuItem p) => Column(
        Picture("pic/psd/tier_badge", 112, 112),
        Figure(Theme.LargeType).Tinted(Theme.Amber).As(out p.TextLV),
        Row(Star(out p.ImageStar1), Star(out p.ImageStar2), Star(out p.ImageStar3), Star(out p.ImageStar4),
            Star(out p.ImageStar5))
            .Gap(4).Sized(184, 40).OnFlat(Theme.Steel, 20)).Gap(4).Sized(240, 200).Untouchable();

    private static Entity Star(out Image star) => Glyph("star", 28).As(out star);
}
