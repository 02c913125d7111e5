namespace Veltrane.Content.Panels;

/// <summary>Says how a widget looks and answers.</summary>
internal static class Styling
{
    /// <summary>Colours the widget's text or image.</summary>
    public static Entity Tinted(this Entity widget, Rgba color) => widget.Tuned<Graphic>(graphic => graphic.Color = color);

    public static Entity Left(this Entity label) => label.Tuned<Text>(text => text.Alignment = Spot.Left);

    public static Entity Right(this Entity label) => label.Tuned<Text>(text => text.Alignment = Spot.Right);

    /// <summary>Gives a label room for that many lines.</summary>
    public static Entity Lines(this Entity label, int lines) => label.Tall(label.Require<Text>().Size * 1.25f * lines + 4);

    /// <summary>Makes a label readable over a picture or the road.</summary>
    public static Entity Shadowed(this Entity label) => label.Tuned<Text>(text => text.Shadow = Theme.Night.Faded(0.75f));

    /// <summary>For a label that shows what a player typed: no tag in it is read.</summary>
    public static Entity Verbatim(this Entity label) => label.Tuned<Text>(text => text.ReadsTags = false);

    /// <summary>Gives a label a fixed text that is the same in every language.</summary>
    public static Entity Saying(this Entity label, string value) => label.Tuned<Text>(text => text.Value = value);

    /// <summary>Gives a label a text of the template's own, which follows the language.</summary>
    public static Entity Saying(this Entity label, TipId tip) => label.With(new Caption(tip));

    /// <summary>Puts the widget on the navy glass of panels.</summary>
    public static Entity OnGlass(this Entity widget, float alpha = 0.92f, int radius = 16) =>
        widget.OnPlate(Theme.Slate.Faded(alpha), radius).Tuned<Image>(glass => glass.BottomTint = new Rgba(0.62f, 0.64f, 0.7f));

    /// <summary>Puts the widget on a rimmed plate of a dark colour.</summary>
    public static Entity OnPlate(this Entity widget, Rgba color, int radius = 12) =>
        widget.With(new Image { Sprite = Plates.Rimmed(radius), Color = color.Shaded(1 / Plates.FaceShare) });

    /// <summary>Puts the widget on a rounded patch of plain colour.</summary>
    public static Entity OnFlat(this Entity widget, Rgba color, int radius = 12) =>
        widget.With(new Image { Sprite = Plates.Flat(radius), Color = color });

    /// <summary>Sinks the widget into a dark well, as for a balance or a field.</summary>
    public static Entity InWell(this Entity widget, int radius = 12) => widget.OnFlat(Theme.Night.Faded(0.6f), radius);

    /// <summary>Makes any widget a button.</summary>
    public static Entity Clickable(this Entity widget) => widget.With(new Button());

    /// <summary>Lets Esc press the button. Of several within reach, the highest priority is pressed.</summary>
    public static Entity OnEscape(this Entity button, int priority = 0) =>
        button.With(new Hotkey(Key.Escape) { Priority = priority });

    /// <summary>Lets the pointer through the widget and all that it holds so far.</summary>
    public static Entity Untouchable(this Entity widget)
    {
        foreach (var graphic in widget.AllInChildren<Graphic>(includeHidden: true))
            graphic.StopsPointer = false;
        return widget;
    }

    /// <summary>Makes the widget fade in each time it is shown, growing from a share of its size.</summary>
    public static Entity Entering(this Entity widget, float fromScale = 1) => widget.With(new Entrance(fromScale));
}
