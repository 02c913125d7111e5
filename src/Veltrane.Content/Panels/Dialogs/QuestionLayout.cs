using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The dialog with two buttons. For a payment it also shows the price.</summary>
internal sealed class QuestionLayout : Layout<W_ComTwoBtnWin>
{
    protected override Entity Build(W_ComTwoBtnWin p) => Dialog(560,
            Label(Theme.LargeType).Lines(3).As(out p.t_info),
            Row(Coin(40).As(out Image currency), Figure().Tinted(Theme.Amber).As(out Text price)).Tall(48)
                .As(out Entity priceRow),
            ButtonRow(
                PushButton(Tone.Plain, Strong().As(out p.t_cancle_name)).OnEscape().As(out p.Button_cancle),
                PushButton(Tone.Main, Strong().As(out p.T_ok)).As(out p.Button_ok)))
        .With(new Follower(() =>
        {
            priceRow.Active = p.mData.WinType == DialogKind.Payment;
            currency.SetCurrency(p.mData.cointype);
            price.SetNumber(p.mData.value);
        }));
}
