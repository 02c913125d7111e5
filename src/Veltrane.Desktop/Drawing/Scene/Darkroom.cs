using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>Takes a camera's picture to the screen: it smooths the edges, then runs the camera's image effects.</summary>
internal sealed class Darkroom(Gpu gpu) : IDarkroom, IDisposable
{
    private static readonly Material Copy = new("ImageEffect/Copy");
    private static readonly Material Resolve = new("ImageEffect/Resolve");
    private static readonly Material EdgeFilter = new("ImageEffect/EdgeFilter");
    private static readonly Material Unfiltered = new("ImageEffect/Unfiltered");

    /// <summary>How far from a pixel, at most, the edge filter looks, with room to spare.</summary>
    private const float SmoothingReach = 4;

    /// <summary>Stands for the camera's part of the screen.</summary>
    private readonly RenderTarget screen = new(1, 1);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private (RenderTarget Front, RenderTarget Back) sheets = (new(1, 1), new(1, 1));
    private (int Width, int Height, EdgeSmoothing Smoothing) format;
    private IGpuSurface? negative;
    private Area screenPixels;

    /// <summary>The surface, as large as the screen, on which cameras draw what <see cref="Develop"/> takes up.</summary>
    public IGpuSurface Expose(Vector2 screenSize, EdgeSmoothing smoothing)
    {
        var (width, height) = ((int)screenSize.X, (int)screenSize.Y);
        CatchUp(smoothing);
        if (negative is not null && format == (width, height, smoothing))
            return negative;
        format = (width, height, smoothing);
        gpu.Surfaces.Free(sheets.Front);
        gpu.Surfaces.Free(sheets.Back);
        sheets = (new RenderTarget(width, height), new RenderTarget(width, height));
        negative?.Dispose();
        return negative = smoothing == EdgeSmoothing.Multisampled
            ? new GpuFilm(gpu.Gl, width, height)
            : new GpuSurface(gpu.Gl, width, height);
    }

    /// <summary>Whether the camera's picture passes through image effects on its way.</summary>
    public bool HasEffects(Camera camera) => NextEffect(camera, 0) >= 0;

    /// <summary>
    /// The part of what the interface covers that the camera need not draw: smoothing an edge just outside the cover takes in
    /// pixels from a little way under it.
    /// </summary>
    public static Area Unseen(Area cover) =>
        cover.IsEmpty ? default : new Area(cover.Min + new Vector2(SmoothingReach), cover.Max - new Vector2(SmoothingReach));

    /// <param name="camera">The camera whose picture is on the negative.</param>
    /// <param name="cover">What the interface will cover on the screen, which is left as it is when nothing comes after.</param>
    /// <param name="veil">
    /// Where the interface will let so little of the picture show that its edges are not smoothed, when nothing comes after.
    /// </param>
    public void Develop(Camera camera, Area cover = default, Area veil = default)
    {
        screenPixels = camera.Pixels;
        var (source, spare) = sheets;
        int index = NextEffect(camera, 0);
        if (index < 0)
            Smooth(screen, cover, veil);
        else
            Smooth(source, default, default);
        for (; index >= 0; (source, spare) = (spare, source))
        {
            var effect = (ImageEffect)camera.Entity.Components[index];
            index = NextEffect(camera, index + 1);
            effect.Apply(this, source, index < 0 ? screen : spare);
        }
    }

    public void Draw(RenderTarget source, RenderTarget destination, Material? material = null)
    {
        var (surface, pixels) = Find(destination);
        gpu.Use(material ?? Copy, source);
        Cover(surface, pixels);
    }

    public void Dispose()
    {
        negative?.Dispose();
        gpu.Gl.DeleteVertexArray(noVertices);
    }

    private static int NextEffect(Camera camera, int from)
    {
        var components = camera.Entity.Components;
        for (int i = from; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { IsRunning: true })
                return i;
        }
        return -1;
    }

    private void Smooth(RenderTarget destination, Area cover, Area veil)
    {
        CatchUp(format.Smoothing);
        var (surface, pixels) = Find(destination);
        bool isFiltered = format.Smoothing == EdgeSmoothing.Filtered;
        (cover, veil) = (cover.Intersect(pixels), isFiltered ? veil.Intersect(pixels) : default);
        // Under a veil that is larger than the cover, the picture is taken as it is, which costs a fraction of the filter.
        bool isVeiled = veil.Surface > cover.Surface;
        var hole = isVeiled ? veil : cover;
        if (isVeiled)
        {
            Prepare(Unfiltered);
            Cover(surface, pixels, veil);
        }
        Prepare(isFiltered ? EdgeFilter : Resolve);
        if (hole.IsEmpty)
        {
            Cover(surface, pixels);
            return;
        }
        // Only the bands around what the interface covers or veils: below it, above it, and to its left and right.
        Cover(surface, pixels, pixels with { Max = new(pixels.Max.X, hole.Min.Y) });
        Cover(surface, pixels, pixels with { Min = new(pixels.Min.X, hole.Max.Y) });
        Cover(surface, pixels, new Area(pixels.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y));
        Cover(surface, pixels, new Area(hole.Max.X, hole.Min.Y, pixels.Max.X, hole.Max.Y));
    }

    /// <summary>Readies a pass that takes up the camera's part of the negative.</summary>
    private void Prepare(Material pass)
    {
        var program = gpu.Use(pass);
        var (corner, size) = (Vector2.Round(screenPixels.Min), Vector2.Round(screenPixels.Size));
        program.Set("uRegion", new Vector4(corner, size.X, size.Y));
        program.Set("uPixel", 1f / format.Width, 1f / format.Height);
        negative!.BindPicture();
    }

    /// <summary>
    /// A software renderer queues its passes, and a place far back in that queue holds on to its surfaces until it is used again,
    /// which may be never. The multisampled surface is large, so its passes are only ever given to an empty queue.
    /// </summary>
    private void CatchUp(EdgeSmoothing smoothing)
    {
        if (gpu.IsSoftware && smoothing == EdgeSmoothing.Multisampled)
            gpu.Gl.Finish();
    }

    private (uint Surface, Area Pixels) Find(RenderTarget target) =>
        target == screen ? (Gpu.Screen, screenPixels) : (gpu.Surfaces[target].Name, gpu.Surfaces[target].Whole);

    private void Cover(uint surface, Area pixels, Area? within = null)
    {
        if (within is { IsEmpty: true })
            return;
        gpu.Aim(surface, pixels);
        if (within is { } part)
            gpu.Clip(part);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }
}
