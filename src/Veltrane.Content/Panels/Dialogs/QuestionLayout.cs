using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The dialog with two buttons. For a payment it also shows the price.</summary>
internal sealed class QuestionLayout : Layout<W_ComTwoBtnWin>
{
    protected override Entity Build(W_ComTwoBtnWin p) => Dialog(560,
            Label(Theme.LargeType).Lines(3).As(out p.t_info),
            Row(Coin(40).As(out p.i_currency), Figure().Tinted(Theme.Amber).As(out p.t_price)).Tall(48).As(out p.PriceRow),
            ButtonRow(
                PushButton(Tone.Plain, Strong().As(out p.t_cancle_name)).OnEscape().As(out p.Button_cancle),
                PushButton(Tone.Main, Strong().As(out p.T_ok)).As(out p.Button_ok)));
}
