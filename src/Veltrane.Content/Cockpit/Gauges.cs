namespace Veltrane.Content.Cockpit;

/// <summary>The instruments of one car: the rev counter, the speedometer, and the digital speed between them.</summary>
internal sealed class Gauges
{
    public const float DialX = 99, DialY = 68, DialRadius = 56;

    private const int TopRevs = 8;

    /// <summary>The share of the rev counter's scale at which the engine idles.</summary>
    private const float IdleShare = 0.12f;

    private static readonly Mesh Face = MeshBuilder.Lazy(mesh =>
    {
        const int sides = 32;
        int middle = mesh.Paint(Rgba.White, Finish.Glowing).Corner(Vector3.Zero, -Vector3.UnitZ, new Vector2(0.5f));
        for (int i = 0; i <= sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            int corner = mesh.Corner(new Vector3(sin, cos, 0) * DialRadius, -Vector3.UnitZ, new Vector2(1 + sin, 1 - cos) / 2);
            if (i > 0)
                mesh.Face(middle, corner - 1, corner);
        }
    });

    private static readonly Mesh Needle = MeshBuilder.Lazy(mesh =>
    {
        mesh.Paint(Rgba.Hex(0xFF4326), Finish.Glowing).Quad(new(-2.4f, -13, 0), new(-0.8f, 50, 0), new(0.8f, 50, 0), new(2.4f, -13, 0));
        mesh.Paint(Rgba.Hex(0x22252D), Interior.Lacquer).Disc(7, z: -0.3f);
        mesh.Paint(Interior.Chrome, Interior.Polished).Ring(6, 2, sides: 14);
    });

    private readonly int topSpeed;
    private readonly Material revFace, speedFace, digits;

    /// <param name="interior">Gives the dials their colours.</param>
    /// <param name="speedStep">The distance between the speedometer's numerals, of which it has seven.</param>
    public Gauges(Interior interior, int speedStep)
    {
        topSpeed = 6 * speedStep;
        revFace = Cockpits.Surface("Unlit", DialFace.Draw(interior, TopRevs, step: 1, redFrom: 0.8f));
        speedFace = Cockpits.Surface("Unlit", DialFace.Draw(interior, topSpeed, speedStep, redFrom: 1));
        digits = Cockpits.Surface("Lit");
        digits.Color = Rgba.Lerp(interior.Light, Rgba.White, 0.45f);
    }

    public IEnumerable<Entity> Build() =>
    [
        Dial("Revs", -DialX, revFace, IdleShare),
        Dial("Speed", DialX, speedFace, 0),
        new Entity("Read-out").AtPixel(0, 92, Dashboard.DialDepth - 0.004f).Holding(SegmentDisplay.Build(digits)),
    ];

    private static Entity Dial(string name, float x, Material face, float restShare) =>
        new Entity(name).AtPixel(x, DialY, Dashboard.DialDepth).With(new MeshView(Face, face)).Holding(
            new Entity("Pivot").At(0, 0, -0.6f).Turned(0, 0, (0.5f - restShare) * DialFace.Swing).Holding(
                new Entity("Needle").With(new MeshView(Needle, Cockpits.Trim))));
}
