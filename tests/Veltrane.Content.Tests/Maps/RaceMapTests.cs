/*
 * Checks the maps of GameMap for their assets, for land that fits together and for scenery that
 * leaves the lanes free. The first three tests take a map's number and look the map up again; the
 * last lays out two road pieces of the first map only. Heights come from Terrain directly, while
 * lanes and road are judged by the vertices of built meshes.
 */
using System.Numerics;
using Veltrane.Content.Maps;
using Veltrane.Engine;
using Veltrane.Engine.Rendering;

namespace Veltrane.Content.Tests.Maps;

public sealed class RaceMapTests
{
    private static readonly AssetCatalog Catalog = GameContent.CreateCatalog();

    public static TheoryData<int> Maps => [.. GameMap.All.Select(map => map.Number)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_has_its_race_scene_its_poster_and_the_posters_scenery_without_its_car(int number)
    {
        var map = GameMap.Numbered(number);

        Assert.NotNull(Catalog.Load<SceneBlueprint>(map.Scene));
        string poster = ((SvgTexture)Catalog.Load<Sprite>(map.Poster)!.Texture).Svg;
        string scenery = ((SvgTexture)Catalog.Load<Sprite>(map.Scenery)!.Texture).Svg;
        Assert.Contains("<use id=\"car\"", poster);
        Assert.DoesNotContain("id=\"car\"", scenery);
        // The lengths match only if the scenery is the poster minus the trimmed car line, whose
        // indentation and line break stay behind. Single also fails when the car's id stands on
        // more than one line.
        Assert.Equal(poster.Length, scenery.Length + poster.Split('\n').Single(line => line.Contains("id=\"car\"")).Trim().Length);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_land_of_any_piece_joins_that_of_any_other(int number)
    {
        var map = GameMap.Numbered(number).Create();
        var lands = map.Stretches.Select(stretch => new Terrain(map, stretch)).ToList();

        Assert.True(lands.Count >= 5, "The road loop needs five pieces.");
        for (float x = -470; x < 470; x += 3)
        {
            foreach (var land in lands)
            {
                // Both ends of each land, at 0 and at Course.Length, are held to the start of the
                // first. As they share that one profile, pieces can follow each other in any order
                // without testing every pair.
                Assert.Equal(lands[0].Height(x, 0), land.Height(x, 0), 0.01f);
                Assert.Equal(lands[0].Height(x, 0), land.Height(x, Course.Length), 0.01f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Scenery_keeps_out_of_the_lanes_and_within_its_budget(int number)
    {
        foreach (var piece in GameMap.Numbered(number).Create().Build().Pieces)
        {
            // Distinct counts a mesh that several views share once, so the triangle budget is for
            // different meshes, not for what is drawn.
            var meshes = piece.Root.AllInChildren<MeshView>()
                .Where(view => view.Material.Blending == Blending.Opaque).Select(view => view.Mesh).Distinct().ToList();
            // Going through the indices leaves out vertices that no triangle uses. The lower bound
            // of 0.01 lets flat ground at height 0 pass, and whatever starts at 4.5 may span the
            // road.
            var inTheWay = meshes.SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position))
                .Where(place => MathF.Abs(place.X) < 8.5f && place.Y is > 0.01f and < 4.5f).Take(1).ToList();

            Assert.True(inTheWay.Count == 0, $"{piece.Root.Name} has scenery at {inTheWay.FirstOrDefault()}.");
            Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 10_000, 90_000);
        }
    }

    [Theory]
    [InlineData(-85, 425)] // a race starts
    [InlineData(-170, -680)] // a piece is about to be taken away
    [InlineData(-170, 340)] // and has come back in ahead
    public void The_road_reaches_as_far_as_can_be_seen_both_ways(float firstZ, float secondZ)
    {
        var pieces = GameMap.All[0].Create().Build().Pieces;
        List<(float From, float To)> lengths = [.. RoadOf(pieces[0], firstZ), .. RoadOf(pieces[1], secondZ)];

        // Samples lie one unit apart, and each needs a triangle of either piece whose extent along
        // z holds it.
        for (float z = 0.5f - Course.SightBehind; z < Course.SightAhead; z++)
            Assert.True(lengths.Exists(length => length.From <= z && z <= length.To), $"There is no road at {z}.");
    }

    private static IEnumerable<(float, float)> RoadOf(RoadPiece piece, float z)
    {
        // The piece must be placed before WorldMatrix is read below. The half turn makes its own z
        // run against the world's.
        piece.Root.At(0, 0, z).Turned(0, 180, 0);
        var mesh = piece.Road.Require<MeshView>().Mesh;
        return mesh.Indices.Select(index => Vector3.Transform(mesh.Vertices[index].Position, piece.Road.WorldMatrix).Z)
            .Chunk(3).Select(face => (face.Min(), face.Max()));
    }
}
