/*
 * Builds the speed figure, steering keys and pedals, and fills the panel's own fields through the
 * out arguments, so the panel holds the same text and buttons that are shown.
 */
using Veltrane.Content.Panels;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Workshop;

/// <summary>The prototype's head-up display, with the pedals of the races.</summary>
internal sealed class PrototypeDisplayLayout : Layout<UIPanel_Gameing>
{
    protected override Entity Build(UIPanel_Gameing p) => Group(
        Group(Figure().As(out p.Text_Speed)).Sized(320, 64).OnGlass().Pinned(Spot.Top, y: Theme.Margin),
        DisplayLayout.SteeringKeys().Pinned(Spot.BottomLeft, Theme.Margin, Theme.Margin),
        DisplayLayout.Pedals(out p.Button_Brake, out p.Button_Throttle));
}
