/*
 * Sets the car and the coin prizes side by side, and binds the widgets that change to the fields
 * of W_Choujiang. The car's name and picture start empty for the panel to set. The right column is
 * fixed at 360, so the car's gets 1168 - 360 - 24 = 784.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The lottery: the car that can be won, and the coin prizes beside it.</summary>
internal sealed class LotteryLayout : Layout<W_Choujiang>
{
    protected override Entity Build(W_Choujiang p) => Page(
        Figure().Saying(TipId.Lottery),
        LeaveButton().As(out p.jujue_Button),
        Row(
            Column(
                Strong().Tinted(Theme.Amber).Saying(TipId.TopPrize),
                Figure(Theme.HeroType).As(out p.t_carName),
                Group(
                    Shape(Plates.Halo(), Theme.Amber.Faded(0.4f)).Sized(680, 400),
                    Picture(null, 640, 360).As(out p.i_car)).Growing())
                .Padded(24, 24).Growing().OnGlass(),
            Column(
            [
                .. W_Choujiang.CoinPrizes.Select(Prize),
                Note().Saying(TipId.LotteryHint).Lines(2),
                PushButton(Tone.Main, Glyph("video", 32), Figure().Saying(TipId.Watch)).Tall(88).As(out p.Kanguanggao_Button),
            ]).Gap(12).Wide(360)).Gap(24));

    /// <summary>
    /// Pictures count down as places go up: place 0 shows coin_4 and place 1 coin_3, so a fifth
    /// prize would need a coin_0.
    /// </summary>
    private static Entity Prize(int coins, int place) => Row(
        Picture($"pic/psd/coin_{4 - place}", 104, 104), Spring(), Figure(40).Tinted(Theme.Amber).Saying(coins.ToString()))
        .Padded(24).Growing().OnGlass();
}
