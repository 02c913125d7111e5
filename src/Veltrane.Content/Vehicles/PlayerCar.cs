using Veltrane.Content.Cockpit;

namespace Veltrane.Content.Vehicles;

/// <summary>
/// A car that the player can own, by the name that its row of the cars table gives as <c>avtar</c>: its body, which faces +z
/// and stands on y = 0, centred, and its cockpit.
/// </summary>
internal sealed class PlayerCar(string avtar, Design design, CockpitStyle cockpit)
{
    /// <summary>The name of its templates, and of its row of the table: the table's field <c>avtar</c>, as it is.</summary>
    public string Avtar => avtar;

    public CockpitStyle Cockpit => cockpit;

    public Rgba Paint => design.Paint.Color;

    public VehicleModel Model { get; } = new(design);

    /// <summary>Everything that is seen of the car.</summary>
    public Entity BuildBody() => Model.Build((Detail.Showroom, 12), (Detail.Near, float.PositiveInfinity));

    /// <summary>Its thumbnail, from the front quarter.</summary>
    public Sprite Portrait() => new(new PortraitTexture(384, 216, () =>
    {
        var eye = new Vector3(5.9f, 1.9f, 6.2f) * (0.38f + Model.Extent.HalfSize.Z * 0.27f);
        var camera = new Entity("Camera").At(eye).With(new Camera { FieldOfView = 20, Background = Rgba.Clear });
        camera.LocalRotation = Rotations.Facing(new Vector3(0, Model.Extent.Center.Y * 0.8f, 0.3f) - eye);
        var studio = new Atmosphere { Studio = true, ToSun = new(0.5f, 0.8f, 0.6f), Sunlight = new(0.55f, 0.52f, 0.46f) };
        return new Entity("Portrait").With(studio).Holding(camera, BuildBody());
    }));
}
