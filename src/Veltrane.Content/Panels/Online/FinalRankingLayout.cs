using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The final ranking: a table, with room above it for the tier badge to drop into.</summary>
internal sealed class FinalRankingLayout : Layout<W_NetworkRank>
{
    protected override Entity Build(W_NetworkRank p) => Backdrop().Holding(
        Column(
            Row(Shape(Plates.Slash(), Theme.Amber).Sized(28, 44), Figure(Theme.HeroType).Saying(TipId.RaceOver)).Gap(16).Tall(72),
            Group().Tall(232).As(out Entity stage),
            FinalRankRowLayout.Cells(
                Heading(TipId.Leaderboard), Group(), Heading(TipId.Player),
                Heading(TipId.Overtakes), Heading(TipId.RaceTime), Heading(TipId.Distance)).Tall(24),
            Column().Hugging().As(out p.items),
            PushButton(Tone.Main, Figure(Theme.LargeType).Saying(TipId.Next), Glyph("arrow_right")).Sized(274, 64)
                .As(out p.next_Button),
            // Last, so that the badge swells in front of the table.
            Group().Sized(0, 0).Pinned(Spot.Top, y: 4).Floating().As(out p.rankTs))
        .Gap(16).Wide(960).Hugging().Entering().With(new Follower(() => stage.Active = p.rankTs.Children.Count > 0)));

    private static Entity Heading(TipId caption) => Note().Saying(caption);
}
