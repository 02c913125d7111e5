namespace Veltrane.Content.Vehicles;

/// <summary>
/// A rounded hull, such as a car's body or its cabin: walls that stand on a plan with round corners, under a curved lid.
/// A place on the right wall is given by how far round it is (0 to 1 the back, from its middle; then a unit each for the
/// rear corner, the flank, the front corner and the front) and by its share of the wall's height.
/// </summary>
/// <param name="HalfWidth">At its widest, swellings aside.</param>
/// <param name="Rear">Its back.</param>
/// <param name="Front">Its front.</param>
/// <param name="Bottom">The height of its lower edge along z.</param>
/// <param name="Top">The height of its middle line along z.</param>
internal sealed record Shell(float HalfWidth, ShellEnd Rear, ShellEnd Front, Curve Bottom, Curve Top)
{
    public const float WayRound = 5;

    /// <summary>A door's section: a sill, a hollow above it, a crease and a round shoulder.</summary>
    public static readonly Curve Sculpted =
        new((0, 0.05f), (0.1f, 0.025f), (0.27f, 0.05f), (0.7f, 0), (0.84f, 0.04f), (0.94f, 0.09f), (1, 0.16f));

    public static readonly Curve Slab = new((0, 0.03f), (0.2f, 0), (0.8f, 0), (0.94f, 0.02f), (1, 0.07f));

    /// <summary>How far the flank stands in, at each share of its height.</summary>
    public Curve Section { get; init; } = Sculpted;

    /// <summary>The share of the full width along z.</summary>
    public Curve Plan { get; init; } = 1;

    /// <summary>How much lower the lid is at the sides than in the middle.</summary>
    public float Crown { get; init; } = 0.07f;

    /// <summary>How far the flank swells out at a place (z, y).</summary>
    public Func<float, float, float> Swell { get; init; } = (_, _) => 0;

    /// <summary>How far the lid is raised at a share of the half width and a z.</summary>
    public Func<float, float, float> Relief { get; init; } = (_, _) => 0;

    /// <summary>The section of a cabin that leans in by <paramref name="lean"/> toward the roof.</summary>
    public static Curve Tumblehome(float lean) => new((0, 0), (0.5f, lean * 0.38f), (0.88f, lean * 0.8f), (1, lean + 0.05f));

    public float HeightAt(float x, float z) =>
        Top[z] - Crown * x * x / (HalfWidth * HalfWidth) + Relief(MathF.Abs(x) / HalfWidth, z);

    public Vector3 WallPoint(float round, float share)
    {
        var (place, edge) = (Outline(round, share), Outline(round, 1));
        float y = float.Lerp(Bottom[Outline(round, 0).Y], HeightAt(edge.X, edge.Y), share);
        float swell = Swell(place.Y, y) * place.X / HalfWidth * (1 - MathF.Pow(share, 8));
        return new Vector3(place.X + swell, y, place.Y);
    }

    /// <summary>A point of the lid, a share of the way from the wall's top to the middle line.</summary>
    public Vector3 LidPoint(float round, float inward)
    {
        var edge = Outline(round, 1);
        var (rear, front) = (Outline(0, 1).Y, Outline(WayRound, 1).Y);
        float shrink = MathF.Min(0.5f, 0.9f / (front - rear));
        var (x, z) = (edge.X * (1 - inward), float.Lerp(edge.Y, (rear + front) / 2, inward * shrink));
        return new Vector3(x, HeightAt(x, z), z);
    }

    public Vector3 LidNormal(float x, float z)
    {
        const float Step = 0.03f;
        return Vector3.Normalize(new(
            HeightAt(x - Step, z) - HeightAt(x + Step, z), 2 * Step, HeightAt(x, z - Step) - HeightAt(x, z + Step)));
    }

    /// <summary>The plan as (x, z), at a share of the height.</summary>
    private Vector2 Outline(float round, float share)
    {
        float width = HalfWidth - Section[share];
        var point = round switch
        {
            <= 2 => EndOutline(Rear, -1, round),
            >= 3 => EndOutline(Front, 1, WayRound - round),
            _ => Vector2.Lerp(EndOutline(Rear, -1, 2), EndOutline(Front, 1, 2), round - 2),
        };
        return point with { X = point.X * Plan[point.Y] };

        Vector2 EndOutline(ShellEnd end, int facing, float along)
        {
            var (sin, cos) = float.SinCosPi(MathF.Max(0, along - 1) / 2);
            var (corner, bow) = (end.Corner * (1 - end.Taper * share), end.Bow * (1 - end.Taper * share));
            float x = (width - corner) * MathF.Min(along, 1) + corner * sin;
            float back = end.Inset[share] + corner * (1 - cos) + bow * x * x / (width * width);
            return new Vector2(x, end.Z - facing * back);
        }
    }
}
