/*
 * Answers whether the sun reaches a point, by way of a grid laid flat on the road's level. Add
 * slides each triangle down along the sun's rays and notes in every cell it covers the greatest
 * height found there. Sunshine slides a point down the same way and compares its height with the
 * cells around it. Meshes must therefore be added before light is asked for. Lighting keeps a fine
 * narrow map and a coarse wide one, and turns to the second when the first returns null.
 */
using System.Runtime.CompilerServices;

namespace Veltrane.Content.Maps;

/// <summary>For each ray of the sun, by where it meets the road's level, the height of the first thing that it strikes.</summary>
internal sealed class ShadowMap
{
    /// <summary>
    /// How far a ray moves sideways for each unit of height. With toSun (0.6, 0.8, 0) it is 0.75
    /// along X, so a point at height 10 lands 7.5 back. The sun must stand above the horizon, as
    /// toSun.Y is the divisor.
    /// </summary>
    private readonly Vector2 drift;
    private readonly float halfWidth;
    private readonly float cell;
    private readonly int columns;
    private readonly int rows;
    private readonly float[] tops;

    public ShadowMap(Vector3 toSun, float halfWidth, float cell)
    {
        (this.halfWidth, this.cell, drift) = (halfWidth, cell, new Vector2(toSun.X, toSun.Z) / toSun.Y);
        (columns, rows) = ((int)(2 * halfWidth / cell), (int)(Course.Length / cell));
        tops = new float[columns * rows];
        // A cell that nothing covers compares as lower than any point, and so lets the sun
        // through.
        Array.Fill(tops, float.NegativeInfinity);
    }

    public void Add(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
            Add(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
    }

    /// <summary>How much of the sun reaches a point of a surface, from 0 to 1; null when the point is off this map.</summary>
    [MethodImpl(Hot.Code)]
    public float? Sunshine(Vector3 place, Vector3 normal)
    {
        // Lifted off its surface, a point is not shaded by the very facet that it lies on.
        place += normal * cell * 0.8f;
        // Cells are sampled at their middles, so 10.75 becomes 10.25 and blends columns 10 and 11
        // by 0.75 and 0.25.
        var spot = Project(place) - new Vector2(0.5f);
        var (column, row) = ((int)MathF.Floor(spot.X), (int)MathF.Floor(spot.Y));
        if (column < 0 || column >= columns - 1)
            return null;
        return float.Lerp(Across(row), Across(row + 1), spot.Y - row);

        float Across(int line)
        {
            // Only the lookup wraps, as the course repeats along Z; the blend keeps the unwrapped
            // row, so its weight stays between 0 and 1 at the join.
            int at = Noise.Wrap(line, rows) * columns + column;
            float clear = place.Y + cell * 0.5f;
            return float.Lerp(tops[at] > clear ? 0 : 1, tops[at + 1] > clear ? 0 : 1, spot.X - column);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 Project(Vector3 place) => (new Vector2(place.X + halfWidth, place.Z) - drift * place.Y) / cell;

    [MethodImpl(Hot.Code)]
    private void Add(Vector3 first, Vector3 second, Vector3 third)
    {
        var (a, b, c) = (Project(first), Project(second), Project(third));
        // Twice the signed area. Dividing by it with its sign makes either winding work, and
        // triangles seen edge-on by the sun are dropped before that division.
        float area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-4f)
            return;
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var (left, right) = (Math.Max(0, (int)min.X), Math.Min(columns - 1, (int)max.X));
        for (int row = (int)MathF.Floor(min.Y); row <= max.Y && left <= right; row++)
        {
            int line = Noise.Wrap(row, rows) * columns;
            for (int column = left; column <= right; column++)
            {
                var offset = new Vector2(column + 0.5f, row + 0.5f) - a;
                // The shares of b and c at the cell's middle. For a (0, 0), b (4, 0), c (0, 4) and
                // the middle (1.5, 0.5) they are 0.375 and 0.125, which is inside.
                var (towardB, towardC) = (Cross(offset, c - a) / area, Cross(b - a, offset) / area);
                if (towardB < 0 || towardC < 0 || towardB + towardC > 1)
                    continue;
                float height = first.Y + (second.Y - first.Y) * towardB + (third.Y - first.Y) * towardC;
                if (height > tops[line + column])
                    tops[line + column] = height;
            }
        }
    }
}
