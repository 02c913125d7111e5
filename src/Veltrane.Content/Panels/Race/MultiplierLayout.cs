/*
 * Builds the panel as a sum read from left to right: the coins earned, the multiplier, and the
 * prize. Below are the video offer and the buttons that lead on. Two Followers keep it consistent
 * with the panel's state: the offer's text goes with its button, and the restart button wears a
 * main-action face while the next button is not shown. That face has a caption of its own, copied
 * from the real one.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>A race's last panel: its coins, times the multiplier, make the video's prize; the ways on are below.</summary>
internal sealed class MultiplierLayout : Layout<W_GameSuck_2>
{
    protected override Entity Build(W_GameSuck_2 p) => AfterRace(Card(960,
        Row(
            Prize(Pile("coin_2"), out p.t_title_jiangli, out p.t_jinbishu),
            Multiplier(p),
            Prize(Pile("coin_6", Sunburst(440, Theme.Amber.Faded(0.35f))), out p.t_title_duobeijiangli, out p.t_duobeijinbishu))
            .Gap(16).Tall(304),
        Offer(p),
        Rule(),
        ButtonRow(
            PushButton(Tone.Plain, Caption("car", out p.Text_Main)).OnEscape().As(out p.Main_Button),
            Restart(p),
            PushButton(Tone.Main, Caption("play", out p.Text_next)).As(out p.next_Button))));

    /// <summary>
    /// What is passed as `behind` comes before the picture, so it is drawn under it.
    /// </summary>
    private static Entity Pile(string picture, params Entity[] behind) =>
        Group([.. behind, Picture($"pic/psd/{picture}", 160, 160)]).Tall(160);

    /// <summary>
    /// The clipping cuts the rays, 440 wide behind a pile of 160, at the edge of the prize's own
    /// well.
    /// </summary>
    private static Entity Prize(Entity pile, out Text title, out Text amount) => Column(
            Strong(Theme.LargeType).As(out title),
            pile,
            Row(Coin(40), Figure(Theme.HeroType).Tinted(Theme.Amber).As(out amount)).Tall(64))
        .Padded(16).Growing().InWell(16).With(new Clipping());

    /// <summary>
    /// The "×" is fixed and the number is the panel's. The tween gets scales just above and below
    /// 1, around the dial's normal size.
    /// </summary>
    private static Entity Multiplier(W_GameSuck_2 p) => Column(
        Dial(136, Theme.Cyan, out _, thickness: 0.05f).Holding(Row(
                Figure().Tinted(Theme.Cyan).Saying("×"),
                Figure(Theme.HeroType).As(out p.t_beishu)).Gap(2))
            .With(new AniTweenScale { v3 = 1.04f, v3_1 = 0.96f }),
        Note().As(out p.Text_duobei)).Wide(168);

    /// <summary>
    /// The text belongs to the button, so hiding the button is enough to clear both; the row keeps
    /// its height.
    /// </summary>
    private static Entity Offer(W_GameSuck_2 p) => Row(
            Label().Right().Growing().As(out p.t_shouyifanbei),
            PushButton(Tone.Accent, Caption("video", out p.t_btnName)).Wide(348).As(out p.kanguanggao_Button))
        .Gap(16).Tall(Theme.ButtonHeight).With(new Follower(() => p.t_shouyifanbei.Shown = p.kanguanggao_Button.Shown));

    // Without a next stage, racing again is the main action.
    private static Entity Restart(W_GameSuck_2 p) => PushButton(Tone.Plain, Caption("restart", out p.Text_Restart))
        .As(out p.Restart_Button)
        .Holding(ButtonFace(Tone.Main, Caption("restart", out var twin)).Inset(0).Floating().As(out Entity mainFace))
        .With(new Follower(() => (mainFace.Active, twin.Value) = (!p.next_Button.Shown, p.Text_Restart.Value)));

    /// <summary>
    /// Assigns the text while building the array, so the button's content and the panel's field are
    /// the same object.
    /// </summary>
    private static Entity[] Caption(string icon, out Text caption) => [Glyph(icon), Strong().As(out caption)];
}
