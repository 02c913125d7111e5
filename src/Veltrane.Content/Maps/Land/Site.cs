namespace Veltrane.Content.Maps;

/// <summary>A road piece while it is being furnished: its land, the meshes to draw into, its lamps and its own dice.</summary>
internal sealed class Site(RaceMap map, Stretch stretch)
{
    private readonly Random dice = new(stretch.Name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    private readonly List<Area> taken = [];

    public Terrain Land { get; } = new(map, stretch);

    /// <summary>What is seen from any distance.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>What is too small to be seen from far away.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>What stands in for the detail from far away.</summary>
    public MeshBuilder Distant { get; } = new();

    /// <summary>Walls that show the texture of lit windows.</summary>
    public MeshBuilder Facades { get; } = new();

    /// <summary>Light in the air, added to whatever lies behind it.</summary>
    public MeshBuilder Glare { get; } = new();

    public List<Lamp> Lamps { get; } = [];

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public bool Chance(float share) => dice.NextSingle() < share;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>One of some colours, a little lighter or darker each time.</summary>
    public Rgba Hue(params ReadOnlySpan<uint> choices) => Rgba.Hex(OneOf(choices)).Shaded(Between(0.9f, 1.08f));

    public Vector3 Ground(float x, float z) => new(x, Land.Height(x, z), z);

    /// <summary>A place on the land, with room round it that <see cref="Scatter"/> keeps clear from now on.</summary>
    public Vector3 Claim(float x, float z, float radius)
    {
        taken.Add(new Area(x - radius, z - radius, x + radius, z + radius));
        return Ground(x, z);
    }

    /// <summary>
    /// Tries so many places between two values of x, more of them near the first, and plants something on each that is dry,
    /// free and not too steep.
    /// </summary>
    public void Scatter(int tries, float nearX, float farX, Action<Site, Vector3> plant, float steepest = 0.9f)
    {
        for (int i = 0; i < tries; i++)
        {
            var place = Ground(float.Lerp(nearX, farX, MathF.Pow(dice.NextSingle(), 1.7f)), Between(0, Course.Length));
            bool isWet = place.Y < map.Waters?.Level + 0.4f;
            if (!isWet && Land.Slope(place.X, place.Z) <= steepest && !IsTaken(place))
                plant(this, place);
        }
    }

    /// <summary>Like <see cref="Scatter"/>, on each side of the road.</summary>
    public void ScatterBothSides(int tries, float near, float far, Action<Site, Vector3> plant, float steepest = 0.9f)
    {
        foreach (int side in Course.Sides)
            Scatter(tries, side * near, side * far, plant, steepest);
    }

    /// <summary>A soft disc of light that faces along the road, both ways.</summary>
    public void Halo(Vector3 place, float radius, Rgba color)
    {
        var (across, up) = (Vector3.UnitX * radius, Vector3.UnitY * radius);
        Glare.Paint(color).Quad(place - across - up, place - across + up, place + across + up, place + across - up);
    }

    private bool IsTaken(Vector3 place) => taken.Exists(area => area.Contains(new Vector2(place.X, place.Z)));
}
