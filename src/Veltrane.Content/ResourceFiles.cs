using System.Globalization;
using System.Text.RegularExpressions;

namespace Veltrane.Content;

/// <summary>
/// The files under Resources. An SVG is a sprite and a texture, a table or word list is a text, each at its path without
/// the ending; a shader is a text at its whole path.
/// </summary>
internal sealed partial class ResourceFiles : IContentPack
{
    public void AddTo(AssetCatalog catalog)
    {
        foreach (string file in typeof(ResourceFiles).Assembly.GetManifestResourceNames())
        {
            string path = file.Replace('\\', '/');
            string stem = Path.ChangeExtension(path, null);
            switch (Path.GetExtension(path))
            {
                case ".svg":
                    catalog.Add<Texture>(stem, () => VectorPicture(Read(file)));
                    catalog.Add(stem, () => new Sprite(catalog.Load<Texture>(stem)!));
                    break;
                case ".json" or ".txt":
                    catalog.Add(stem, () => Read(file));
                    break;
                default:
                    catalog.Add(path, () => Read(file));
                    break;
            }
        }
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ResourceFiles).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static SvgTexture VectorPicture(string svg)
    {
        var size = ViewBox().Match(svg).Groups;
        return new SvgTexture(Whole(size[1].Value), Whole(size[2].Value), svg);

        static int Whole(string number) => (int)float.Parse(number, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox="\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
