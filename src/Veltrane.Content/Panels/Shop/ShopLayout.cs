/*
 * Lays out the shop page: a coin tab and a diamond tab above a row for the offers. The row is
 * built empty and handed over as p.Content; the layout adds no offers and does not react to the
 * tabs.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The shop: two tabs over a row of offers.</summary>
internal sealed class ShopLayout : Layout<W_Shop>
{
    protected override Entity Build(W_Shop p) => Page(
        Figure().As(out p.Text_Shop),
        LeaveButton().As(out p.Close_Button),
        Column(
            Choices(Row(
                Tab(Coin(), Strong().As(out p.Text_Gold)).As(out p.Toggle_gold),
                Tab(Diamond(), Strong().As(out p.Text_Zuanshi)).As(out p.Toggle_zuanshi))).Gap(16).Tall(Theme.ButtonHeight),
            Row().Gap(16).Tall(400).As(out p.Content)).Gap(32).Packed(0.2f));

    private static Entity Tab(params Entity[] content) => Choice(ButtonFace(Tone.Plain, content).Wide(220));
}
