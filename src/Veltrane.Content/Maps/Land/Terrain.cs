namespace Veltrane.Content.Maps;

/// <summary>The land of one piece: facets that are small by the road and grow toward the horizon.</summary>
internal sealed class Terrain
{
    private const int Rows = 84;
    private const float RowLength = Course.Length / Rows;
    private const float JoinLength = 45;

    private static readonly float[] Columns =
    [
        Course.HalfWidth, 11, 13, 15.5f, 18, 21, Course.Verge, 28, 33, 39, 46, 54, 63, 74, 87, 102, 120, 145, 180, 230, 310, 480,
    ];

    private readonly RaceMap map;
    private readonly Stretch stretch;
    private readonly float[,] heights = new float[2 * Columns.Length, Rows + 1];

    public Terrain(RaceMap map, Stretch stretch)
    {
        (this.map, this.stretch) = (map, stretch);
        for (int column = 0; column < 2 * Columns.Length; column++)
        {
            for (int row = 0; row <= Rows; row++)
                heights[column, row] = PlannedHeight(XOf(column), row * RowLength);
        }
    }

    /// <summary>The height of the facets at a place.</summary>
    public float Height(float x, float z)
    {
        int outward = 0;
        while (outward < Columns.Length - 2 && Columns[outward + 1] < MathF.Abs(x))
            outward++;
        int column = x < 0 ? Columns.Length - 2 - outward : Columns.Length + outward;
        int row = Math.Clamp((int)(z / RowLength), 0, Rows - 1);
        float across = Maths.Clamp01((x - XOf(column)) / (XOf(column + 1) - XOf(column)));
        float along = Maths.Clamp01(z / RowLength - row);
        return float.Lerp(
            float.Lerp(heights[column, row], heights[column + 1, row], across),
            float.Lerp(heights[column, row + 1], heights[column + 1, row + 1], across),
            along);
    }

    /// <summary>How far the land rises for each unit across it, where it is steepest.</summary>
    public float Slope(float x, float z) =>
        new Vector2(Height(x + 1, z) - Height(x - 1, z), Height(x, z + 1) - Height(x, z - 1)).Length() / 2;

    /// <summary>Draws the land by the road, the land beyond it and the sea, each into its own mesh.</summary>
    public void Draw(MeshBuilder verge, MeshBuilder beyond, MeshBuilder sea)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < 2 * Columns.Length - 1; column++)
            {
                Vector3[] cell = [Point(column, row), Point(column, row + 1), Point(column + 1, row + 1), Point(column + 1, row)];
                if (map.Waters?.Level is { } level && cell.Any(corner => corner.Y < level))
                    Flood(sea, cell, level);
                if (column == Columns.Length - 1 || cell.All(corner => corner.Y < map.Waters?.Level))
                    continue;
                var mesh = MathF.Abs(XOf(column) + XOf(column + 1)) / 2 < Course.Verge ? verge : beyond;
                int turn = Noise.Hash(column, row) < 0.5f ? 0 : 1;
                Facet(mesh, cell[turn], cell[turn + 1], cell[turn + 2]);
                Facet(mesh, cell[turn], cell[turn + 2], cell[(turn + 3) % 4]);
            }
        }
    }

    private static float XOf(int column) =>
        column < Columns.Length ? -Columns[Columns.Length - 1 - column] : Columns[column - Columns.Length];

    /// <summary>Water over a cell. Each corner's red holds the depth, from which the shader finds shallows and surf.</summary>
    private static void Flood(MeshBuilder sea, Vector3[] cell, float level)
    {
        const float Deepest = 10;
        int[] corners =
        [
            .. cell.Select(corner => sea.Paint(new Rgba((level - corner.Y) / Deepest, 0, 0))
                .Corner(corner with { Y = level }, Vector3.UnitY)),
        ];
        sea.Face(corners[0], corners[1], corners[2]);
        sea.Face(corners[0], corners[2], corners[3]);
    }

    private float PlannedHeight(float x, float z)
    {
        float height = map.Height(x, z);
        float freedom = Noise.Band(JoinLength, Course.Length - JoinLength, JoinLength, z);
        return float.Lerp(height, stretch.Reshape?.Invoke(x, z, height) ?? height, freedom);
    }

    private Vector3 Point(int column, int row) => new(XOf(column), heights[column, row], row * RowLength);

    private void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var middle = (a + b + c) / 3;

        // Each steep facet has a tone of its own, which makes rock look broken.
        float roughness = 0.02f + 0.22f * Noise.Ramp(0.75f, 0.55f, normal.Y) * Noise.Ramp(110, 40, MathF.Abs(middle.X));
        float tone = 1 - roughness * Noise.Hash((int)(middle.X * 9), (int)(middle.Z * 9));
        mesh.Face(Corner(a), Corner(b), Corner(c));

        int Corner(Vector3 place) =>
            mesh.Paint(map.GroundColor(Vector3.Lerp(place, middle, 0.6f), normal).Shaded(tone)).Corner(place, normal);
    }
}
