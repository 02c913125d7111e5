using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>A row of the leaderboard: place, name and score.</summary>
internal sealed class RankingRowLayout : Layout<UguiUIRankItem>
{
    protected override string Path => "UI/UIItem/UIItem_Rank";

    /// <summary>The table's columns, for its rows and its heading alike.</summary>
    public static Entity Cells(Entity place, Entity name, Entity score) =>
        Row(place.Right().Wide(64), name.Left().Growing(), score.Right().Wide(160)).Gap(32).Padded(24);

    protected override Entity Build(UguiUIRankItem p) => Cells(
        Figure(Theme.LargeType).Tinted(Theme.Muted).As(out p.t_rank),
        Strong().Verbatim().As(out p.t_name),
        Figure(Theme.LargeType).Tinted(Theme.Amber).As(out p.t_value)).Tall(56).OnPlate(Theme.Slate);
}
