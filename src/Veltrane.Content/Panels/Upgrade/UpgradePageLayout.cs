/*
 * Builds the upgrade page for W_Refit: four stat cards at the left, the car's name between two
 * arrows at the bottom, and a hidden column for captions that are not displayed. Each card joins a
 * Stat, with its caption, value and notched meter, to a Purchase, whose follower derives the coin
 * and the tick from the price label.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The upgrade page: a card for each stat at the left, and the car left in view.</summary>
internal sealed class UpgradePageLayout : Layout<W_Refit>
{
    /// <summary>
    /// The number of segments in a meter. Ten segments need nine notches, at 0.1 to 0.9 of the
    /// width, since the two ends have none.
    /// </summary>
    private const int Steps = 10;

    /// <summary>
    /// The arrow fields do not run in the order of the cards: shield has jiantou4 and brake has
    /// jiantou3. Keep each set of fields together when moving a card.
    /// </summary>
    protected override Entity Build(W_Refit p) => Group(
            Column(
                Stat("speed", TipId.SpeedHint, out p.Text_MaxSpeed, out p.Text_MaxSpeedNumber, out p.speedLine,
                    Purchase(out p.t_speed_coinValue, out p.t_MaxSpeedMax, out p.b_speed, out p.jiantou1)),
                Stat("acceleration", TipId.AccelerationHint, out p.Text_AccSpeed, out p.Text_AccSpeedNumber, out p.accLine,
                    Purchase(out p.t_acc_cionValue, out p.t_acc_Max, out p.b_acc, out p.jiantou2)),
                Stat("shield", TipId.SafetyHint, out p.Text_Safe, out p.Text_SafeNumber, out p.safeLine,
                    Purchase(out p.t_N2SafeCoin, out p.t_safeMax, out p.b_safe, out p.jiantou4)),
                Stat("brake", TipId.BrakeHint, out p.Text_Brakeing, out p.Text_BrakeingNumber, out p.brakeLine,
                    Purchase(out p.t_brakeCoin, out p.t_brakeMax, out p.b_brake, out p.jiantou3)))
                .Gap(12).Sized(448, 600).Pinned(Spot.Left, Theme.Margin, -Theme.TopBarHeight / 2),
            Row(
                IconButton("arrow_left", 64).As(out p.LeftButton),
                Group(Figure().As(out p.t_carName)).Wide(256).OnGlass(),
                IconButton("arrow_right", 64).As(out p.RightButton))
                .Gap(12).Tall(64).Hugging().Pinned(Spot.Bottom, 236, Theme.Margin),
            NotOnOffer(p).Hidden())
        .Entering();

    private static Entity Stat(string icon, TipId hint, out Text caption, out Text value, out Image bar, Entity purchase) => Row(
            Column(
                Row(Glyph(icon, 28).Tinted(Theme.Cyan), Strong(Theme.LargeType).As(out caption)).Packed(0).Tall(34),
                Label(14).Tinted(Theme.Muted).Left().Saying(hint),
                Figure(Theme.BodyType).Left().As(out value),
                Meter(Theme.Cyan, out bar, 12).Holding(Enumerable.Range(1, Steps - 1).Select(Notch))).Gap(4).Growing(),
            purchase)
        .Gap(16).Padded(16, 12).Growing().OnGlass();

    /// <summary>
    /// Equal horizontal anchors make a thin line at that share of the width, and vertical anchors 0
    /// and 1 stretch it over the meter's height. The cast matters: step 3 gives 0.3, where
    /// whole-number division would give 0 for all notches.
    /// </summary>
    private static Entity Notch(int step) => Shape(Image.Plain, Theme.Slate).Wide(3)
        .Tuned<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax) = (new((float)step / Steps, 0), new((float)step / Steps, 1)));

    /// <summary>
    /// The price label is taken twice, as the Text to fill and as the Entity whose Active is
    /// watched. While it is active the coin shows and the tick does not; once it is switched off
    /// they swap. The follower leaves the full label and the arrow alone, so those are for the
    /// holder of the out arguments to switch.
    /// </summary>
    private static Entity Purchase(out Text price, out Text full, out Button button, out Entity arrow) => Column(
            Row(
                Coin(24).As(out Entity coin),
                Figure(Theme.BodyType).Tinted(Theme.Amber).As(out price).As(out Entity priceLabel),
                Figure(Theme.BodyType).Tinted(Theme.Green).Saying("MAX").As(out full)).Gap(4).Tall(32),
            PushButton(Tone.Main, Glyph("plus", 32).As(out arrow), Glyph("check", 32).As(out Entity done)).As(out button))
        .Wide(104).With(new Follower(() => (coin.Active, done.Active) = (priceLabel.Active, !priceLabel.Active)));

    // The page fills these captions, but nitro and the full upgrade are not sold, and no upgrade changes the score.
    private static Entity NotOnOffer(W_Refit p) => Column(
        PushButton(Tone.Accent, Strong().As(out p.Text_Max), Strong().As(out p.Text_Xiaohao)).As(out p.Max_Button),
        Label().As(out p.Text_ScoreNumber),
        Label().As(out p.Text_ControlTime),
        Label().As(out p.Text_N2oSpeed),
        Label().As(out p.Text_EngineStarter));
}
