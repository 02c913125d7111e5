/*
 * Builds the level-up dialog, with the level in a dial before turning rays. `p.ItemList` starts as
 * an empty row, and `p.item` as a hidden picture. The two texts on that picture have no fields of
 * their own, so they can be reached only as its children, by their order.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>The level-up notice: the new level in a burst of light, over what it unlocks.</summary>
internal sealed class LevelUpLayout : Layout<W_OpenTip>
{
    protected override Entity Build(W_OpenTip p) => Dialog(560,
        Group(
            Sunburst(300, Theme.Cyan.Faded(0.45f)),
            Dial(120, Theme.Cyan, out _).Holding(Figure(28).Wide(84).As(out p.t_level)))
            .Tall(128),
        Figure().As(out p.t_info),
        Row().Gap(16).Padded(16, 16).Aligned(0).Tall(280).InWell(16).As(out p.ItemList),
        Picture(null, 208, 184).Growing().Hidden().As(out p.item).Holding(
            Strong(Theme.SmallType).Tinted(Theme.Amber).Pinned(Spot.Bottom, y: -32),
            Figure(Theme.LargeType).Pinned(Spot.Bottom, y: -66)),
        PushButton(Tone.Main, Strong().As(out p.T_ok)).Wide(240).OnEscape().As(out p.Button_ok));
}
