using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>The graphics device, with what it holds of the game's meshes, textures and shaders.</summary>
internal sealed class Gpu : IDisposable
{
    /// <summary>The name of the surface that is the window.</summary>
    public const uint Screen = 0;

    /// <summary>How far a surface drawn in front is brought forward: by the slope of its depth, and by steps of depth.</summary>
    private const float NudgeSlope = -1, NudgeSteps = -2;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly Dictionary<string, GpuProgram> programs = [];
    private readonly uint[] band = new uint[512 * 512];

    public Gpu(GL gl)
    {
        Gl = gl;
        IsSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        Meshes = new(mesh => new GpuMesh(gl).Fill(mesh.Vertices, mesh.Indices));
        Surfaces = new(target => new GpuSurface(gl, target.Width, target.Height));
        Textures = new(Upload);
        // Space is left-handed, which turns the order of a front face's corners round.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(NudgeSlope, NudgeSteps);
        gl.Enable(EnableCap.ScissorTest);
    }

    public GL Gl { get; }

    public bool IsSoftware { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<RenderTarget, GpuSurface> Surfaces { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public int DrawCalls { get; set; }

    public int ObjectCount => Meshes.Count + Surfaces.Count + Textures.Count + programs.Count;

    public GpuProgram Program(string shader) =>
        programs.TryGetValue(shader, out var program) ? program : programs[shader] = new GpuProgram(Gl, shader);

    /// <summary>Sends what is drawn next to a part of a surface.</summary>
    public void Aim(uint surface, Area pixels)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface);
        var (min, size) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Size));
        Gl.Viewport((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        Clip(pixels);
    }

    public void Clip(Area pixels)
    {
        var (min, size) = (Vector2.Round(pixels.Min), Vector2.Round(Vector2.Max(pixels.Size, Vector2.Zero)));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    public void Clear(Rgba color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Makes a material the one that is drawn with, and answers its shader.</summary>
    public GpuProgram Use(Material material, Texture? picture = null)
    {
        var program = Program(material.Shader);
        program.Use();
        program.Set("uColor", material.Color.ToVector());
        program.Set("uTextureOffset", material.TextureOffset.X, material.TextureOffset.Y);
        foreach (var (name, value) in material.Numbers)
            program.Set(name, value);
        int unit = 0;
        foreach (var (name, texture) in material.Textures)
            Bind(program, name, texture, ++unit);
        Bind(program, "uTexture", picture ?? material.Texture, unit: 0);

        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.PolygonOffsetFill, material.InFront);
        Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        Gl.DepthMask(material.Blending == Blending.Opaque);
        if (material.Blending == Blending.Additive)
            Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            Gl.BlendFuncSeparate(
                BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        return program;
    }

    /// <summary>The picture on a surface.</summary>
    public Pixels Read(uint surface, int width, int height)
    {
        var pixels = new Pixels(width, height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Data.AsSpan());
        return pixels.UpsideDown();
    }

    public void Sweep()
    {
        Meshes.Sweep();
        Surfaces.Sweep();
        Textures.Sweep();
    }

    /// <summary>Frees everything but the shaders; what is still needed is made again when it is drawn.</summary>
    public void Empty()
    {
        Meshes.Empty();
        Surfaces.Empty();
        Textures.Empty();
    }

    public void Dispose()
    {
        Empty();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    // Painted textures pass through one buffer, a band at a time, as some are first needed in the middle of a race.
    private GpuTexture Upload(Texture texture)
    {
        var uploaded = new GpuTexture(Gl, texture.Width, texture.Height, texture.Repeats);
        if (texture is not PaintedTexture painted)
            return uploaded.Write(Artist.Draw(texture)).WithMipmaps();
        for (int top = 0, rows; top < texture.Height; top += rows)
        {
            rows = Math.Min(band.Length / texture.Width, texture.Height - top);
            painted.PaintRows(top, rows, band);
            uploaded.Write(new Pixels(texture.Width, rows, band), 0, top);
        }
        return uploaded.WithMipmaps();
    }

    private void Bind(GpuProgram program, string name, Texture? texture, int unit)
    {
        if (!program.Uses(name))
            return;
        // A texture that is new is made on the first unit, which is why that one is bound last.
        (texture is RenderTarget target ? Surfaces[target].Picture : Textures[texture ?? Image.Plain.Texture]).Bind(unit);
        program.Set(name, unit);
    }
}
