using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>
/// Gathers the interface's quads and draws them in as few calls as their textures and clipping allow: straight onto the
/// screen, or, while the interface stands still, onto a picture of its own that is then laid over the scene.
/// </summary>
internal sealed class UiPainter : IUiPainter, IDisposable
{
    /// <summary>Larger letters are stretched from this size.</summary>
    private const int LargestGlyph = 384;

    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly Gpu gpu;
    private readonly GpuMesh mesh;
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(GpuTexture Texture, Area Clip, int FirstIndex)> batches = [];
    private readonly List<int> shownIndices = [];
    private readonly List<(GpuTexture Texture, Area Clip, int FirstIndex)> shownBatches = [];
    private readonly Covers covers = new();
    private readonly Stillness stillness = new();
    private readonly GpuMesh tileMesh;
    private readonly List<Vertex> tileVertices = [];
    private readonly List<int> tileIndices = [];
    private GpuSurface? still;
    private Area clip;

    public UiPainter(Gpu gpu, SceneRenderer scenes)
    {
        (this.gpu, mesh, tileMesh, Pictures) = (gpu, new GpuMesh(gpu.Gl), new GpuMesh(gpu.Gl), new PictureStore(gpu, scenes));
        // What is drawn before the atlas empties is a part of a frame, which the next frame cannot be weighed against.
        Pictures.Emptying += () => Flush(isPart: true);
    }

    public PictureStore Pictures { get; }

    /// <summary>How many textures and surfaces the interface holds on the GPU.</summary>
    public int ObjectCount => Pictures.ObjectCount + (still is null ? 0 : 1);

    /// <summary>The largest part of the screen that what has been gathered fills with opaque colour, in whole pixels.</summary>
    public Area Cover => covers.Largest;

    /// <summary>The largest part of the screen through which what has been gathered lets almost nothing of the scene show.</summary>
    public Area Veil => covers.Veil;

    public void Clip(Area pixels) => clip = pixels;

    public void DrawQuads(Texture? texture, Vector2 sharpAt, ReadOnlySpan<UiVertex> corners)
    {
        var sprite = Pictures.Sprite(texture ?? Image.Plain.Texture, texture is null ? Vector2.One : sharpAt);
        for (int first = 0; first < corners.Length; first += 4)
        {
            var quad = corners.Slice(first, 4);
            // A plain quad is as opaque as its corners throughout; a part of a sprite only where the sprite is solid.
            bool isEven = texture is null || sprite.IsSolid(Places(quad));
            AddQuad(sprite.Page, sprite.Uv, quad, isEven ? LeastAlpha(quad) : 0);
        }
    }

    public void DrawGlyph(Rune character, FontStyle style, int pixelSize, in Matrix3x2 placement, Rgba color)
    {
        int size = Math.Min(pixelSize, LargestGlyph);
        DrawFromAtlas(Pictures.Glyph(character, style, size), (float)pixelSize / size, placement, color);
    }

    public void DrawEmoji(string sequence, int pixelSize, in Matrix3x2 placement, Rgba color)
    {
        int size = Math.Min(pixelSize, LargestGlyph);
        DrawFromAtlas(Pictures.Emoji(sequence, size), (float)pixelSize / size, placement, color);
    }

    private void DrawFromAtlas((Area Uv, Area Box) drawn, float scale, in Matrix3x2 placement, Rgba color)
    {
        var (uv, box) = drawn;
        var toScreen = Matrix3x2.CreateScale(scale) * placement;
        // A letter at its own size is sharp only on whole pixels.
        if (MathF.Abs(toScreen.M11 - 1) < 0.001f)
            toScreen.Translation = Vector2.Round(toScreen.Translation);
        AddQuad(Pictures.AtlasTexture, uv, [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], opacity: 0);

        UiVertex Corner(float x, float y) => new(Vector2.Transform(box.At(new(x, y)), toScreen), new(x, 1 - y), color);
    }

    /// <summary>Draws all that has been gathered onto the screen.</summary>
    public void Flush() => Flush(isPart: false);

    /// <summary>Drops what has been gathered without drawing it.</summary>
    public void Forget()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        covers.Clear();
    }

    /// <summary>Frees the posters not drawn of late, and the interface's own picture while it does not serve.</summary>
    public void Sweep()
    {
        Pictures.Sweep();
        if (stillness.Holds)
            return;
        still?.Dispose();
        still = null;
    }

    public void Dispose()
    {
        Pictures.Dispose();
        mesh.Dispose();
        tileMesh.Dispose();
        still?.Dispose();
    }

    private void Flush(bool isPart)
    {
        var (gl, screen) = (gpu.Gl, World.Current.ScreenSize);
        var whole = new Area(Vector2.Zero, screen);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var program = gpu.Program("Interface");
        program.Use();
        program.Set("uScreen", screen.X, screen.Y);
        LeaveOutHidden();
        var way = isPart ? Stillness.Way.Direct : stillness.Decide(screen);
        if (isPart)
            stillness.Forget();
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(shownIndices), BufferUsageARB.StreamDraw);
        if (way == Stillness.Way.Direct)
        {
            gpu.Aim(Gpu.Screen, whole);
            DrawShown(whole);
        }
        else
        {
            if (still is null || still.Picture.Width != (int)screen.X || still.Picture.Height != (int)screen.Y)
            {
                still?.Dispose();
                still = new GpuSurface(gl, (int)screen.X, (int)screen.Y);
            }
            if (way == Stillness.Way.Redraw)
            {
                gpu.Aim(still.Name, whole);
                gpu.Clip(stillness.Damage);
                gpu.Clear(Rgba.Clear);
                DrawShown(stillness.Damage);
            }
            gpu.Aim(Gpu.Screen, whole);
            LayOver(still, screen);
        }
        Forget();
    }

    /// <summary>Draws the quads that are not hidden, within a part of the surface aimed at.</summary>
    private void DrawShown(Area within)
    {
        for (int i = 0; i < shownBatches.Count; i++)
        {
            var (texture, area, first) = shownBatches[i];
            var clipped = area.Intersect(within);
            if (clipped.IsEmpty)
                continue;
            texture.Bind();
            gpu.Clip(clipped);
            mesh.Draw(first, (i + 1 < shownBatches.Count ? shownBatches[i + 1].FirstIndex : shownIndices.Count) - first);
            gpu.DrawCalls++;
        }
    }

    /// <summary>Lays the kept picture of the interface over the screen, in the squares where it holds anything.</summary>
    private void LayOver(GpuSurface picture, Vector2 screen)
    {
        tileVertices.Clear();
        tileIndices.Clear();
        uint white = Rgba.White.Pack();
        foreach (var tile in stillness.Tiles)
        {
            int first = tileVertices.Count;
            foreach (int corner in QuadTriangles)
                tileIndices.Add(first + corner);
            ReadOnlySpan<Vector2> corners = [tile.Min, new(tile.Min.X, tile.Max.Y), tile.Max, new(tile.Max.X, tile.Min.Y)];
            foreach (var point in corners)
                tileVertices.Add(new Vertex(new Vector3(point, 0), default, point / screen, white, 0));
        }
        if (tileIndices.Count == 0)
            return;
        tileMesh.Fill(
            CollectionsMarshal.AsSpan(tileVertices), CollectionsMarshal.AsSpan(tileIndices), BufferUsageARB.StreamDraw);
        picture.BindPicture();
        tileMesh.Draw();
        gpu.DrawCalls++;
    }

    /// <summary>Keeps the quads that no opaque quad after them hides, batched as before, and tells the stillness each.</summary>
    private void LeaveOutHidden()
    {
        var hidden = covers.FindHidden();
        shownIndices.Clear();
        shownBatches.Clear();
        for (int i = 0; i < batches.Count; i++)
        {
            var (texture, area, first) = batches[i];
            int end = i + 1 < batches.Count ? batches[i + 1].FirstIndex : indices.Count;
            int shownFrom = shownIndices.Count;
            for (int index = first; index < end; index += QuadTriangles.Length)
            {
                int quad = index / QuadTriangles.Length;
                stillness.Add(
                    CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4), texture, area, covers.PaintedBy(quad), hidden[quad]);
                if (hidden[quad])
                    continue;
                for (int corner = 0; corner < QuadTriangles.Length; corner++)
                    shownIndices.Add(indices[index + corner]);
            }
            if (shownIndices.Count > shownFrom)
                shownBatches.Add((texture, area, shownFrom));
        }
    }

    private static float LeastAlpha(ReadOnlySpan<UiVertex> quad) =>
        MathF.Min(MathF.Min(quad[0].Color.A, quad[1].Color.A), MathF.Min(quad[2].Color.A, quad[3].Color.A));

    /// <summary>The part of its sprite that a quad shows, in shares of the sprite's width and height.</summary>
    private static Area Places(ReadOnlySpan<UiVertex> quad)
    {
        var (min, max) = (quad[0].Uv, quad[0].Uv);
        foreach (var corner in quad[1..])
            (min, max) = (Vector2.Min(min, corner.Uv), Vector2.Max(max, corner.Uv));
        return new Area(min, max);
    }

    /// <summary>Gathers a quad, and notes how opaque it is throughout, from 0 when that is not known to 1.</summary>
    private void AddQuad(GpuTexture texture, Area uv, ReadOnlySpan<UiVertex> corners, float opacity)
    {
        covers.Add(corners, clip, opacity);
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add((texture, clip, indices.Count));
        int first = vertices.Count;
        foreach (int corner in QuadTriangles)
            indices.Add(first + corner);
        foreach (var (position, place, color) in corners)
            vertices.Add(new Vertex(new Vector3(position, 0), default, uv.At(place), color.Shaded(color.A).Pack(), 0));
    }
}
