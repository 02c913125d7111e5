namespace Veltrane.Content.Cockpit;

/// <summary>One car from the driver's seat. Its meshes are made once, and shared by all its races.</summary>
internal sealed class Cabin
{
    private const float WheelY = -37, WheelDepth = 0.64f;

    /// <summary>The wheel is wider than it is high, to leave both dials in sight.</summary>
    private const float WheelStretch = 1.17f;

    private readonly Mesh bonnet, dashboard, inlay, wheel;
    private readonly Material inlayGrain;
    private readonly Gauges gauges;

    public Cabin(Rgba paint, Bonnet nose, Interior interior, int speedStep)
    {
        var dash = new Dashboard(interior, paint);
        (bonnet, dashboard, inlay, wheel) = (nose.Model(paint), dash.Body(), dash.InlayStrip(), SteeringWheel.Model(interior));
        inlayGrain = Cockpits.Surface("CabinInlay", Inlays.GrainOf(interior.Inlay));
        gauges = new Gauges(interior, speedStep);
    }

    public Entity Build() => new Entity("Cockpit").Holding(
        new Entity("Eye").At(0, DriverView.EyeHeight, 0).With(new SeatHeight()).Holding(
        [
            SteeringColumn(),
            .. gauges.Build(),
            Compass.Build(),
            new Entity("Dashboard").With(new MeshView(dashboard, Cockpits.Trim)),
            new Entity("Inlay").With(new MeshView(inlay, inlayGrain)),
            new Entity("Bonnet").With(new MeshView(bonnet, Cockpits.Trim)),
        ]));

    private Entity SteeringColumn()
    {
        var column = new Entity("Column").AtPixel(0, WheelY, WheelDepth);
        // Squashed in depth, so that the hub does not slide out of the picture's bottom edge.
        column.LocalScale *= new Vector3(WheelStretch, 1, 0.6f);
        return column.Holding(new Entity("Wheel").With(new MeshView(wheel, Cockpits.Trim)));
    }
}
