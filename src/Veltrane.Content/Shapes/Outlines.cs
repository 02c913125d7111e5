/*
 * Triangulates flat outlines by ear clipping: the normal is summed once and each corner test is
 * measured against it, so an outline may run either way round.
 */
namespace Veltrane.Content.Shapes;

/// <summary>Sums on closed, flat outlines.</summary>
internal static class Outlines
{
    /// <summary>Points to the side from which the outline runs clockwise; twice as long as the outline's area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> outline)
    {
        var sum = Vector3.Zero;
        // Fans out from corner 0; triangles at inward bends count negative, so concave outlines
        // come out right, and fewer than three points give zero.
        for (int i = 2; i < outline.Length; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum;
    }

    /// <summary>Cuts an outline into triangles by clipping off one corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> outline)
    {
        var normal = Normal(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        // Each clip shortens the list by one, so n corners give n - 2 triangles. After a full
        // round of refusals a corner is clipped regardless, which guarantees that the loop ends.
        for (int at = 0, refused = 0; left.Count >= 3; at %= left.Count)
        {
            var corner = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (refused < left.Count && !CanClip(outline, left, corner, normal))
            {
                (at, refused) = (at + 1, refused + 1);
                continue;
            }
            triangles.Add(corner);
            left.RemoveAt(at);
            refused = 0;
        }
        return triangles;
    }

    private static bool CanClip(ReadOnlySpan<Vector3> outline, List<int> left, (int A, int B, int C) corner, Vector3 normal)
    {
        var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        if (!IsInside(a, b, c))
            return false;
        foreach (int other in left)
        {
            var point = outline[other];
            // Corners are compared by position, so a repeated point does not block its twin; a
            // point on the triangle's edge does block.
            if (point != a && point != b && point != c && IsInside(a, b, point) && IsInside(b, c, point) && IsInside(c, a, point))
                return false;
        }
        return true;

        bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
