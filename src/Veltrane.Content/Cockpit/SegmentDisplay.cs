/*
 * Turns a text into lit figures. Build makes an entity with a disabled Text, which only holds the
 * value, and three children from left to right. OnAfterFrame compares that text with the last one
 * shown and, if it differs, gives the children other meshes from Figures, which all displays
 * share.
 */
namespace Veltrane.Content.Cockpit;

/// <summary>Shows the digits of the text on its object in seven-segment figures, one on each child.</summary>
internal sealed class SegmentDisplay : Component
{
    private const int Places = 3;
    private const float Width = 12, Height = 24, Stroke = 3.4f, Pitch = 19, Slant = 0.12f;

    // One bit for each segment: clockwise from the top, then the middle one.
    private static readonly int[] Patterns = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];
    /// <summary>
    /// Has to stand below Patterns, as static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Mesh[] Figures = [.. Patterns.Select(Figure)];
    private static readonly Mesh Blank = Figure(0);

    private string? shown;

    public static Entity Build(Material lit) => new Entity("Digits")
        .With(new Text { Value = "0", Enabled = false }, new YeJinYiBiaoSpeed(), new SegmentDisplay())
        .Holding(Enumerable.Range(0, Places).Select(place =>
            new Entity("Digit").At((place - 1) * Pitch, 0, 0).With(new MeshView(Blank, lit))));

    protected override void OnAfterFrame()
    {
        string text = Entity.Require<Text>().Value;
        if (text == shown)
            return;
        shown = text;
        for (int place = 0; place < Places; place++)
        {
            // Aligns the text to the right: "85" gives the indices -1, 0 and 1, so the first place
            // is blank. Of a longer text only the last three characters show.
            int index = text.Length - Places + place;
            bool isDigit = index >= 0 && char.IsAsciiDigit(text[index]);
            Entity.Children[place].Require<MeshView>().Mesh = isDigit ? Figures[text[index] - '0'] : Blank;
        }
    }

    private static Mesh Figure(int pattern) => MeshBuilder.Lazy(mesh =>
    {
        const float x = Width / 2, y = Height / 2;
        // Must keep the order of the bits in Patterns: 0x06 lights the two on the right, for a 1.
        ReadOnlySpan<Vector2> centers =
            [new(0, y), new(x, y / 2), new(x, -y / 2), new(0, -y), new(-x, -y / 2), new(-x, y / 2), new(0, 0)];
        using var slant = mesh.Push(Matrix4x4.Identity with { M21 = Slant });
        for (int i = 0; i < centers.Length; i++)
        {
            // Height is twice Width, so one hexagon, 11.4 long, fits both the level and the
            // upright segments.
            const float tip = x - 0.3f, side = Stroke / 2, shoulder = tip - side;
            mesh.Paint(Rgba.White.Shaded((pattern >> i & 1) == 1 ? 1 : 0.1f), Finish.Glowing);
            using var place = mesh.At(new Vector3(centers[i], 0), roll: centers[i].X == 0 ? 0 : 90);
            mesh.Polygon(
                new(-tip, 0, 0), new(-shoulder, side, 0), new(shoulder, side, 0),
                new(tip, 0, 0), new(shoulder, -side, 0), new(-shoulder, -side, 0));
        }
    });
}
