namespace Veltrane.Content.Vehicles;

/// <summary>The right half of a <see cref="Shell"/> cut into facets, and the sheets through which it is decorated.</summary>
internal sealed class Skin
{
    private readonly List<Facet> facets = [];
    private readonly Detail detail;

    /// <param name="shell">Its shape.</param>
    /// <param name="paint">Its coat.</param>
    /// <param name="detail">How finely it is cut.</param>
    /// <param name="opening">For a body with wheel arches: negative at the places that are cut away.</param>
    public Skin(Shell shell, Coat paint, Detail detail, Func<Vector3, float>? opening = null)
    {
        (Shell, this.detail) = (shell, detail);
        var grid = Grid(fine: opening is not null);
        for (int row = 1; row < grid.Length; row++)
        {
            for (int column = 1; column < grid[row].Length; column++)
            {
                Add([grid[row - 1][column], grid[row - 1][column - 1], grid[row][column - 1]]);
                Add([grid[row - 1][column], grid[row][column - 1], grid[row][column]]);
            }
        }

        float flankHeight = WallHeight(2.5f);
        Front = End(Shell.WayRound, point => point.Place.X > 3 && point.Place.Y < 1.4f);
        Rear = End(0, point => point.Place.X < 2 && point.Place.Y < 1.4f);
        Side = Sheet(new(1, flankHeight), point => new(point.Position.Z, point.Place.Y * flankHeight),
            point => point.Place.Y < 1);
        Top = Sheet(Vector2.One, point => new(point.Position.X, point.Position.Z), point => point.Normal.Y > 0.2f);
        var wrap = new Vector2(0.8f, flankHeight);
        Around = Sheet(wrap, point => point.Place * wrap, _ => true);

        void Add(SkinPoint[] corners)
        {
            if (opening is not null && detail > Detail.Far && corners[0].Place.Y < 1)
                corners = Facet.Clip(corners, point => opening(point.Position));
            if (corners.Length >= 3)
                facets.Add(new Facet(corners, paint));
        }
    }

    public Shell Shell { get; }

    /// <summary>The front, by shares of the half width and of the wall's height.</summary>
    public Sheet Front { get; }

    /// <summary>The back, by shares of the half width and of the wall's height.</summary>
    public Sheet Rear { get; }

    /// <summary>The flank, by z and the share of the wall's height.</summary>
    public Sheet Side { get; }

    /// <summary>What is seen from above, by x and z.</summary>
    public Sheet Top { get; }

    /// <summary>The wall, by how far round it is and the share of its height.</summary>
    public Sheet Around { get; }

    /// <summary>Adds the skin and its decals, the topmost first so that what they hide is not shaded.</summary>
    public void AddTo(MeshBuilder mesh)
    {
        float thickness = detail.Pick(0.02f, 0.004f, 0.0015f);
        var known = new Dictionary<(Vector3, Coat), int>();
        Span<int> numbers = stackalloc int[64];
        foreach (var (corners, coat, layer) in facets.SelectMany(facet => facet.Pieces).OrderByDescending(piece => piece.Layer))
        {
            for (int i = 0; i < corners.Length; i++)
            {
                var position = corners[i].Position + corners[i].Normal * (layer * thickness);
                if (!known.TryGetValue((position, coat), out numbers[i]))
                    known[(position, coat)] = numbers[i] = Graded(coat, corners[i]).On(mesh).Corner(position, corners[i].Normal);
                if (i >= 2)
                    mesh.Face(numbers[0], numbers[i - 1], numbers[i]);
            }
        }
    }

    /// <summary>Glass takes more of the sky toward its top, which keeps a flat pane from looking painted on.</summary>
    private static Coat Graded(Coat coat, SkinPoint point) =>
        coat == Coat.Glass ? coat.Shaded(0.55f + 1.5f * MathF.Min(point.Place.Y * point.Place.Y, 1)) : coat;

    private float WallHeight(float round) => Shell.WallPoint(round, 1).Y - Shell.WallPoint(round, 0).Y;

    private Sheet Sheet(Vector2 scale, Func<SkinPoint, Vector2> project, Func<SkinPoint, bool> shows) =>
        new(facets, detail, scale, project, shows);

    private Sheet End(float round, Func<SkinPoint, bool> shows)
    {
        var size = new Vector2(Shell.HalfWidth * Shell.Plan[Shell.WallPoint(round == 0 ? 2 : 3, 0.6f).Z], WallHeight(round));
        return Sheet(size, point => new(point.Position.X, point.Place.Y * size.Y), shows);
    }

    private SkinPoint[][] Grid(bool fine)
    {
        float[] shares = fine
            ? detail.Pick<float[]>([0, 0.7f, 1], [0, 0.25f, 0.5f, 0.72f, 0.91f, 1],
                [0, 0.1f, 0.27f, 0.44f, 0.57f, 0.69f, 0.71f, 0.82f, 0.91f, 0.97f, 1])
            : detail.Pick<float[]>([0, 0.88f, 1], [0, 0.5f, 0.88f, 1], [0, 0.3f, 0.6f, 0.8f, 0.9f, 0.96f, 1]);
        float[] inward = detail.Pick<float[]>([1], [0.35f, 1], fine ? [0.1f, 0.24f, 0.4f, 0.56f, 0.75f, 1] : [0.15f, 0.5f, 1]);
        var (face, corner) = (detail.Pick(1, 2, 4), detail.Pick(1, 2, 6));
        int[] steps = [face, corner, fine ? detail.Pick(2, 12, 28) : detail.Pick(1, 3, 8), corner, face];
        float[] rounds =
            [.. steps.SelectMany((n, part) => Enumerable.Range(0, n).Select(i => part + (float)i / n)), Shell.WayRound];

        var rows = shares.Select(share => Array.ConvertAll(rounds, round => Shell.WallPoint(round, share)))
            .Concat(inward.Select(share => Array.ConvertAll(rounds, round => Shell.LidPoint(round, share)))).ToArray();
        return [.. rows.Select((points, row) => points.Select((_, column) => PointAt(row, column)).ToArray())];

        SkinPoint PointAt(int row, int column)
        {
            var position = rows[row][column];
            var place = new Vector2(rounds[column], row < shares.Length ? shares[row] : 1 + inward[row - shares.Length]);
            if (row >= shares.Length)
                return new(position, Shell.LidNormal(position.X, position.Z), place);
            var along = column == 0 ? Vector3.UnitX
                : column == rounds.Length - 1 ? -Vector3.UnitX
                : rows[row][column + 1] - rows[row][column - 1];
            var upward = rows[row + 1][column] - rows[Math.Max(row - 1, 0)][column];
            return new(position, Vector3.Normalize(Vector3.Cross(upward, along)), place);
        }
    }
}
