/*
 * Builds one day's card as layers in a single group and hands its parts to a UguiUIQianDaoItem.
 * The frame select_yiQian and the claimed layer i_yiQian are both built visible, so the day's
 * state is not decided here.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>One day's gift: framed and shining when it is today's, dimmed and ticked once it is claimed.</summary>
internal sealed class SignInDayLayout : Layout<UguiUIQianDaoItem>
{
    protected override string Path => "UI/UIItem/UguiQiDaoItem";

    /// <summary>
    /// The claimed layer comes last so that its half-transparent fill lies over the picture and the
    /// amount and dims them.
    /// </summary>
    protected override Entity Build(UguiUIQianDaoItem p) => Group(
        Shape(Plates.Halo(), Theme.Cyan.Faded(0.3f)).Sized(140, 140),
        Group(Shape(Plates.Rays(), Theme.Amber.Faded(0.55f)).Sized(140, 140), Shape(Plates.Outline(14, 3), Theme.Amber).Inset(-2))
            .As(out p.select_yiQian),
        Group(Strong().As(out p.t_day)).InWell(8).Inset(8).Tall(40).Pinned(Spot.Top, y: 8),
        Picture(null, 72, 72).As(out p.img_type),
        Figure(Theme.LargeType).Pinned(Spot.Bottom, y: 32).As(out p.t_value),
        Group(Row(Glyph("check", 20).Tinted(Theme.Green), Strong(Theme.SmallType).Tinted(Theme.Green).As(out p.t_yiQian))
                .Gap(4).Tall(28).Pinned(Spot.Bottom, y: 6))
            .OnFlat(Theme.Night.Faded(0.5f)).Inset(1).As(out p.i_yiQian)).OnPlate(Theme.Steel).Growing();
}
