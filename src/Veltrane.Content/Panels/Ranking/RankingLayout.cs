/*
 * Lays out the leaderboard page as a card for the player's own entry beside a table of rows. The
 * table's rows are not made here: they turn up as children of p.Content, and a follower picks them
 * up, decorates the new ones by their position in the list and chooses between the loading and the
 * empty note.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The leaderboard: the list, and beside it a card with the player's own place.</summary>
internal sealed class RankingLayout : Layout<W_Ranking>
{
    private static readonly Rgba[] Medals = [Theme.Amber, Rgba.Hex(0xD5E0F5), Rgba.Hex(0xE8925A)];

    protected override Entity Build(W_Ranking p) => Page(
        Figure().As(out p.Text_Paihangbang),
        LeaveButton().As(out p.Close_Button),
        Row(OwnCard(p).Wide(336), Table(p).Growing()).Gap(24));

    private static Entity OwnCard(W_Ranking p)
    {
        // The card carries an item of the same type as a table row, so the panel can fill both in
        // the same way.
        var own = p.UIItem_Rank = new UguiUIRankItem();
        return Column(
            Group(Shape(Plates.Rays(), Theme.Amber.Faded(0.35f)).Sized(224, 224), Glyph("trophy", 104).Tinted(Theme.Amber))
                .Tall(184),
            Strong(Theme.LargeType).Verbatim().As(out own.t_name),
            Rule(),
            Note().As(out p.Text_Myrank),
            Figure(Theme.HeroType).Tinted(Theme.Cyan).As(out own.t_rank),
            Note().Saying(TipId.Best),
            Figure().Tinted(Theme.Amber).As(out own.t_value)).Gap(12).Padded(24).OnGlass().With(own);
    }

    private static Entity Table(W_Ranking p)
    {
        // Captured by the follower, so it lasts from one run to the next. It only grows, which
        // keeps a row from getting a second crown or frame: with 3 rows done and 5 present, just
        // indices 3 and 4 are decorated, as places 4 and 5.
        int decorated = 0;
        return Column(
                RankingRowLayout.Cells(
                    Note().Saying(TipId.RankColumn), Note().Saying(TipId.PlayerName), Note().Saying(TipId.Score))
                    .Tall(24),
                ScrollList(out p.Content).Growing().As(out p.ScrollBack),
                Label().Tinted(Theme.Muted).Saying(TipId.Connecting).Floating().As(out Entity loading),
                Label().Tinted(Theme.Muted).Saying(TipId.EmptyRanking).Floating().As(out Entity empty))
            .With(new Follower(() =>
            {
                var rows = p.Content.Children;
                (loading.Active, empty.Active) = (p.IsLoading, !p.IsLoading && rows.Count == 0);
                for (; decorated < rows.Count; decorated++)
                    Decorate(rows[decorated], decorated + 1, p.OwnPlace);
            }));
    }

    private static void Decorate(Entity row, int place, int? ownPlace)
    {
        // Places count from 1 and medals from 0, so places 1 to 3 take Medals[0] to Medals[2].
        if (place <= Medals.Length)
        {
            row.Require<UguiUIRankItem>().t_rank.Color = Medals[place - 1];
            row.Holding(Glyph("crown", 24).Tinted(Medals[place - 1]).Pinned(Spot.Left, 16).Floating());
        }
        // A null ownPlace equals no place, so then no row is framed.
        if (place == ownPlace)
            row.Holding(Shape(Plates.Outline(12, 2), Theme.Cyan).Floating());
    }
}
