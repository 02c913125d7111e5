/*
 * Builds a dialog in which a coin and an item picture share one place over a glow; both are handed
 * to the panel, along with the text and the button.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The reward notice: the prize in a glow.</summary>
internal sealed class RewardLayout : Layout<W_ComRewardTips>
{
    protected override Entity Build(W_ComRewardTips p) => Dialog(480,
        Group(
            Shape(Plates.Halo(), Theme.Amber.Faded(0.45f)).Sized(280, 200),
            Coin(112).As(out p.img_currency),
            Picture(null, 280, 160).As(out p.img_item)).Tall(144),
        Strong(Theme.LargeType).Lines(2).As(out p.t_info),
        PushButton(Tone.Main, Strong().As(out p.T_ok)).Wide(240).OnEscape().As(out p.Button_ok));
}
