namespace Veltrane.Content.Panels;

// Picture cards, and the lock that lies over one.
internal static partial class Kit
{
    /// <summary>A framed picture with captions under it.</summary>
    public static Entity PosterCard(Entity poster, params IEnumerable<Entity> captions) =>
        Column([poster.Growing(), .. captions]).Gap(8).Padded(8, 8).OnGlass(alpha: 1, radius: 12);

    /// <summary>Dims a card, takes its clicks, and says under a padlock what opens it.</summary>
    public static Entity LockCover(params IEnumerable<Entity> condition) =>
        Column(Glyph("lock", 56), Row(condition).Padded(16).Tall(40).Hugging().OnFlat(Theme.Night.Faded(0.9f), 20),
            Group().Tall(56))
            .Gap(12).OnFlat(Theme.Night.Faded(0.6f));
}
