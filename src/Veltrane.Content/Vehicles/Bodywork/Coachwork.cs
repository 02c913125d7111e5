namespace Veltrane.Content.Vehicles;

/// <summary>A vehicle being built. Only its right half is drawn up, and the left is its mirror image.</summary>
internal sealed partial class Coachwork
{
    private const float LipWidth = 0.05f;

    private readonly Design design;
    private readonly Skin? cabin;

    private Coachwork(Design design, Detail detail, MeshBuilder mesh)
    {
        (this.design, Detail, Mesh) = (design, detail, mesh);
        Body = new Skin(design.SculptedBody(), Paint, detail,
            point => design.FromAxle(point.Z, point.Y) - design.ArchRadius - LipWidth * 0.6f);
        cabin = design.Cabin is null ? null : new Skin(design.Cabin, design.Roof ?? Paint, detail);
        Loads = Array.ConvertAll(design.Loads, load => new Skin(load.Shell, load.Coat, detail));
    }

    public Detail Detail { get; }
    public MeshBuilder Mesh { get; }
    public Skin Body { get; }
    public Skin Cabin => cabin ?? throw new InvalidOperationException("The vehicle has no cabin.");
    public Skin[] Loads { get; }
    public Coat Paint => design.Paint;

    /// <summary>The middle of the right headlamp.</summary>
    public Vector3 Headlamp { get; private set; }

    /// <summary>The middle of the right tail lamp.</summary>
    public Vector3 TailLamp { get; private set; }

    private bool IsFar => Detail == Detail.Far;
    private bool InShowroom => Detail == Detail.Showroom;

    public static Coachwork Build(Design design, Detail detail, MeshBuilder mesh)
    {
        var work = new Coachwork(design, detail, mesh);
        // Both halves of the shell come first: most of the wheels and the floor lie behind them, and are then not shaded.
        mesh.Mirrored(work.AddRightShell);
        mesh.Mirrored(work.AddRightRunningGear);
        return work;
    }

    /// <summary>Adds a block, with eased edges where they can be seen.</summary>
    public Coachwork Block(Coat coat, Vector3 center, Vector3 size, float bevel = 0)
    {
        if (bevel > 0 && (InShowroom || (!IsFar && bevel >= 0.03f)))
            coat.On(Mesh).BevelledBox(center, size, bevel);
        else
            coat.On(Mesh).Box(center, size);
        return this;
    }

    /// <summary>Adds a block that lies across the middle line.</summary>
    public Coachwork Beam(Coat coat, float y, float z, Vector3 size) =>
        Block(coat, new(size.X / 4, y, z), size with { X = size.X / 2 });

    /// <summary>Adds a pipe, unless the vehicle is too far away for it to show.</summary>
    public Coachwork Pipe(Coat coat, float radius, params ReadOnlySpan<Vector3> path)
    {
        if (!IsFar)
            coat.On(Mesh).Tube(path, radius, InShowroom ? 8 : 4);
        return this;
    }

    private void AddRightShell()
    {
        design.Dress(this);
        cabin?.AddTo(Mesh);
        foreach (var load in Loads)
            load.AddTo(Mesh);
        Body.AddTo(Mesh);
    }

    private void AddRightRunningGear()
    {
        foreach (float axle in design.Axles)
            AddWheel(axle);

        var (shell, radius) = (Body.Shell, design.Wheel.Radius);
        var (rear, front) = (design.Axles.Min() - radius - 0.15f, design.Axles.Max() + radius + 0.1f);
        var (floor, ceiling) = (shell.Bottom[0] - 0.02f, radius * 1.4f);
        float width = 2 * (shell.HalfWidth - design.Wheel.Width - 0.06f);
        Beam(Coat.Hollow, (floor + ceiling) / 2, (rear + front) / 2, new(width, ceiling - floor, front - rear));
    }

    private void AddWheel(float axle)
    {
        var (radius, arch) = (design.Wheel.Radius, design.ArchRadius);
        float outside = FlankAt(axle, radius + arch * 0.7f).X;
        // The wheel before the dark well behind it, which it mostly hides.
        using (Mesh.At(new Vector3(outside + (IsFar ? 0.04f : 0.005f), radius, axle), roll: -90))
            design.Wheel.AddTo(Mesh, Detail);
        if (!IsFar)
            AddArch(axle);
    }

    /// <summary>The lip that hides the edge of the opening, and the dark well behind it.</summary>
    private void AddArch(float axle)
    {
        var (hub, arch, steps) = (design.Wheel.Radius, design.ArchRadius, InShowroom ? 16 : 7);
        var (outer, crest, inner, deep) = (Row(), Row(), Row(), Row());
        for (int i = 0; i < outer.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(Math.Clamp(i - 1f, 0, steps) / steps);
            var outward = new Vector3(0, sin, cos);
            var edge = new Vector3(0, hub, axle) + outward * (arch + LipWidth);
            if (i == 0 || i == outer.Length - 1)
                edge.Y = MathF.Min(hub, Body.Shell.Bottom[edge.Z] + 0.01f);
            outer[i] = edge with { X = FlankAt(edge.Z, edge.Y).X - (InShowroom ? 0.004f : 0.04f) };
            float proud = FlankAt(edge.Z - cos * LipWidth, edge.Y - sin * LipWidth).X + 0.012f;
            crest[i] = (edge - outward * (LipWidth * 0.6f)) with { X = proud };
            inner[i] = (edge - outward * LipWidth) with { X = proud - 0.002f };
            deep[i] = inner[i] with { X = proud - design.Wheel.Width - 0.1f };
            deep[i].Y = MathF.Min(deep[i].Y, Body.Shell.HeightAt(deep[i].X, deep[i].Z) - 0.04f);
        }
        (design.Arches ?? Paint).On(Mesh).Loft([inner, crest, outer]);
        Coat.Hollow.On(Mesh).Loft([deep, inner]).Polygon([.. Enumerable.Reverse(deep)]);

        Vector3[] Row() => new Vector3[steps + 3];
    }

    /// <summary>The point of the body's flank at a z and a height, found by closing in on it.</summary>
    private Vector3 FlankAt(float z, float y)
    {
        var (shell, round, share) = (Body.Shell, 2.5f, 0.5f);
        var point = shell.WallPoint(round, share);
        for (int i = 0; i < 8; i++)
        {
            float height = shell.Top[point.Z] - shell.Bottom[point.Z];
            float length = (shell.WallPoint(round + 0.01f, share).Z - point.Z) * 100;
            round = Math.Clamp(round + Math.Clamp((z - point.Z) / length, -0.3f, 0.3f), 1.3f, 3.7f);
            share = Maths.Clamp01(share + (y - point.Y) / height);
            point = shell.WallPoint(round, share);
        }
        return point;
    }
}
