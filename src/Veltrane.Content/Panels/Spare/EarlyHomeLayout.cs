/*
 * Places the controls of UIPanel_Home around a free middle: one button pinned to each side at the
 * theme's margin, and a row of two raised 152 from the bottom. It assigns buttons and captions to
 * the panel but attaches no actions.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The early home: a button on each side of the car, and two under it.</summary>
internal sealed class EarlyHomeLayout : Layout<UIPanel_Home>
{
    protected override Entity Build(UIPanel_Home p) => Group(
        PushButton(Tone.Plain, Glyph("arrow_left"), Strong().As(out p.Text_Last)).As(out p.Button_Last)
            .Wide(144).Pinned(Spot.Left, Theme.Margin),
        PushButton(Tone.Plain, Strong().As(out p.Text_Next), Glyph("arrow_right")).As(out p.Button_Next)
            .Wide(144).Pinned(Spot.Right, Theme.Margin),
        ButtonRow(
                PushButton(Tone.Accent, Strong().As(out p.Text_CarStart)).As(out p.Button_CarStart),
                PushButton(Tone.Main, Strong().As(out p.Text_EnterGame)).As(out p.Button_EnterGame))
            .Wide(416).Pinned(Spot.Bottom, y: 152));
}
