/*
 * Builds the garage's top bar and, just below it, a row of extra buttons. Build sets out the bar
 * from left to right and hands each button and text to the W_MainUI panel, while Driver and Extras
 * fill the panel's fields themselves. Balance, Amount and TopUp give the three currencies one
 * common look.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The garage's top bar: the way home and the title, the player, the purse, the lottery and the settings.</summary>
internal sealed class TopBarLayout : Layout<W_MainUI>
{
    /// <summary>
    /// The title is the only growing item in the bar, so it gets the width that the others leave.
    /// The thin line at the bottom floats, which keeps it out of the row's flow.
    /// </summary>
    protected override Entity Build(W_MainUI p) => Group(
        Row(
                PushButton(Tone.Plain, Picture(null, 28, 28).As(out p.Back_Image))
                    .Padded(0).Sized(48, 48).OnEscape(priority: -1).As(out p.BackButton),
                Figure(Theme.LargeType).Left().Growing().As(out p.t_WindowName),
                Driver(p),
                Balance(Glyph("star").Tinted(Theme.Cyan), Amount().As(out p.Text_Star)),
                Balance(Coin(), Amount().As(out p.Text_Money), TopUp().As(out p.Money_Button)),
                Balance(Diamond(), Amount().As(out p.Text_Zuanshi), TopUp().As(out p.Zuanshi_Button)),
                IconButton("gift", tone: Tone.Accent).As(out p.choujiang_Button),
                IconButton("settings").As(out p.Set_Button),
                Shape(Image.Plain, Theme.Steel).Tall(1).Pinned(Spot.Bottom).Floating())
            .Gap(12).Padded(Theme.Margin).Tall(Theme.TopBarHeight).Pinned(Spot.Top)
            .With(new Image { Sprite = Image.Plain, Color = Theme.Navy.Faded(0.94f) }),
        Extras(p).Tall(48).Pinned(Spot.Top, y: Theme.TopBarHeight + 8));

    /// <summary>
    /// The whole plate is one button, and it gets its Button directly rather than through Clickable
    /// so that Swell can be 0. The two rows, 22 and 16 tall, fit into its height of 48.
    /// </summary>
    private static Entity Driver(W_MainUI p) => Row(
            Group(Figure(Theme.BodyType).Tinted(Theme.Navy).As(out p.Text_LV)).OnFlat(Theme.Cyan, 8).Sized(72, 32),
            Column(
                Row(
                    Strong(Theme.SmallType).Verbatim().As(out p.Text_Name),
                    Spring(),
                    Glyph("crown", 16).Tinted(Theme.Amber),
                    Strong(Theme.SmallType).Tinted(Theme.Amber).As(out p.Text_duanwei)).Gap(4).Tall(22),
                Row(
                    Gauge(Theme.Cyan, 6).Growing().As(out p.Slider_LV),
                    Label(13).Tinted(Theme.Muted).As(out p.Text_LVNumber)).Tall(16)).Gap(0).Growing())
        .Gap(12).Padded(8).Sized(320, 48).OnPlate(Theme.Slate).With(new Button { Swell = 0 }).As(out p.Name_Button);

    /// <summary>
    /// The well hugs its content, so a longer amount widens it at the cost of the title.
    /// </summary>
    private static Entity Balance(params Entity[] content) => Row(content).Padded(12).Tall(48).Hugging().InWell();

    private static Entity Amount() => Figure(Theme.BodyType);

    /// <summary>
    /// At 32 the button leaves 8 above and below it in a well of 48.
    /// </summary>
    private static Entity TopUp() => IconButton("plus", 32, Tone.Main);

    // The bar hides the first five whenever it opens; the last two are for developers.
    private static Entity Extras(W_MainUI p) => Row(
        Extra(Strong().As(out p.Text_GameCenter)).As(out p.GameCenter_Button),
        Extra(Strong().As(out p.Text_Activity)).As(out p.Sign_Button),
        Extra(Strong().As(out p.Text_Watch)).As(out p.Watch_Button),
        Note().Hidden().As(out p.Text_Tips1),
        Note().Hidden().As(out p.Text_Tips2),
        Extra(Glyph("restart")).As(out p.Button_chongzhi),
        Extra(Glyph("coins")).As(out p.Button_qian)).Packed(1).Padded(Theme.Margin);

    /// <summary>
    /// The button starts hidden and stays so until something shows it. The result is the button
    /// itself; a text inside it is handed to the panel separately.
    /// </summary>
    private static Entity Extra(Entity content) => PushButton(Tone.Plain, content).Tall(48).Hugging().Hidden();
}
