/*
 * Stacks an icon, a text of three lines and one button in a dialog 560 wide, and hands the texts
 * and the button to the panel.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The dialog with one button.</summary>
internal sealed class MessageLayout : Layout<W_ComOneBtnWin>
{
    protected override Entity Build(W_ComOneBtnWin p) => Dialog(560,
        Glyph("info", 48).Tinted(Theme.Cyan),
        Label(Theme.LargeType).Lines(3).As(out p.t_info),
        PushButton(Tone.Main, Strong().As(out p.T_ok)).Wide(240).As(out p.Button_ok));
}
