using Veltrane.Content.Maps;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>
/// The widgets of a page that chooses a road. Each lock lies over its toggle, so a locked road cannot be chosen.
/// </summary>
internal static class RoadChoiceParts
{
    /// <summary>The row of maps: the first three, and any that follow.</summary>
    public static Entity MapRow<T>(RoadChoice<T> p, params Entity[] more) where T : UIPanelData, new() => Choices(Row(
    [
        Map(1, out p.Toggle).Tuned<Toggle>(first => first.IsOn = true),
        Map(2, out p.Toggle2).Holding(MapLock(out p.t_lock2_money).As(out p.b_lock_2)),
        Map(3, out p.Toggle3).Holding(MapLock(out p.t_lock3_money).As(out p.b_lock_3)),
        .. more,
    ])).Gap(24).Tall(392).Pinned(Spot.Top, y: 8);

    public static Entity Map(int number, out Toggle toggle)
    {
        var map = GameMap.Numbered(number);
        var poster = PosterCard(Poster(map.Poster), Figure(Theme.LargeType).Saying(map.Name).Tall(48));
        return Group(Choice(poster).As(out toggle)).Growing();
    }

    public static Entity MapLock(out Text price) =>
        LockCover(Coin(28), Figure(Theme.LargeType).Tinted(Theme.Amber).As(out price)).With(new Button { Swell = 0 });

    public static Entity Directions<T>(RoadChoice<T> p) where T : UIPanelData, new() => Choices(Row(
            Direction("danxiang", out p.Text_DanXiang, out p.Toggle_saidao1),
            Direction("shuangxiang", out p.Text_ShuangXiang, out p.Toggle_saidao2).Holding(
                Group(Row(Glyph("lock", 20), Coin(24), Figure(Theme.BodyType).Tinted(Theme.Amber).As(out p.t_2way_lock_money))
                        .Padded(12).Tall(36).Hugging().OnPlate(Theme.Navy, 18).Pinned(Spot.TopRight, 8, -16))
                    .OnFlat(Theme.Night.Faded(0.5f)).With(new Button { Swell = 0 }).As(out p.b_2way_lock))))
        .Gap(24).Sized(572, 88).Pinned(Spot.BottomLeft, y: 16);

    // The page sets two captions for this button, and one is enough to show.
    public static Entity PlayButton<T>(RoadChoice<T> p) where T : UIPanelData, new() =>
        PushButton(Tone.Main, Figure(40).As(out p.Text_Play_1), Label().Hidden().As(out p.Text_Play_2), Glyph("play", 32))
            .Sized(274, 88).Pinned(Spot.BottomRight, y: 16).As(out p.Button_Play);

    private static Entity Direction(string picture, out Text caption, out Toggle toggle) => Group(
        Choice(Row(Picture("pic/psd/" + picture, 64, 64), Strong(Theme.LargeType).As(out caption)).Gap(16).Padded(16)
            .OnGlass(1, 12))
            .As(out toggle)).Growing();
}
