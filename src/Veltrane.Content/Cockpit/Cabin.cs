namespace Veltrane.Content.Cockpit;

/// <summary>One car from the driver's seat. Its meshes are made once, and shared by all its races.</summary>
internal sealed class Cabin
{
    private const float WheelY = -37, WheelDepth = 0.7f;

    /// <summary>The wheel is wider than it is high, to leave both dials in sight.</summary>
    private const float WheelStretch = 1.17f;

    /// <summary>The dashboard hides all that is below this, even at its far ends.</summary>
    private const float DashboardSolidUpTo = 96;

    private static readonly Area DashboardExtent = new(-Dashboard.HalfWidth, -12, Dashboard.HalfWidth, 260);
    private static readonly Area WheelExtent = new(-220, -220, 220, 220);

    private readonly Mesh bonnet, dashboard, inlay, wheel;
    private readonly Material inlayGrain;
    private readonly Gauges gauges;

    public Cabin(Rgba paint, Bonnet nose, Interior interior, int speedStep)
    {
        var dash = new Dashboard(interior, paint);
        (bonnet, dashboard, inlay, wheel) = (nose.Model(paint), dash.Body(), dash.InlayStrip(), SteeringWheel.Model(interior));
        inlayGrain = new Material("CabinInlay") { Texture = Inlays.GrainOf(interior.Inlay) };
        gauges = new Gauges(interior, speedStep);
    }

    /// <summary>The material of all that has no picture on it.</summary>
    public static Material Trim { get; } = new("Cabin");

    public Entity Build() => new Entity("Cockpit").Holding(
        new Entity("Eye").At(0, EyeSpace.EyeHeight, 0).With(new SeatHeight()).Holding(
        [
            new Entity("Dashboard").AtPixel(0, 0, Dashboard.DialDepth)
                .With(new Cutout(StillParts, Vector2.Zero, DashboardExtent) { SolidUpTo = DashboardSolidUpTo }),
            .. gauges.Readings(),
            Compass.BuildBall(),
            SteeringColumn(),
        ]));

    private Entity StillParts() => new Entity("Still parts").Holding(
    [
        new Entity("Dashboard").With(new MeshView(dashboard, Trim)),
        new Entity("Inlay").With(new MeshView(inlay, inlayGrain)),
        new Entity("Bonnet").With(new MeshView(bonnet, Trim)),
        Compass.BuildCup(),
        .. gauges.Faces(),
    ]);

    private Entity SteeringColumn()
    {
        var column = new Entity("Column").AtPixel(0, WheelY, WheelDepth);
        column.LocalScale *= new Vector3(WheelStretch, 1, 1);
        // It is photographed square on, so that it stays round as it turns.
        var ahead = new Vector2(0, EyeSpace.HalfHeight);
        return column.Holding(
            new Entity("Wheel").With(new Cutout(WheelModel, ahead, WheelExtent) { Order = 2 }, new FangXiangPanMgr()));

        Entity WheelModel() => new Entity("Wheel").AtPixel(0, EyeSpace.HalfHeight, 1).With(new MeshView(wheel, Trim));
    }
}
