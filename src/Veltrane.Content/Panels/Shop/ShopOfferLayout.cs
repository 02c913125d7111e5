using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>One offer of the shop; the whole card is its button.</summary>
internal sealed class ShopOfferLayout : Layout<UguiShopItem>
{
    protected override string Path => "UI/UIItem/UIItem_shop";

    // The picture says what is sold, so the amount stands in for the title, which runs word and number together.
    protected override Entity Build(UguiShopItem p) => Column(
            Group(Shape(Plates.Halo(), Theme.Cyan.Faded(0.25f)).Sized(216, 216), Picture(null, 176, 176).As(out p.i_icon))
                .Growing(),
            Figure().As(out p.t_amount),
            Note().Hidden().As(out p.t_title),
            ButtonFace(Tone.Accent, Glyph("video"), Strong().Saying(TipId.Watch)).As(out p.g_free),
            ButtonFace(Tone.Main, Diamond().As(out p.i_value_icon), Figure(Theme.LargeType).As(out p.t_money)).As(out p.g_value),
            Row(Figure(Theme.BodyType).As(out p.t_ZheKou)).Padded(12).Tall(32).Hugging().OnFlat(Theme.Red, 8)
                .Pinned(Spot.TopRight, 12, 12).Floating().As(out p.g_add))
        .Gap(16).Padded(16, 16).Wide(220).OnGlass().Clickable().As(out p.btn_Item);
}
