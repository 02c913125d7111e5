/*
 * Lays out the garage's home as one group whose parts are pinned to the edges of the screen. Build
 * places the parts, and small helpers make them; a helper returns its widget and passes inner
 * texts through out parameters, so that Build can store both in the W_DownUI panel. Actions and
 * CarCard take the panel itself and fill its fields directly.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>
/// The garage's home: the car's card, arrows at its sides, the pages at the bottom left, and buy and start at the right.
/// </summary>
internal sealed class BottomBarLayout : Layout<W_DownUI>
{
    /// <summary>
    /// Shared by the bottom row and the buy and start buttons, so the buttons fill the row's
    /// height.
    /// </summary>
    private const float BarHeight = 88;

    /// <summary>
    /// The card and the chest start 16 below the top bar, which belongs to another panel. In the
    /// bottom row the spring takes the spare width and so pushes the actions to the right edge.
    /// </summary>
    protected override Entity Build(W_DownUI p) => Group(
        CarCard(p).Pinned(Spot.TopLeft, Theme.Margin, Theme.TopBarHeight + 16),
        Chest().Pinned(Spot.TopRight, Theme.Margin, Theme.TopBarHeight + 16).As(out p.baoxiang),
        Arrow("arrow_left").Pinned(Spot.Left, Theme.Margin).As(out p.LeftButton),
        Arrow("arrow_right").Pinned(Spot.Right, Theme.Margin).As(out p.RightButton),
        Row(
            Tile("wrench", out p.Text_Upgrade).As(out p.UpgradeButton),
            Tile("trophy", out p.Text_Achievement).Holding(RedDot().Hidden().As(out p.redTip)).As(out p.AchievementButton),
            Tile("ranking", out p.Text_Rank).As(out p.RankingButton),
            Tile("video", out p.Text_MoreGame).As(out p.MoreGameButton),
            Spring(),
            Actions(p)).Gap(12).Padded(Theme.Margin).Tall(BarHeight).Pinned(Spot.Bottom, y: Theme.Margin));

    private static Entity CarCard(W_DownUI p) => Column(
            Row(Shape(Plates.Slash(), Theme.Amber).Sized(16, 28), Figure().As(out p.t_carName)).Packed(0).Tall(44),
            Stat("speed", out p.t_maxSpeedTitleName, out p.t_maxSpeed),
            Stat("overtake", out p.t_scoreTitleName, out p.t_score))
        .Gap(0).Padded(16, 12).Wide(320).Hugging().OnGlass(alpha: 0.8f).Untouchable();

    /// <summary>
    /// The title grows, which keeps the value at the card's right edge whatever the length of
    /// either text.
    /// </summary>
    private static Entity Stat(string icon, out Text title, out Text value) => Row(
        Glyph(icon, 20).Tinted(Theme.Cyan),
        Note().Left().Growing().As(out title),
        Figure(Theme.LargeType).As(out value)).Tall(32);

    /// <summary>
    /// The clear block makes the whole 104 square clickable, not just the picture of 80 inside it.
    /// The glow reaches 16 further out on each side.
    /// </summary>
    private static Entity Chest() => Block(Rgba.Clear).Sized(104, 104).Clickable().Holding(
        Shape(Plates.Halo(), Theme.Amber.Faded(0.5f)).Inset(-16),
        Picture("pic/psd/chest", 80, 80).With(new AniTweenScale { v3 = 1.06f, v3_1 = 0.96f, time = 0.7f }));

    private static Entity Arrow(string icon) => Group(Glyph(icon, 36)).Sized(56, 88).OnGlass(alpha: 0.7f).Clickable();

    private static Entity Tile(string icon, out Text caption) =>
        Column(Glyph(icon, 36).Tinted(Theme.Cyan), Strong(Theme.SmallType).As(out caption))
            .Gap(4).Padded(8).Wide(128).OnGlass().Clickable();

    // The start button looks plain until the car is owned; the lock note lies over both buttons and takes their clicks.
    private static Entity Actions(W_DownUI p) => Row(
            PushButton(Tone.Main, Column(
                Strong(Theme.SmallType).As(out p.Text_Buy),
                Row(Coin().As(out p.i_CoinType), Figure().As(out p.t_coinValue)).Tall(44)).Gap(0).Growing())
                .Sized(256, BarHeight).As(out p.Buy_Button),
            PushButton(Tone.Plain, StartCaption(out p.Text_Start_2))
                .Holding(ButtonFace(Tone.Main, StartCaption(out p.Text_Start_1)).Inset(0).Floating().As(out p.StartImage))
                .Sized(256, BarHeight).As(out p.StartButton),
            Row(Glyph("lock", 36).Tinted(Theme.Red), Strong(Theme.LargeType).As(out p.Text_RoleTip_lv))
                .Gap(16).Padded(16).OnPlate(Theme.Navy).Floating().As(out p.RoleTip_lv))
        .Gap(12).Hugging();

    /// <summary>
    /// Each call makes new widgets, because the start button carries its caption twice:
    /// Text_Start_2 on the plain face and Text_Start_1 on the bright face, StartImage, that lies
    /// over it. ButtonFace darkens white content on the bright one, so the two cannot share. A
    /// change of caption has to reach both texts.
    /// </summary>
    private static Entity[] StartCaption(out Text caption) => [Figure(40).As(out caption), Glyph("play", 32)];
}
