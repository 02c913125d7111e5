/*
 * Builds the W_CreateRoom page: a heading, a leave button and one group that holds the map row,
 * directions and play button.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RoadChoiceParts;

namespace Veltrane.Content.Panels;

/// <summary>The early level page, with three maps.</summary>
internal sealed class EarlyLevelPageLayout : Layout<W_CreateRoom>
{
    protected override Entity Build(W_CreateRoom p) => Page(
        Figure().As(out p.Text_SelectLevel),
        LeaveButton().As(out p.BackButton),
        Group(MapRow(p), Directions(p), PlayButton(p)));
}
