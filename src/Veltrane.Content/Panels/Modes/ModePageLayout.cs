/*
 * Builds the mode page around an empty row bound to ModeList, so its posters must be added after
 * the build.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The mode page: a row of posters.</summary>
internal sealed class ModePageLayout : Layout<W_SelectMode>
{
    protected override Entity Build(W_SelectMode p) => Page(
        Figure().As(out p.Text_SelectLevel),
        LeaveButton("arrow_left").As(out p.BackButton),
        Row().Gap(24).As(out p.ModeList));
}
