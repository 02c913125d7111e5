using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The pieces that the panels of a race share.</summary>
internal static class RaceKit
{
    private const float RayDegreesPerSecond = 10;

    /// <summary>A key of the keyboard, by its name.</summary>
    public static Entity Keycap(string name) =>
        Keycap(Strong(14).Tinted(Theme.Navy).Saying(name).Pinned(Spot.Center, y: 2)).Wide(name.Length > 1 ? 40 : 28);

    /// <summary>An arrow key, and the letter that does the same.</summary>
    public static Entity Keycaps(Key arrow, string letter)
    {
        float turn = arrow switch { Key.Right => 90, Key.Up => 180, Key.Left => 270, _ => 0 };
        var mark = Glyph("arrow_down", 16).Tinted(Theme.Navy).Pinned(Spot.Center, y: 2).Turned(0, 0, turn);
        return Row(Keycap(mark).Wide(28), Keycap(letter)).Gap(4).Sized(60, 28);
    }

    /// <summary>A ring that fills clockwise on a dark disc; <paramref name="band"/> is the image that fills.</summary>
    public static Entity Dial(float size, Rgba color, out Image band, float thickness = 0.09f) =>
        Shape(Plates.Disc(), Theme.Night.Faded(0.85f)).Sized(size, size).Holding(
            Shape(Plates.Ring(thickness), Theme.Steel),
            Shape(Plates.Ring(thickness), color).Tuned<Image>(ring => ring.Fill = ImageFill.Radial).As(out band));

    /// <summary>Beams that turn slowly behind a prize.</summary>
    public static Entity Sunburst(float size, Rgba color)
    {
        var rays = Shape(Plates.Rays(), color).Sized(size, size);
        return rays.With(new Follower(() => rays.Turned(0, 0, (float)(Clock.Time * RayDegreesPerSecond % 360))));
    }

    /// <summary>Dims the road behind a result. After a fade to black, the map's scenery takes the road's place.</summary>
    public static Entity AfterRace(params IEnumerable<Entity> children)
    {
        string? scenery = W_Black.SceneryAfterFade;
        return scenery is not null && Assets.Load<Sprite>(scenery) is not null
            ? Block(Theme.Night).Holding([Poster(scenery).Tinted(new Rgba(0.42f, 0.46f, 0.58f)), .. children])
            : Block(Theme.Night.Faded(0.72f)).Holding(children);
    }

    private static Entity Keycap(Entity mark) => Shape(Plates.Raised(6), Rgba.Hex(0xE4ECFF)).Tall(28).Holding(mark);
}
