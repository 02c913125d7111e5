namespace Veltrane.Content.Cockpit;

/// <summary>The instruments of one car: the rev counter, the speedometer, and the digital speed between them.</summary>
internal sealed class Gauges
{
    public const float DialX = 95, DialY = 68, DialRadius = 54, DigitsY = 98;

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

    // Its edges fade out over a pixel, so that it stays smooth at every angle.
    private static readonly Mesh Needle = MeshBuilder.Lazy(mesh =>
    {
        var red = Rgba.Hex(0xFF4A2B);
        for (int side = -2; side <= 2; side++)
        {
            float fringe = side * side == 4 ? side * 0.65f : 0;
            mesh.Paint(red.Faded(fringe == 0 ? 1 : 0), Finish.Glowing);
            mesh.Corner(new(Math.Sign(side) * 1.7f + fringe, 7, 0), -Vector3.UnitZ);
            mesh.Corner(new(Math.Sign(side) * 0.3f + fringe, 49, 0), -Vector3.UnitZ);
        }
        mesh.Weave(0, rows: 5, columns: 2);
    });

    private static readonly Material NeedlePaint = new("Lit") { Blending = Blending.Translucent, Order = Cutout.FirstOrder + 1 };

    private readonly int topSpeed;
    private readonly Material revFace, speedFace, digits;

    /// <param name="interior">Gives the dials their colours.</param>
    /// <param name="speedStep">The distance between the speedometer's numerals, of which it has seven.</param>
    public Gauges(Interior interior, int speedStep)
    {
        topSpeed = 6 * speedStep;
        revFace = new Material("Unlit") { Texture = DialFace.Draw(interior, TopRevs, step: 1, redFrom: 0.8f) };
        speedFace = new Material("Unlit") { Texture = DialFace.Draw(interior, topSpeed, speedStep, redFrom: 1) };
        digits = new Material("Lit") { Color = Rgba.Lerp(interior.Light, Rgba.White, 0.45f) };
    }

    /// <summary>The parts that never move.</summary>
    public IEnumerable<Entity> Faces() =>
    [
        Place("Rev face", -DialX).With(new MeshView(Face, revFace)),
        Place("Speed face", DialX).With(new MeshView(Face, speedFace)),
    ];

    /// <summary>The needles and the digits.</summary>
    public IEnumerable<Entity> Readings() =>
    [
        Pointer("Revs", -DialX, IdleShare, new()
        {
            Type = ZhiZhenType.DangShu,
            maxAngleOrJump = (1 - IdleShare) * DialFace.Swing,
        }),
        Pointer("Speed", DialX, 0, new()
        {
            Type = ZhiZhenType.MaiShu,
            maxAngleOrJump = DialFace.Swing,
            maxSpeed = topSpeed * 360 / DialFace.Swing,
        }),
        new Entity("Read-out").AtPixel(0, DigitsY, Dashboard.DialDepth - 0.002f).Holding(SegmentDisplay.Build(digits)),
    ];

    private static Entity Place(string name, float x) => new Entity(name).AtPixel(x, DialY, Dashboard.DialDepth);

    private static Entity Pointer(string name, float x, float restShare, BiaoZhenTurn turn) => Place(name, x).Holding(
        new Entity("Pivot").At(0, 0, -0.6f).Turned(0, 0, (0.5f - restShare) * DialFace.Swing).Holding(
            new Entity("Needle").With(new MeshView(Needle, NeedlePaint), turn)));
}
