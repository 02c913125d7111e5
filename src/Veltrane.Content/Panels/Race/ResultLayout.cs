/*
 * Builds the result card, with three verdicts and the level at the left, and the records, the sum
 * and the buttons at the right. The three verdicts share one place, and a timeline with a clip for
 * each shows one of them while the lines of the sum fade in. The default look plays when the panel
 * is shown, and the others are found by the names in `W_GameSuck`. The card then goes through
 * `AfterRace`, which adds the background, with the extra buttons pinned below.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>The result: the verdict and the level ring at the left, and at the right the sum that leads to the coins.</summary>
internal sealed class ResultLayout : Layout<W_GameSuck>
{
    private const float BodyHeight = 504;
    /// <summary>
    /// Must outlast the fades: the sixth line starts at 0.5 s and is done at 0.8 s.
    /// </summary>
    private const float LookSeconds = 1.2f;

    protected override Entity Build(W_GameSuck p)
    {
        // Kept as an array because the looks need the same entities that go into the card.
        Entity[] lines = Lines(p);
        // The order matters: `Look` is given the index, 0 for won, 1 for lost and 2 for any other
        // end.
        Entity[] verdicts =
        [
            Verdict("trophy", Theme.Amber, Headline().Saying(TipId.StageWon)).As(out p.victoryImage),
            Verdict("close", Theme.Red, Headline().Saying(TipId.StageLost)).As(out p.FailImage),
            Verdict("flag", Theme.Cyan, Headline().As(out p.Text_GameOver), Label().Sized(280, 64).As(out p.Text_RoomLost)),
        ];
        var card = Card(960, Row(
            Column([.. verdicts, Level(p).As(out p.LvInfo)]).Gap(16).Padded(16).Wide(328).InWell(16).With(new Clipping()),
            Column([Records(p), .. lines, Spring(), Buttons(p)]).Growing()).Gap(24).Tall(BodyHeight));
        var looks = new Timeline(Look(W_GameSuck.VictoryLook, 0), Look(W_GameSuck.FailLook, 1), Look(W_GameSuck.DefaultLook, 2))
        {
            PlaysWhenShown = W_GameSuck.DefaultLook,
        };
        return AfterRace(card, Extras(p).Pinned(Spot.Bottom, y: 8)).Entering().With(looks);

        // Makes the clip for one verdict. It sets everything from the time and the index, so one
        // look can replace another without a reset.
        TimelineClip Look(string name, int verdict) => new(name, LookSeconds, time =>
        {
            // Switches the other two off at each step too, so a verdict left by another look
            // cannot stay in the column.
            for (int i = 0; i < verdicts.Length; i++)
                verdicts[i].Active = i == verdict;
            // Grows from half size to full in the first 0.4 s, with an overshoot.
            verdicts[verdict].LocalScale = new Vector3(float.Lerp(0.5f, 1, Ease.Overshoot(Maths.InverseLerp(0, 0.4f, time))));
            // Each line starts 0.1 s after the one above and takes 0.3 s, so the third fades in
            // from 0.2 s to 0.5 s. Each entity in `lines` needs an `Opacity` for this, which
            // `Lines` attaches.
            for (int i = 0; i < lines.Length; i++)
                lines[i].Require<Opacity>().Alpha = Maths.InverseLerp(0.1f * i, 0.1f * i + 0.3f, time);
        });
    }

    private static Entity Headline() => Figure(34);

    /// <summary>
    /// The rays are 480 wide in a group only 184 tall; the clipping on the column at the left keeps
    /// them inside it.
    /// </summary>
    private static Entity Verdict(string icon, Rgba color, Entity headline, params Entity[] below) => Column([
        Group(
            Sunburst(480, color.Faded(0.4f)),
            Shape(Plates.Halo(), color.Faded(0.5f)).Sized(280, 280),
            Dial(152, color, out _, thickness: 0.05f).Holding(Glyph(icon, 84).Tinted(color))).Tall(184),
        headline.Shadowed(),
        .. below]).Hugging();

    /// <summary>
    /// The dial's band goes to the panel as `p.img_circle_val`, so the ring's fill is the panel's
    /// to set.
    /// </summary>
    private static Entity Level(W_GameSuck p) => Column(
            Dial(120, Theme.Cyan, out p.img_circle_val).Holding(Figure(28).Wide(84).As(out p.Text_lv)),
            Row(Note().Saying(TipId.CareerLevel), Strong(Theme.SmallType).Tinted(Theme.Cyan).As(out p.Text_expGained)).Tall(24))
        .Padded(0, 8).Hugging();

    /// <summary>
    /// The score turns amber while `p.IsNewBest` holds, and goes back to white if it does not.
    /// </summary>
    private static Entity Records(W_GameSuck p) => Row(
            Figure().Left().Growing().As(out p.Text_IntegralValue),
            Glyph("crown").Tinted(Theme.Amber),
            Note().As(out p.Text_lishizuigao),
            Figure(Theme.LargeType).As(out p.Text_lishizuigao_value))
        .Padded(8).Tall(56).With(new Follower(() => p.Text_IntegralValue.Color = p.IsNewBest ? Theme.Amber : Rgba.White));

    /// <summary>
    /// The sum from top to bottom, in the order in which the lines fade in. Mind the fourth: its
    /// `Text_ReverseValue` is the amber worth at the right, whereas in the three above the field
    /// ending in `Value` is the amount. Its empty note holds the unit's place, so the columns stay
    /// in line.
    /// </summary>
    private static Entity[] Lines(W_GameSuck p) =>
    [
        Line("overtake", out p.Text_Chaoche, out p.Text_ChaocheValue,
            Note().As(out p.Text_ChaocheValue_jifen), out p.t_chaoCheSet),
        Line("road", out p.Text_Mileage, out p.Text_MileageValue, Note().Saying("KM"), out p.t_chaochelichengSet),
        Line("clock", out p.Text_Tame, out p.Text_TameValue, Note().Saying(TipId.UnitSeconds), out p.t_xingshishijianSet),
        Line("bolt", out p.Text_Reverse, out p.t_fanxiangjiaC, Note(), out p.Text_ReverseValue),
        Row(Note().As(out p.Text_Money), Strong().Right().Growing().As(out p.Text_MoneyValue))
            .Padded(16).Tall(40).With(new Opacity()),
        Row(
                Strong(Theme.LargeType).Left().Growing().As(out p.Text_Total),
                Coin(48),
                Figure(Theme.HeroType).Tinted(Theme.Amber).As(out p.t_totalCoin))
            .Padded(16).Tall(72).InWell().With(new Opacity()),
    ];

    /// <summary>
    /// Amount, unit and worth have fixed widths and the caption takes the rest, which lines up the
    /// figures from row to row.
    /// </summary>
    private static Entity Line(string icon, out Text caption, out Text amount, Entity unit, out Text worth) => ListRow(
            Glyph(icon).Tinted(Theme.Cyan),
            Label().Left().Growing().As(out caption),
            Row(Figure(Theme.LargeType).Right().Wide(88).As(out amount), unit.Left().Wide(56)).Hugging(),
            Figure(Theme.LargeType).Right().Wide(88).Tinted(Theme.Amber).As(out worth))
        .Tall(48).With(new Opacity());

    /// <summary>
    /// Escape goes to the next button here, not to the one that leads back.
    /// </summary>
    private static Entity Buttons(W_GameSuck p) => ButtonRow(
        PushButton(Tone.Plain, Strong().As(out p.Text_Main)).As(out p.Main_Button),
        PushButton(Tone.Plain, Strong().As(out p.Text_Restart)).As(out p.Restart_Button),
        PushButton(Tone.Main, Strong(Theme.LargeType).As(out p.Text_next), Glyph("arrow_right"))
            .OnEscape().As(out p.next_Button));

    // The panel hides all of these when it opens.
    private static Entity Extras(W_GameSuck p) => ButtonRow(
        Row(Note().As(out p.Text_shengya_title), Coin(), Figure().As(out p.text_shengya_reward)).As(out p.shengya),
        PushButton(Tone.Accent, Strong().As(out p.Text_Double), Note().Hidden().As(out p.Text_DoubleBack)).As(out p.Watch_Button),
        PushButton(Tone.Plain, Strong().As(out p.Text_upgrad)).As(out p.upgrad_Button),
        PushButton(Tone.Plain, Strong().Saying(TipId.RateGame)).As(out p.Comment_Button)).Wide(960);
}
