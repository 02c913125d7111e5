using System.Text.RegularExpressions;

namespace Veltrane.Content.Maps;

/// <summary>
/// Each map's poster without the car in front, which the poster marks as <c>id="car"</c>: behind a race's result the player
/// has just driven a car of their own, and any other would read as the wrong one.
/// </summary>
internal sealed partial class PosterScenery : IContentPack
{
    public void AddTo(AssetCatalog catalog)
    {
        foreach (var map in GameMap.All)
        {
            catalog.Add<Texture>(map.Scenery, () =>
            {
                var poster = (SvgTexture)catalog.Load<Texture>(map.Poster)!;
                return new SvgTexture(poster.Width, poster.Height, Car().Replace(poster.Svg, "", count: 1));
            });
            catalog.Add(map.Scenery, () => new Sprite(catalog.Load<Texture>(map.Scenery)!));
        }
    }

    [GeneratedRegex("""<use id="car"[^>]*/>""")]
    private static partial Regex Car();
}
