/*
 * Builds the template for one racer's row and hands its texts and pictures to `GameInItem`. The
 * crown starts hidden beside the place. The name grows to push the score to the right edge, as the
 * spring does for the time.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>A row of the live ranking: place, car and name, over the player's distance, score and time.</summary>
internal sealed class LiveRankingRowLayout : Layout<GameInItem>
{
    /// <summary>
    /// The path follows the constant `NAME`, not the type's name.
    /// </summary>
    protected override string Path => $"UI/UIItem/{GameInItem.NAME}";

    protected override Entity Build(GameInItem p) => Row(
            Figure(Theme.LargeType).Wide(20).As(out p.TextRank),
            Glyph("crown", 20).Hidden().As(out p.ImageRank),
            Picture(null, 56, 36).As(out p.ImageCar),
            Column(
                Row(
                    Strong(Theme.SmallType).Left().Growing().As(out p.TextName),
                    Figure(Theme.SmallType).As(out p.TextJiFen)).Tall(22),
                Row(Label(13).As(out p.TextDis), Spring(), Label(13).As(out p.TextTime)).Tall(18)).Gap(0).Growing())
        .Gap(6).Padded(8).Tall(48).InWell(8).Untouchable();
}
