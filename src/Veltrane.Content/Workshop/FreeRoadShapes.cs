namespace Veltrane.Content.Workshop;

/// <summary>The look of the prototype's road. A piece is a square tile, drawn about its middle and entered along +z.</summary>
internal static class FreeRoadShapes
{
    public const float PieceLength = 252;
    private const float Half = PieceLength / 2;
    private const float HalfWidth = 10;
    private const int Steps = 42;

    /// <summary>Where the middle of a tile lies from its origin.</summary>
    public static readonly Vector3 Middle = new(0, 0, -Half);

    public static Mesh Straight =>
        MeshBuilder.Lazy(mesh => Road(mesh, (side, along) => new(side, 0, along * PieceLength - Half)));

    /// <summary>A quarter circle to the right.</summary>
    public static Mesh Bend => MeshBuilder.Lazy(mesh => Road(mesh, (side, along) =>
    {
        var (sin, cos) = float.SinCosPi(along / 2);
        return new Vector3(Half - (Half - side) * cos, 0, (Half - side) * sin - Half);
    }));

    public static Mesh Meadow => MeshBuilder.Lazy(mesh => Chequerboard.Draw(mesh, Rgba.Hex(0x6BAA4B), cell: 56, contrast: 0.04f));

    // The course gives the point that lies so far to the right of the centre line, at a share of the piece's length.
    private static void Road(MeshBuilder mesh, Func<float, float, Vector3> course)
    {
        for (int step = 0; step < Steps; step++)
        {
            var (from, to) = ((float)step / Steps, (step + 1f) / Steps);
            bool even = step % 2 == 0;
            Strip(0x4A4E57, 0, HalfWidth, 0);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                Strip(even ? 0xE0483Eu : 0xF4F4F0, side * (HalfWidth + 0.5f), 0.5f, 0);
                if (even)
                    Strip(0xF4F4F0, side * HalfWidth / 3, 0.12f, 0.03f);
                if ((step + side) % 3 == 0)
                    Tree(mesh, course(side * (26 + step * 7 % 23), from), 7 + step * 5 % 6);
            }

            void Strip(uint color, float middle, float halfWidth, float height)
            {
                var (left, right, up) = (middle - halfWidth, middle + halfWidth, Vector3.UnitY * height);
                mesh.Paint(Rgba.Hex(color))
                    .Quad(course(left, from) + up, course(left, to) + up, course(right, to) + up, course(right, from) + up);
            }
        }
    }

    private static void Tree(MeshBuilder mesh, Vector3 foot, float height)
    {
        var up = Vector3.UnitY * height;
        mesh.Paint(Rgba.Hex(0x6B4A2F)).Cylinder(foot - up * 0.1f, foot + up * 0.3f, 0.35f)
            .Paint(Rgba.Hex(0x2F7A45)).Cone(foot + up * 0.2f, foot + up * 0.75f, height * 0.3f, 0.4f)
            .Paint(Rgba.Hex(0x3B8F4F)).Cone(foot + up * 0.5f, foot + up * 1.1f, height * 0.22f, 0.02f);
    }
}
