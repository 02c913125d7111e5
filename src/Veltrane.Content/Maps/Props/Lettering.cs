namespace Veltrane.Content.Maps;

/// <summary>The capitals of roadside signs, drawn in strokes.</summary>
internal static class Lettering
{
    private const float Advance = 0.85f;

    // Each stroke is a run of points on a grid 3 wide and 5 high: a digit across, then a digit up.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "0003142320 0222",
        ['B'] = "00041423120212211000",
        ['C'] = "241403011020",
        ['D'] = "00041423211000",
        ['E'] = "24040020 0212",
        ['F'] = "240400 0212",
        ['G'] = "2414030110202212",
        ['H'] = "0004 2024 0222",
        ['I'] = "1014 0424 0020",
        ['K'] = "0004 240220",
        ['L'] = "040020",
        ['M'] = "0004122420",
        ['N'] = "00042024",
        ['O'] = "0004242000",
        ['P'] = "0004242202",
        ['R'] = "0004242202 1220",
        ['S'] = "240402222000",
        ['T'] = "0424 1410",
        ['U'] = "04002024",
        ['V'] = "041024",
        ['W'] = "0400122024",
        ['Y'] = "041224 1210",
        ['Z'] = "04240020",
        ['2'] = "042422020020",
        ['4'] = "040222 2420",
        [' '] = "",
    };

    /// <summary>The width of a text for each unit of its height.</summary>
    public static float Width(string text) => text.Length * Advance;

    /// <summary>Writes a line about a centre, facing the coming driver.</summary>
    public static MeshBuilder Write(this MeshBuilder mesh, string text, Vector3 center, float height)
    {
        using var placed = mesh.At(center, scale: height);
        for (int i = 0; i < text.Length; i++)
        {
            float middle = (i + 0.5f) * Advance - Width(text) / 2;
            foreach (string stroke in Strokes[text[i]].Split(' '))
            {
                for (int at = 2; at < stroke.Length; at += 2)
                    Line(mesh, Point(stroke, at - 2, middle), Point(stroke, at, middle));
            }
        }
        return mesh;
    }

    private static Vector3 Point(string stroke, int at, float middle) =>
        new(middle + (stroke[at] - '1') * 0.26f, (stroke[at + 1] - '2') * 0.25f, 0);

    private static void Line(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from) * 0.08f;
        var across = new Vector3(-along.Y, along.X, 0);
        (from, to) = (from - along * 0.8f, to + along * 0.8f);
        mesh.Quad(from - across, from + across, to + across, to - across);
    }
}
