/*
 * Builds a dialog 400 wide with a pulsing globe, a text and a button that starts hidden, and hands
 * the text and the button to the panel.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The connecting notice, with a globe that breathes.</summary>
internal sealed class ConnectingLayout : Layout<W_ConnectTip>
{
    protected override Entity Build(W_ConnectTip p) => Dialog(400,
        Glyph("globe", 64).Tinted(Theme.Cyan).With(new AniTweenScale { v3 = 1.08f }),
        Strong(Theme.LargeType).As(out p.t_info),
        PushButton(Tone.Plain, Strong().As(out p.T_ok)).Hidden().As(out p.Button_ok));
}
