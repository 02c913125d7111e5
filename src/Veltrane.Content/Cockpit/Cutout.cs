namespace Veltrane.Content.Cockpit;

/// <summary>
/// Shows a model that is always seen from one point as a photograph of it, taken in the light of the map. That costs a
/// fraction of drawing it each frame, and has smooth edges. The object's space is in the pixels of <see cref="EyeSpace"/>.
/// </summary>
/// <remarks>
/// Once the photograph has been taken, and its cover is known, what is solid in it is drawn first as well, as an opaque
/// surface a step of depth in front, so that neither the road and the scenery behind it nor the photograph over it are shaded
/// there. The sheet is still blended over all of it, in blocks that share their corners: where a long edge of a piece met the
/// corners of shorter ones, a sheet that leans with the car would show hairline cracks, and so few large pieces, which keep
/// the work of placing triangles small, can only make up the solid part. Blocks that are clear to their edges are left out.
/// </remarks>
/// <param name="model">Builds the model, in front of an eye at the origin.</param>
/// <param name="origin">The pixel of the driver's view at which this object's origin is seen.</param>
/// <param name="extent">The part of this object's space that the model may fill.</param>
internal sealed class Cutout(Func<Entity> model, Vector2 origin, Area extent) : Component
{
    /// <summary>Cutouts are drawn over all else that is translucent.</summary>
    public const int FirstOrder = 100;

    /// <summary>Beyond this many screen pixels to one of the layout's, the photograph is enlarged instead.</summary>
    private const float SharpestZoom = 2;

    /// <summary>The side of the blocks of cells of which the blended sheet is made, large enough to keep them few.</summary>
    private const int BlockCells = 4;

    /// <summary>How long a window that is being resized must rest before a new photograph is taken.</summary>
    private const float SettleSeconds = 0.2f;

    private Vector2 screenSize;
    private Camera? camera;
    private PortraitTexture? picture;
    private Area frame;
    private bool isCut;

    /// <summary>The height up to which the model is solid. That part is drawn first, so that the road under it is not.</summary>
    public float? SolidUpTo { get; init; }

    /// <summary>Its place among the cutouts, from far to near.</summary>
    public int Order { get; init; }

    protected override void OnAfterFrame()
    {
        if (!isCut && picture?.Coverage is { } coverage)
            Cut(coverage);
        // Another camera means another scene, with a light of its own.
        bool isNewScene = camera != Camera.Main;
        if (!isNewScene && screenSize == World.Current.ScreenSize)
            return;
        (camera, screenSize) = (Camera.Main, World.Current.ScreenSize);
        this.StopRoutines();
        if (isNewScene)
            Photograph();
        else
            this.After(SettleSeconds, Photograph);
    }

    private void Photograph()
    {
        float zoom = MathF.Min(EyeSpace.ZoomOn(screenSize), SharpestZoom);
        // A little more than the window's width, which a shake of the camera may reveal.
        float reach = 1.04f * screenSize.X / 2 / EyeSpace.ZoomOn(screenSize);
        var seen = extent.Intersect(new Area(-reach, extent.Min.Y, reach, extent.Max.Y));
        var pixels = new Area(Vector2.Round(seen.Min * zoom), Vector2.Round(seen.Max * zoom));
        frame = new Area(pixels.Min / zoom, pixels.Max / zoom);
        isCut = false;
        picture = new PortraitTexture((int)pixels.Size.X, (int)pixels.Size.Y, () => new Entity("Stage").With(new Camera
        {
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(EyeSpace.PixelAt(1) * frame.Size.Y / 2)),
            NarrowestAspect = 0,
            Shift = EyeSpace.Point(origin.X + frame.Center.X, origin.Y + frame.Center.Y, 1).XY(),
        }).Holding(model()));

        Entity.DestroyChildren();
        var (blended, solid) = (new MeshBuilder(), new MeshBuilder());
        AddPiece(blended, 0, 1, Edge, frame.Max.Y);
        if (SolidUpTo is not null)
            AddPiece(solid, 0, 1, frame.Min.Y, Edge);
        AddSheets(blended, solid);
    }

    /// <summary>Where the part that is solid whatever the photograph shows ends.</summary>
    private float Edge => SolidUpTo ?? frame.Min.Y;

    /// <summary>Adds the solid cells to the opaque surface, in as few rectangles as runs of them that repeat row on row make.</summary>
    private void Cut(CoverageMap coverage)
    {
        isCut = true;
        Entity.DestroyChildren();
        var (blended, solid) = (new MeshBuilder(), new MeshBuilder());
        AddShown(blended, coverage);
        if (SolidUpTo is not null)
            AddPiece(solid, 0, 1, frame.Min.Y, Edge);
        // The runs of solid cells of the rows so far, by their first and last column, and the top of the row they start in.
        var open = new Dictionary<(int From, int To), float>();
        for (int row = 0; row <= coverage.Rows; row++)
        {
            float top = HeightOf(coverage, row);
            var runs = row < coverage.Rows && top > Edge ? SolidRuns(coverage, row) : [];
            foreach (var (run, runTop) in open.Where(pair => !runs.Contains(pair.Key)).ToList())
            {
                AddPiece(solid, Across(coverage, run.From), Across(coverage, run.To), top, runTop);
                open.Remove(run);
            }
            foreach (var run in runs)
                open.TryAdd(run, top);
        }
        AddSheets(blended, solid);
    }

    /// <summary>
    /// Adds the blocks of the blended part in which the photograph shows anything. Blocks side by side share their corners, so
    /// that the sheet has no cracks; and a block is only left out where it is clear right up to its edges.
    /// </summary>
    private void AddShown(MeshBuilder sheet, CoverageMap coverage)
    {
        for (int row = 0; row < coverage.Rows && HeightOf(coverage, row) > Edge; row += BlockCells)
        {
            float top = HeightOf(coverage, row), bottom = MathF.Max(Edge, HeightOf(coverage, row + BlockCells));
            for (int column = 0; column < coverage.Columns; column += BlockCells)
            {
                if (!IsClear(coverage, column, row))
                    AddPiece(sheet, Across(coverage, column), Across(coverage, column + BlockCells), bottom, top);
            }
        }
    }

    private static bool IsClear(CoverageMap coverage, int column, int row)
    {
        for (int y = row; y < Math.Min(row + BlockCells, coverage.Rows); y++)
        {
            for (int x = column; x < Math.Min(column + BlockCells, coverage.Columns); x++)
            {
                if (coverage.At(x, y) != Cover.Clear)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The height in this object's space of the top of a row of cells.</summary>
    private float HeightOf(CoverageMap coverage, int row) =>
        MathF.Max(frame.Min.Y, frame.Max.Y - frame.Size.Y * row * coverage.CellSize / picture!.Height);

    /// <summary>The share of the photograph's width left of a column of cells.</summary>
    private float Across(CoverageMap coverage, int column) => MathF.Min(1, column * coverage.CellSize / (float)picture!.Width);

    private static List<(int From, int To)> SolidRuns(CoverageMap coverage, int row)
    {
        List<(int, int)> runs = [];
        for (int column = 0, end; column < coverage.Columns; column = end)
        {
            end = column + 1;
            if (coverage.At(column, row) != Cover.Solid)
                continue;
            while (end < coverage.Columns && coverage.At(end, row) == Cover.Solid)
                end++;
            runs.Add((column, end));
        }
        return runs;
    }

    /// <summary>Adds the part of the photograph between two shares of its width and two heights of this object's space.</summary>
    private void AddPiece(MeshBuilder sheet, float from, float to, float bottom, float top)
    {
        var (left, right) = (frame.Min.X + from * frame.Size.X, frame.Min.X + to * frame.Size.X);
        var uv = new Area(from, (frame.Max.Y - top) / frame.Size.Y, to, (frame.Max.Y - bottom) / frame.Size.Y);
        sheet.Quad(new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0), uv);
    }

    private void AddSheets(MeshBuilder blended, MeshBuilder solid)
    {
        var translucent = new Material("Cutout") { Texture = picture, Blending = Blending.Translucent, Order = FirstOrder + Order };
        AddSheet(blended, translucent);
        AddSheet(solid, new("Cutout") { Texture = picture, Order = -FirstOrder, InFront = true });
    }

    private void AddSheet(MeshBuilder sheet, Material material)
    {
        var mesh = sheet.Build();
        if (mesh.Indices.Length > 0)
            new Entity("Sheet").With(new MeshView(mesh, material)).SetParent(Entity);
    }
}
