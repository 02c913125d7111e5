/*
 * Models a compass as two meshes, a fixed cup and a ball that carries the moving component. They
 * are separate so that the cabin can photograph the cup with its still parts while the ball stays
 * live. Both are set by the same Place, which keeps the ball seated in the cup.
 */
namespace Veltrane.Content.Cockpit;

/// <summary>The ball compass on top of the dashboard, which swings in its cup as the car is steered.</summary>
internal static class Compass
{
    private const float Radius = 15;

    private static readonly Mesh Cup = MeshBuilder.Lazy(mesh =>
    {
        mesh.Paint(Rgba.Hex(0x1A1C22), Interior.Lacquer)
            .Lathe([new(17, -22), new(13, -18), new(16.5f, -10), new(16.5f, -7)], sides: 18);
        mesh.Paint(Interior.Chrome, Interior.Polished).Lathe([new(16.5f, -7), new(17, -5.5f), new(14, -5)], sides: 18);
    });

    private static readonly Mesh Ball = MeshBuilder.Lazy(mesh =>
    {
        // The profile starts at (14, -5), where the cup's chrome rim ends, and its points lie
        // about Radius from the centre.
        mesh.Paint(Rgba.Hex(0x151B29), Interior.Lacquer)
            .Lathe([new(14, -5), new(Radius, 0), new(13.5f, 6.5f), new(10, 11.2f), new(5, 14.1f), new(0, Radius)], sides: 14);
        for (int yaw = -60; yaw <= 60; yaw += 20)
        {
            // The turn comes before the move out to the surface, so the marks spread around the
            // ball. Both places end with each pass, and the next mark starts from the centre
            // again.
            using var place = mesh.At(Vector3.Zero, pitch: 18, yaw: yaw);
            using var onSurface = mesh.At(0, 0, -Radius);
            if (yaw == 0)
                mesh.Paint(Rgba.Hex(0xFF4326), Finish.Glowing).Triangle(new(-3, -4, 0), new(0, 5, 0), new(3, -4, 0));
            else
                mesh.Paint(Rgba.White.Shaded(0.8f), Finish.Glowing).Bar(0, 0, 1.3f, 5);
        }
    });

    public static Entity BuildCup() => Place().With(new MeshView(Cup, Cabin.Trim));

    public static Entity BuildBall() => Place().Holding(new Entity("Ball").With(new MeshView(Ball, Cabin.Trim), new carHip()));

    private static Entity Place() => new Entity("Compass").AtPixel(-490, 124, Dashboard.DialDepth - 0.004f).Turned(16, -35, 0);
}
