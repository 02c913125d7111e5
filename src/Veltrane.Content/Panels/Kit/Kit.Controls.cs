namespace Veltrane.Content.Panels;

// Buttons, toggles, sliders, fields and lists.
internal static partial class Kit
{
    /// <summary>A button with a row of labels and icons. It is as wide as its parent until it is given a width.</summary>
    public static Entity PushButton(Tone tone, params IEnumerable<Entity> content) => ButtonFace(tone, content).Clickable();

    /// <summary>The look of a button alone. On a bright one, white labels and icons turn dark.</summary>
    public static Entity ButtonFace(Tone tone, params IEnumerable<Entity> content)
    {
        var face = Row(content).Padded(16).Tall(Theme.ButtonHeight).Named("button");
        if (tone == Tone.Plain)
            return face.OnPlate(Theme.Steel).Tuned<Image>(plate => plate.BottomTint = new Rgba(0.7f, 0.72f, 0.78f));
        foreach (var graphic in face.AllInChildren<Graphic>(includeHidden: true))
        {
            if (tone != Tone.Danger && graphic.Color == Rgba.White && (graphic is Text || graphic.Entity.Name == GlyphName))
                graphic.Color = Theme.Navy;
        }
        var (color, foot) = tone switch
        {
            Tone.Main => (Rgba.Hex(0xFFC83D), new Rgba(1, 0.78f, 0.3f)),
            Tone.Accent => (Rgba.Hex(0x5CE4FF), new Rgba(0.35f, 0.8f, 0.96f)),
            _ => (Theme.Red, new Rgba(0.84f, 0.62f, 0.7f)),
        };
        return face.With(new Image { Sprite = Plates.Raised(12), Color = color, BottomTint = foot });
    }

    /// <summary>A square button with one icon.</summary>
    public static Entity IconButton(string icon, float size = 48, Tone tone = Tone.Plain) =>
        PushButton(tone, Glyph(icon, size * 0.56f)).Padded(0).Sized(size, size);

    /// <summary>Makes a widget one choice of a <see cref="Choices"/> group: it gets a cyan frame while it is chosen.</summary>
    public static Entity Choice(Entity card, int radius = 12)
    {
        var frame = Shape(Plates.Outline(radius + 2, 3), Theme.Cyan).Inset(-2).Floating();
        return card.Holding(frame).With(new Toggle { WhenOn = frame });
    }

    /// <summary>Lets only one of the toggles in a widget be on.</summary>
    public static Entity Choices(Entity group) => group.With(new ToggleGroup());

    /// <summary>An on-off switch. An inverted one looks on while its toggle is off.</summary>
    public static Entity Switch(bool inverted = false)
    {
        var (lit, dark) = (Side(Theme.Cyan, Spot.Right), Side(Theme.Steel, Spot.Left));
        return Group(lit, dark).Sized(72, 40)
            .With(new Toggle { WhenOn = inverted ? dark : lit, WhenOff = inverted ? lit : dark });

        static Entity Side(Rgba color, Vector2 spot) =>
            Group(Shape(Plates.Disc(), Rgba.White).Sized(32, 32).Pinned(spot, 4)).OnFlat(color, 20);
    }

    /// <summary>A bar that fills from the left; <paramref name="bar"/> is the image whose fill amount shows.</summary>
    public static Entity Meter(Rgba color, out Image bar, float height = 8)
    {
        var plate = Plates.Flat((int)height / 2);
        var fill = Shape(plate, color).Tuned<Image>(image => (image.Fill, image.FillAmount) = (ImageFill.Horizontal, 0));
        return Shape(plate, Theme.Night.Faded(0.7f)).Holding(fill.As(out bar)).Tall(height);
    }

    /// <summary>A slider that only shows a value from 0 to 1.</summary>
    public static Entity Gauge(Rgba color, float height = 8) => Meter(color, out var bar, height).With(new Slider { Bar = bar });

    /// <summary>A slider that the player drags.</summary>
    public static Entity SliderBar(float min = 0, float max = 1)
    {
        var knob = Group().With(new Image { Sprite = Plates.Disc() }).Sized(28, 28);
        return Block(Rgba.Clear).Holding(Meter(Theme.Cyan, out var bar), knob).Tall(40)
            .With(new Slider { Min = min, Max = max, Bar = bar, Handle = knob });
    }

    /// <summary>A field for one line of text, which shows the label <paramref name="hint"/> while it is empty.</summary>
    public static Entity TextField(Entity hint, int maxLength)
    {
        var caret = Shape(Image.Plain, Theme.Cyan).Sized(2, 28).Pinned(Spot.Left).As(out Image caretImage);
        var label = Label().Left().Wide(1).Pinned(Spot.Left).As(out Text text).Holding(caret);
        var frame = Shape(Plates.Outline(12, 2), Theme.Cyan);
        var line = Group(hint.Left().Tinted(Theme.Muted.Faded(0.7f)), label).Inset(16, 0, 16, 0).With(new Clipping());
        return Group(line, frame).OnPlate(Theme.Navy).Tall(48)
            .With(new InputField { Label = text, Caret = caretImage, Hint = hint, WhenFocused = frame, MaxLength = maxLength });
    }

    /// <summary>A scrolling list. Rows that are added to <paramref name="content"/> line up from the top.</summary>
    public static Entity ScrollList(out Entity content) => Scroller(content = Column().Hugging());

    /// <summary>A window that scrolls a tall widget, with a thin bar beside it.</summary>
    public static Entity Scroller(Entity content)
    {
        var thumb = Shape(Plates.Flat(3), Theme.Muted.Faded(0.5f)).Wide(6).Pinned(Spot.Right, -12);
        var window = Block(Rgba.Clear).Holding(content.Pinned(Spot.Top)).With(new Clipping());
        return Group(window, thumb).With(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>One row of a list.</summary>
    public static Entity ListRow(params IEnumerable<Entity> cells) => Row(cells).Gap(16).Padded(16).Tall(64).OnPlate(Theme.Slate);
}
