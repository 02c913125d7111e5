using Silk.NET.OpenGL;
using SkiaSharp;

namespace Veltrane.Desktop.Drawing;

/// <summary>Draws meshes as one camera sees them: the opaque ones near to far, then the others far to near.</summary>
internal sealed class SceneRenderer(Gpu gpu)
{
    /// <summary>A software renderer places corners on this thread and fills pixels on others; batches keep both busy.</summary>
    private const int CornersInABatch = 24_000;

    /// <summary>The side of the cells in which a photograph that a mesh wears is told clear, solid or partly covered.</summary>
    private const int CoverageCell = 8;

    private static readonly Atmosphere PlainDay = new();
    private readonly List<Sighting> sightings = [];
    private long viewNumber;

    /// <summary>Clears a part of a surface and draws into it, but for the pixels that will not be seen.</summary>
    public void Draw(
        Camera camera, Atmosphere? air, IReadOnlyList<Component> meshViews, uint surface, Area pixels, Area unseen = default)
    {
        TakePortraits(meshViews, air);
        var view = new View(camera, pixels.Size.X / pixels.Size.Y);
        Gather(view, meshViews, camera.Layers);
        gpu.Aim(surface, pixels);
        gpu.Clear(camera.Background);
        if (!unseen.Intersect(pixels).IsEmpty)
        {
            // Nearer than anything can be, so that nothing is shaded there.
            gpu.Clip(unseen.Intersect(pixels));
            gpu.Gl.ClearDepth(0);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
            gpu.Gl.ClearDepth(1);
            gpu.Clip(pixels);
        }
        gpu.Gl.Enable(EnableCap.DepthTest);
        viewNumber++;

        int corners = 0;
        Material? material = null;
        GpuProgram program = null!;
        foreach (var sighting in sightings)
        {
            if (material != sighting.Material)
                program = gpu.Use(material = sighting.Material);
            if (program.View != viewNumber)
                Introduce(program, view, air ?? PlainDay);
            program.Set("uModel", sighting.Placement);
            bool isFlipped = camera.Mirrored != sighting.Placement.GetDeterminant() < 0 != sighting.Material.Mirrors;
            gpu.Gl.FrontFace(isFlipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            if (sighting.Material is { TwoSided: true, Blending: Blending.Opaque })
                DrawFrontThenBack(gpu.Meshes[sighting.Mesh]);
            else
                gpu.Meshes[sighting.Mesh].Draw();
            gpu.DrawCalls++;
            corners += sighting.Mesh.Indices.Length;
            if (gpu.IsSoftware && corners > CornersInABatch)
            {
                gpu.Gl.Flush();
                corners = 0;
            }
        }
    }

    /// <summary>
    /// Draws the faces that face the eye, then those that face away, which depth then keeps from being shaded where a face in
    /// front of them already lies: the same picture as both at once, in whatever order the mesh holds them.
    /// </summary>
    private void DrawFrontThenBack(GpuMesh mesh)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.CullFace);
        mesh.Draw();
        gl.CullFace(TriangleFace.Front);
        mesh.Draw();
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Photographs a model at twice the size asked for, to be made smaller for smooth edges.</summary>
    public Pixels Photograph(PortraitTexture portrait, int width, int height, Atmosphere? air = null)
    {
        var stage = portrait.Stage();
        var camera = stage.GetInChildren<Camera>()!;
        camera.Background = Rgba.Clear;
        using var surface = new GpuSurface(gpu.Gl, 2 * width, 2 * height);
        Draw(camera, air ?? stage.GetInChildren<Atmosphere>(), stage.AllInChildren<MeshView>(), surface.Name, surface.Whole);
        return gpu.Read(surface.Name, 2 * width, 2 * height);
    }

    /// <summary>Takes the photographs that meshes wear and the GPU lacks, which cannot be done in the middle of a view.</summary>
    private void TakePortraits(IReadOnlyList<Component> meshViews, Atmosphere? air)
    {
        for (int i = 0; i < meshViews.Count; i++)
        {
            if (((MeshView)meshViews[i]).Material.Texture is not PortraitTexture portrait || gpu.Textures.Holds(portrait))
                continue;
            var (width, height) = (portrait.Width, portrait.Height);
            var pixels = Artist.Resize(Photograph(portrait, width, height, air), SKAlphaType.Premul, width, height);
            gpu.Textures.Add(portrait, new GpuTexture(gpu.Gl, width, height).Write(pixels));
            portrait.Coverage ??= pixels.Survey(CoverageCell);
        }
    }

    private void Gather(in View view, IReadOnlyList<Component> meshViews, int layers)
    {
        sightings.Clear();
        for (int i = 0; i < meshViews.Count; i++)
        {
            var seen = (MeshView)meshViews[i];
            if ((layers >> seen.Entity.Layer & 1) == 0)
                continue;
            var placement = seen.Entity.WorldMatrix;
            var bounds = seen.Mesh.Bounds.Transformed(placement);
            float distance = bounds.DistanceTo(view.Eye);
            if (distance >= seen.VisibleFrom && distance < seen.VisibleTo && view.Sees(bounds))
                sightings.Add(new Sighting(seen.Mesh, seen.Material, placement, distance, i));
        }
        sightings.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private void Introduce(GpuProgram program, in View view, Atmosphere air)
    {
        program.View = viewNumber;
        program.Set("uViewProjection", view.ToClip);
        program.Set("uEye", new Vector4(view.Eye, 0));
        program.Set("uTime", (float)Clock.Time);
        program.Set("uToSun", new Vector4(Vector3.Normalize(air.ToSun), 0));
        program.Set("uSunlight", air.Sunlight.ToVector());
        program.Set("uSkyLight", air.SkyLight.ToVector());
        program.Set("uGroundLight", air.GroundLight.ToVector());
        program.Set("uZenith", air.Zenith.ToVector());
        program.Set("uHorizon", air.Horizon.ToVector());
        program.Set("uFog", air.FogStart, air.FogEnd);
        program.Set("uNight", air.Night);
        program.Set("uStudio", air.Studio ? 1 : 0);
    }

    /// <summary>A mesh in view, and its place in the order of drawing.</summary>
    private readonly record struct Sighting(Mesh Mesh, Material Material, Matrix4x4 Placement, float Distance, int Age)
    {
        public (bool, int, float, int) Rank { get; } = Material.Blending == Blending.Opaque
            ? (false, Material.Order, Distance, Age)
            : (true, Material.Order, -Distance, Age);
    }
}
