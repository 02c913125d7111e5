/*
 * Builds a page from a title, a leave button and a scroller around a two-column grid that starts
 * empty, and hands each to the panel.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The achievements page: two columns that scroll.</summary>
internal sealed class AchievementsLayout : Layout<W_Achieve>
{
    protected override Entity Build(W_Achieve p) => Page(
        Figure().As(out p.Text_Achieve),
        LeaveButton().As(out p.Close_Button),
        Scroller(Group().Tall(1).With(new GridLayout(columns: 2, rowHeight: 88, gap: 12)).As(out p.Content))
            .As(out p.ScrollBack));
}
