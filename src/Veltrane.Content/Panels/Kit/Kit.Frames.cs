namespace Veltrane.Content.Panels;

// The frames that whole panels stand in.
internal static partial class Kit
{
    private const float PageWidth = 1168;

    /// <summary>How much wider a card gets as it enters: too little for a button to slip from under a quick click.</summary>
    private const float CardGrowth = 32;

    /// <summary>Dims what lies behind, and keeps the pointer from it.</summary>
    public static Entity Scrim(params IEnumerable<Entity> children) =>
        Block(Theme.Night.Faded(0.72f)).Holding(children).Entering();

    /// <summary>A card in the middle of a dimmed screen, as tall as its rows.</summary>
    public static Entity Dialog(float width, params IEnumerable<Entity> rows) => Scrim(Card(width, rows));

    /// <summary>The card of a dialog.</summary>
    public static Entity Card(float width, params IEnumerable<Entity> rows) => Column(rows)
        .Holding(Shape(Plates.Flat(2), Theme.Amber).Sized(96, 4).Pinned(Spot.Top).Floating())
        .Gap(16).Padded(32, 32).Wide(width).Hugging().OnGlass(alpha: 0.98f).Entering(fromScale: 1 - CardGrowth / width);

    /// <summary>Buttons that share a dialog's width. The main one goes last.</summary>
    public static Entity ButtonRow(params IEnumerable<Entity> buttons) =>
        Row(buttons.Select(button => button.Growing())).Gap(16).Tall(Theme.ButtonHeight);

    /// <summary>The button that leaves a page, by a click or by Esc.</summary>
    public static Entity LeaveButton(string icon = "close") => IconButton(icon).OnEscape();

    /// <summary>A garage page under the top bar: a heading with its button to leave, over a body of 1168×544.</summary>
    public static Entity Page(Entity heading, Entity leaveButton, Entity body) => Backdrop().Holding(
        Column(
            Row(Shape(Plates.Slash(), Theme.Amber).Sized(20, 32), heading, Spring(), leaveButton).Gap(12).Tall(48),
            body.Growing())
        .Gap(16).Sized(PageWidth, 608).Pinned(Spot.Center, y: -Theme.TopBarHeight / 2 - 4).Entering(fromScale: 0.98f));

    /// <summary>The opaque ground of a page.</summary>
    public static Entity Backdrop() => Block(Rgba.Hex(0x14244C))
        .Tuned<Image>(sky => sky.BottomTint = new Rgba(0.3f, 0.33f, 0.4f))
        .Holding(
            Shape(Plates.Slash(), Theme.Cyan.Faded(0.035f)).Wide(560).Pinned(Spot.Right, -80),
            Shape(Plates.Slash(), Theme.Cyan.Faded(0.025f)).Wide(560).Pinned(Spot.Right, 220));
}
