namespace Veltrane.Content.Panels;

/// <summary>The pieces that every layout is built from. This file has the plain ones: groups, texts and pictures.</summary>
internal static partial class Kit
{
    private const string GlyphName = "glyph";

    /// <summary>An invisible widget that fills its parent and holds others, each at its own place.</summary>
    public static Entity Group(params IEnumerable<Entity> children)
    {
        var rect = new UiRect();
        rect.Stretch();
        return new Entity("group").With(rect).Holding(children);
    }

    /// <summary>Widgets side by side. A label without a width takes what its text needs.</summary>
    public static Entity Row(params IEnumerable<Entity> children)
    {
        var row = Group(children).With(new StackLayout(Axis.Horizontal) { Gap = 8 });
        foreach (var child in row.Children.Where(child => child.Get<Text>() is not null))
        {
            if (child.Rect!.OwnSize.X == 0 && child.Get<StackItem>() is null)
                child.Add(new TextHug(widest: 1200));
        }
        return row;
    }

    /// <summary>Widgets one under the other. Each needs a height, or <see cref="Placing.Growing"/>.</summary>
    public static Entity Column(params IEnumerable<Entity> children) =>
        Group(children).With(new StackLayout(Axis.Vertical) { Gap = 8 });

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static Entity Spring() => Group().Growing();

    /// <summary>One line of body text.</summary>
    public static Entity Label(float size = Theme.BodyType) => Type(size, FontStyle.Regular);

    /// <summary>One line of bold text.</summary>
    public static Entity Strong(float size = Theme.BodyType) => Type(size, FontStyle.Bold);

    /// <summary>One line in the heavy italic of titles, speeds and scores.</summary>
    public static Entity Figure(float size = Theme.TitleType) => Type(size, FontStyle.Racing);

    /// <summary>One line of small, quiet text.</summary>
    public static Entity Note() => Label(Theme.SmallType).Tinted(Theme.Muted);

    /// <summary>A white icon from "icons/".</summary>
    public static Entity Glyph(string icon, float size = 24) => Picture($"icons/{icon}", size, size).Named(GlyphName);

    /// <summary>
    /// The sprite at a path, as large as fits in its own shape; with no path, a place for one that the panel sets.
    /// </summary>
    public static Entity Picture(string? path, float width, float height) =>
        Art(path, new Image { KeepsAspect = true }).Sized(width, height);

    /// <summary>The sprite at a path, filling its parent and losing its edges if it must.</summary>
    public static Entity Poster(string? path) => Art(path, new Image { Crops = true });

    public static Entity Coin(float size = 32) => Picture("pic/psd/gold2", size, size);

    public static Entity Diamond(float size = 32) => Picture("pic/psd/Zuanshi2", size, size);

    /// <summary>A shape of <see cref="Plates"/> in a colour, for decoration: it lets the pointer through.</summary>
    public static Entity Shape(Sprite sprite, Rgba color) =>
        Group().With(new Image { Sprite = sprite, Color = color, StopsPointer = false });

    /// <summary>A rectangle of plain colour that stops the pointer.</summary>
    public static Entity Block(Rgba color) => Group().With(new Image { Sprite = Image.Plain, Color = color });

    /// <summary>A thin line across a column.</summary>
    public static Entity Rule() => Shape(Image.Plain, Theme.Muted.Faded(0.2f)).Tall(1);

    /// <summary>The dot in a button's corner that tells of something waiting.</summary>
    public static Entity RedDot() => Shape(Plates.Flat(10), Theme.Red).Sized(20, 20).Pinned(Spot.TopRight, -6, -6).Floating();

    private static Entity Type(float size, FontStyle style) =>
        Group().Named("text").With(new Text { Size = size, Style = style, TagWash = Theme.TagWash }).Lines(1);

    private static Entity Art(string? path, Image image)
    {
        image.Sprite = path is null ? null : Assets.Require<Sprite>(path);
        image.StopsPointer = false;
        return Group().Named("picture").With(image);
    }
}
