namespace Veltrane.Content.Garage;

/// <summary>Paints on the inside of a cylinder about the turntable. The showroom's light is all in its colours.</summary>
internal static class Panorama
{
    /// <summary>A point by its bearing in degrees, its distance from the middle and its height.</summary>
    public static Vector3 Point(float bearing, float radius, float height)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new Vector3(sin * radius, height, cos * radius);
    }

    /// <summary>A surface between two bearings, through a section that is given from the bottom up or from the wall in.</summary>
    public static void Band(
        this MeshBuilder mesh, float from, float to, params ReadOnlySpan<(float Radius, float Y, Rgba Color)> section)
    {
        int steps = (int)MathF.Ceiling((to - from) / 5);
        int first = -1;
        foreach (var (radius, height, color) in section)
        {
            for (int step = steps; step >= 0; step--)
            {
                mesh.Paint(color, Finish.Glowing);
                int corner = mesh.Corner(Point(float.Lerp(from, to, (float)step / steps), radius, height), Vector3.UnitY);
                first = first < 0 ? corner : first;
            }
        }
        mesh.Weave(first, section.Length, steps + 1);
    }

    /// <summary>An upright, shaded from one colour at its foot to another at its top.</summary>
    public static void Upright(
        this MeshBuilder mesh, float bearing, float width, float radius, float top, Rgba foot, Rgba head) =>
        mesh.Band(bearing - width / 2, bearing + width / 2, (radius, 0, foot), (radius, top, head));
}
