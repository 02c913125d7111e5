using System.Numerics;
using Veltrane.Content.Cockpit;
using Veltrane.Engine;
using Veltrane.Engine.Rendering;

namespace Veltrane.Content.Tests.Cockpit;

public sealed class CutoutTests
{
    private const float FrameSeconds = 1 / 30f;

    /// <summary>Four cells across, three down; the bottom row lies below the part that is solid whatever it shows.</summary>
    private static readonly Cover[] Cells =
    [
        Cover.Clear, Cover.Solid, Cover.Solid, Cover.Partial,
        Cover.Partial, Cover.Solid, Cover.Clear, Cover.Clear,
        Cover.Clear, Cover.Clear, Cover.Partial, Cover.Partial,
    ];

    [Fact]
    public void Once_its_cover_is_known_the_solid_cells_are_drawn_first_in_few_pieces_and_the_sheet_blended_over_them()
    {
        using var world = new World(GameContent.CreateCatalog(), seed: 1);
        world.ScreenSize = new Vector2(1280, 720);
        new Entity("Camera").With(new Camera()).Spawn();
        // At this window's size a pixel of the photograph is a pixel of the layout: the sheet spans 32 by 24 of them.
        var cutout = new Cutout(() => new Entity("Model"), Vector2.Zero, new Area(-16, 0, 16, 24)) { SolidUpTo = 4 };
        var holder = new Entity("Dashboard").With(cutout).Spawn();
        world.Step(FrameSeconds);

        var (whole, _) = Sheets(holder);
        var picture = (PortraitTexture)whole!.Material.Texture!;
        Assert.Equal((32, 24), (picture.Width, picture.Height));

        picture.Coverage = new CoverageMap(8, 4, Cells);
        world.Step(FrameSeconds);
        var (blended, solid) = Sheets(holder);

        // Solid: two cells of the top row, one of the middle one, and all below four.
        Assert.Equal(Blending.Opaque, solid!.Material.Blending);
        Assert.True(solid.Material.Order < blended!.Material.Order);
        // In front of the sheet, which is not shaded where it would only cover the solid part with itself.
        Assert.True(solid.Material.InFront);
        Assert.False(blended.Material.InFront);
        Assert.Equal(3 * 64 + 32 * 4, AreaOf(solid.Mesh));
        Assert.Equal(3, solid.Mesh.Indices.Length / 6);
        // The sheet above the solid part is still blended over it, in blocks of four cells that here make one piece.
        Assert.Equal(32 * 20, AreaOf(blended.Mesh));
        Assert.Equal(1, blended.Mesh.Indices.Length / 6);
        Assert.All(new[] { blended, solid }, sheet => Assert.All(sheet.Mesh.Vertices, vertex => Assert.Equal(
            new Vector2((vertex.Position.X + 16) / 32, (24 - vertex.Position.Y) / 24), vertex.Uv)));
    }

    [Fact]
    public void The_blended_sheet_leaves_out_the_blocks_that_are_clear_to_their_edges_and_the_others_share_their_corners()
    {
        using var world = new World(GameContent.CreateCatalog(), seed: 1);
        world.ScreenSize = new Vector2(1280, 720);
        new Entity("Camera").With(new Camera()).Spawn();
        var holder = new Entity("Wheel").With(new Cutout(() => new Entity("Model"), Vector2.Zero, new Area(-32, 0, 32, 48))).Spawn();
        world.Step(FrameSeconds);
        var picture = (PortraitTexture)Sheets(holder).Blended!.Material.Texture!;
        Assert.Equal((64, 48), (picture.Width, picture.Height));

        // Eight cells across and six down: blocks of four by four, and two by four at the bottom. The top left and the bottom
        // right are clear; the top right is clear but for one cell in its far corner, and the bottom left holds solid cells.
        var cells = Enumerable.Repeat(Cover.Clear, 8 * 6).ToArray();
        cells[3 * 8 + 7] = Cover.Partial;
        cells[4 * 8 + 1] = cells[5 * 8 + 2] = Cover.Solid;
        picture.Coverage = new CoverageMap(8, 8, cells);
        world.Step(FrameSeconds);
        var (blended, solid) = Sheets(holder);

        Assert.Equal(2, blended!.Mesh.Indices.Length / 6);
        Assert.Equal(32 * 32 + 32 * 16, AreaOf(blended.Mesh));
        var corners = blended.Mesh.Vertices.Select(vertex => (vertex.Position.X, vertex.Position.Y)).ToHashSet();
        Assert.Equal([(0, 48), (32, 48), (0, 16), (32, 16), (-32, 16), (-32, 0), (0, 0)], corners);
        Assert.Equal(2 * 64, AreaOf(solid!.Mesh));
    }

    private static (MeshView? Blended, MeshView? Solid) Sheets(Entity holder)
    {
        var sheets = holder.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<MeshView>()!).ToList();
        return (
            sheets.SingleOrDefault(sheet => sheet.Material.Blending == Blending.Translucent),
            sheets.SingleOrDefault(sheet => sheet.Material.Blending == Blending.Opaque));
    }

    private static float AreaOf(Mesh mesh)
    {
        float area = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            area += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
        }
        return area;
    }
}
