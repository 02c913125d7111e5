/*
 * Draws each sample solid moved, turned and stretched, then compares the volume its triangles
 * enclose with the known one. A missing or inward face shifts that sum, so one number tests both
 * closure and winding; the normals are checked separately against the winding.
 */
using System.Numerics;
using Veltrane.Content.Shapes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Content.Tests.Shapes;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Its area is 3, a square of 4 less a corner of 1, so extruding it from 1 to 3 gives the
    /// volume 6.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(1, 2, 3), 0.02f), 6),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 64), MathF.PI * 4 / 3),
        ["faceted sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 64, smooth: false), MathF.PI * 4 / 3),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new(4, 5, 1), 1, 64), MathF.PI * 5),
        ["cone"] = (mesh => mesh.Cone(Vector3.One, new(1, 4, 1), 1, 0, 64), MathF.PI),
        ["hollow outline"] = (mesh => mesh.Extrude(LetterL, 1, 3), 6),
        ["the same backward"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(LetterL)], 3, 1), 6),
        ["mirrored pair"] = (mesh => mesh.Mirrored(() => mesh.Box(Vector3.One, Vector3.One)), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward_however_it_is_placed(string name)
    {
        // The negative stretch also mirrors the solid, which would turn its faces inward if the
        // winding were not reversed.
        foreach (float stretch in (float[])[1, -2])
        {
            var builder = new MeshBuilder();
            using (builder.At(new Vector3(3, 1, 2), yaw: 30))
            using (builder.Scaled(stretch, 1, 1))
                Solids[name].Draw(builder);

            var triangles = Triangles(builder.Build());
            // Each product is six times the signed volume of the tetrahedron between the origin
            // and a triangle; over a closed surface they add up to the solid's volume.
            float volume = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Front(corners))) / 6;
            // Flat facets and bevels lose a little: a circle of 64 sides keeps about 0.998 of its
            // area.
            Assert.InRange(volume / MathF.Abs(stretch) / Solids[name].Volume, 0.99f, 1.001f);
            Assert.All(triangles, corners =>
                Assert.True(Vector3.Dot(Front(corners), corners[0].Normal + corners[1].Normal + corners[2].Normal) >= 0));
        }
    }

    private static List<Vertex[]> Triangles(Mesh mesh) => [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];

    private static Vector3 Front(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
