namespace Veltrane.Content.Vehicles;

/// <summary>The meshes of one design. Each is made when it is first drawn, and shared from then on.</summary>
internal sealed class VehicleModel
{
    private static readonly Material Paintwork = new("Vehicle");

    private readonly Mesh[] levels;
    private readonly Mesh haze;
    private readonly Lazy<(Vector3 Head, Vector3 Tail)> lamps;

    public VehicleModel(Design design, float scale = 1)
    {
        Extent = design.Extent.Transformed(Matrix4x4.CreateScale(scale));
        levels = Array.ConvertAll(Enum.GetValues<Detail>(), detail => MeshBuilder.Lazy(mesh =>
        {
            using (mesh.Scaled(scale, scale, scale))
                Coachwork.Build(design, detail, mesh);
        }));
        lamps = new(() =>
        {
            var work = Coachwork.Build(design, Detail.Far, new MeshBuilder());
            return (work.Headlamp * scale, work.TailLamp * scale);
        });
        haze = MeshBuilder.Lazy(mesh =>
        {
            Haze.AddShadow(mesh, Extent);
            mesh.Mirrored(() =>
            {
                Haze.AddGlow(mesh, TailLamp, Haze.Red.Faded(0.7f), 0.5f, GlowKind.AtNight);
                Haze.AddGlow(mesh, Headlamp, Haze.White.Faded(0.8f), 0.55f, GlowKind.AtNight);
            });
        });
    }

    public Volume Extent { get; }

    /// <summary>The middle of the right headlamp.</summary>
    public Vector3 Headlamp => lamps.Value.Head;

    /// <summary>The middle of the right tail lamp.</summary>
    public Vector3 TailLamp => lamps.Value.Tail;

    public Mesh MeshAt(Detail detail) => levels[(int)detail];

    /// <summary>The vehicle and its shadow, at each level of detail up to that level's distance.</summary>
    public Entity Build(params (Detail Detail, float UpTo)[] ranges)
    {
        var (body, from) = (new Entity("Body"), 0f);
        foreach (var (detail, upTo) in ranges)
        {
            var view = new MeshView(MeshAt(detail), Paintwork) { VisibleFrom = from, VisibleTo = upTo };
            body.Holding(new Entity(detail.ToString()).With(view));
            from = upTo;
        }
        return body.Holding(new Entity("Haze").With(new MeshView(haze, Haze.Material)));
    }
}
