/*
 * Turns one stretch of a map into finished meshes and a light map, all within the constructor. The
 * stretch furnishes a Site, the builders become meshes, and those that cast shadows go into a
 * Lighting. Cut then works that light into the corners of most layers and divides them by distance
 * along the piece, while LightGround stores the light for road and verges as a picture. Afterwards
 * Chunk, Sea and GroundLight only hand out what was made.
 */
namespace Veltrane.Content.Maps;

/// <summary>A piece, furnished, with all its light worked out, cut into chunks.</summary>
internal sealed class BakedPiece
{
    public const int LightMapWidth = 160;
    public const int LightMapHeight = 1280;

    private readonly Dictionary<Layer, Mesh[]> chunks;
    /// <summary>
    /// Stored row by row along the piece: shares (0.5, 0.25) give column 80 of row 320, which is
    /// entry 51280. GroundLight needs both shares to be at least 0 and below 1.
    /// </summary>
    private readonly uint[] lightMap = new uint[LightMapWidth * LightMapHeight];

    public BakedPiece(RaceMap map, Stretch stretch)
    {
        var site = new Site(map, stretch);
        stretch.Furnish(site);
        var (vergeBuilder, sea) = (new MeshBuilder(), new MeshBuilder());
        // The land is handed the solid builder as well, so this must come before Solid is built,
        // or whatever it adds there would be lost.
        site.Land.Draw(vergeBuilder, site.Solid, sea);
        var (solid, detail, verge, facades) =
            (site.Solid.Build(), site.Detail.Build(), vergeBuilder.Build(), site.Facades.Build());
        // Distant is left out, since the Detail that it stands in for already casts the shadows.
        var lighting = new Lighting(map.CreateAtmosphere(), site.Lamps, solid, detail, verge, facades);
        // Verge gets no light in its corners because its material takes the light map; lighting it
        // here too would count the light twice.
        chunks = new()
        {
            [Layer.Solid] = Cut(solid, lighting.Lit),
            [Layer.Detail] = Cut(detail, lighting.Lit),
            [Layer.Distant] = Cut(site.Distant.Build(), lighting.Lit),
            [Layer.Facades] = Cut(facades, lighting.Lit),
            [Layer.Verge] = Cut(verge),
            [Layer.Glare] = Cut(site.Glare.Build()),
        };

        // Detail and its stand-in must change places at the same distance, so both are measured by the same bounds.
        for (int i = 0; i < Course.Chunks; i++)
            (chunks[Layer.Detail][i], chunks[Layer.Distant][i]) = Paired(chunks[Layer.Detail][i], chunks[Layer.Distant][i]);
        Sea = PieceAssembly.WithEcho(sea.Build());
        LightGround(site.Land, lighting);
    }

    public Mesh Sea { get; }

    public Mesh Chunk(Layer layer, int index) => chunks[layer][index];

    /// <summary>Half the light on the road and its verges, by shares of their width and of the piece's length.</summary>
    public Rgba GroundLight(Vector2 at) =>
        Rgba.Unpack(lightMap[(int)(at.Y * LightMapHeight) * LightMapWidth + (int)(at.X * LightMapWidth)]);

    private static (Mesh, Mesh) Paired(Mesh a, Mesh b)
    {
        // The corners of both bounds are added to both meshes as vertices that no triangle uses,
        // so the bounds grow alike and nothing more is drawn. An empty mesh has no extent to offer
        // and is passed over.
        Vertex[] extremes = [.. new[] { a, b }.Where(mesh => mesh.Vertices.Length > 0)
            .SelectMany(mesh => new[] { mesh.Bounds.Min, mesh.Bounds.Max })
            .Select(place => new Vertex { Position = place })];
        return (new Mesh([.. a.Vertices, .. extremes], a.Indices), new Mesh([.. b.Vertices, .. extremes], b.Indices));
    }

    /// <summary>Shares the triangles out among the chunks, nearest first, so that hidden ones are seldom painted.</summary>
    private static Mesh[] Cut(Mesh whole, Func<Vertex, Vertex>? light = null)
    {
        var (vertices, indices) = (whole.Vertices, whole.Indices);
        int[] triangles = [.. Enumerable.Range(0, indices.Length / 3)];
        float[] places = Array.ConvertAll(triangles, triangle => (ZOf(triangle, 0) + ZOf(triangle, 1) + ZOf(triangle, 2)) / 3);
        // Sorts the triangles along with their mean Z, so that one pass with a running index gives
        // each to a single chunk. A triangle across a border goes whole to the side of its middle.
        Array.Sort(places, triangles);
        var (meshes, renumbered, next) = (new Mesh[Course.Chunks], new int[vertices.Length], 0);
        var (kept, corners) = (new List<Vertex>(), new List<int>());
        for (int chunk = 0; chunk < meshes.Length; chunk++)
        {
            // Minus one marks a vertex that this chunk has not taken yet. Numbers start afresh in
            // each chunk, so a vertex used by two chunks is copied, and lit, once for each.
            Array.Fill(renumbered, -1);
            // The last chunk has no end, so triangles that reach beyond the piece are kept; the
            // first likewise takes those before its start.
            float end = chunk == meshes.Length - 1 ? float.PositiveInfinity : (chunk + 1) * Course.ChunkLength;
            for (; next < triangles.Length && places[next] < end; next++)
            {
                foreach (int index in indices.AsSpan(3 * triangles[next], 3))
                {
                    if (renumbered[index] < 0)
                    {
                        renumbered[index] = kept.Count;
                        kept.Add(light?.Invoke(vertices[index]) ?? vertices[index]);
                    }
                    corners.Add(renumbered[index]);
                }
            }
            meshes[chunk] = new Mesh([.. kept], [.. corners]);
            kept.Clear();
            corners.Clear();
        }
        return meshes;

        float ZOf(int triangle, int corner) => vertices[indices[3 * triangle + corner]].Position.Z;
    }

    private void LightGround(Terrain land, Lighting lighting)
    {
        for (int row = 0; row < LightMapHeight; row++)
        {
            float z = (row + 0.5f) / LightMapHeight * Course.Length;
            for (int column = 0; column < LightMapWidth; column++)
            {
                // The middle of the texel, from -Verge to Verge: column 0 lies at -0.99375 of
                // Verge, column 80 at 0.00625.
                float x = ((column + 0.5f) / LightMapWidth * 2 - 1) * Course.Verge;
                var (place, normal) = (new Vector3(x, 0, z), Vector3.UnitY);
                if (MathF.Abs(x) > Course.HalfWidth + 0.5f)
                {
                    place.Y = land.Height(x, z);
                    // The normal comes from the drop in height over 0.2 along X and Z. Ground that
                    // rises 0.1 to positive X gives (-0.1, 0.2, 0), leaning away from the rise.
                    normal = new Vector3(place.Y - land.Height(x + 0.2f, z), 0.2f, place.Y - land.Height(x, z + 0.2f));
                }
                lightMap[row * LightMapWidth + column] = lighting.At(place, Vector3.Normalize(normal)).Shaded(0.5f).Pack();
            }
        }
    }
}
