using Veltrane.Content.Vehicles;

namespace Veltrane.Content.Cockpit;

/// <summary>What each car looks like from inside, as the template that a race puts on the player's rig.</summary>
internal sealed class Cockpits : IContentPack
{
    private static readonly Rgba White = Rgba.Hex(0xF2F2EE), Black = Rgba.Hex(0x17181D);

    private static readonly Dictionary<string, (Bonnet Bonnet, Interior Interior, int SpeedStep)> Styles = new()
    {
        ["pip"] = (new(2.6f, Wings: 0.035f, Dome: 0.015f) { HalfWidth = 0.85f, Stripes = White, StripeSpan = (0.4f, 0.54f) }, Interior.Plain, 40),
        ["meridian"] = (new(2.9f, Wings: 0.02f, Dome: 0.018f), Interior.Plain, 40),
        ["mule"] = (new(2.8f, Wings: 0.02f, Dome: 0.035f) { HalfWidth = 1.05f }, Interior.Rugged, 40),
        ["breeze"] = (new(2.8f, Wings: 0.065f, Dome: 0.015f), Interior.Classic, 50),
        ["sprite"] = (new(2.7f, Wings: 0.035f, Dome: 0.02f) { Stripes = Black }, Interior.Sport, 50),
        ["tourer"] = (new(3, Wings: 0.025f, Dome: 0.022f), Interior.Luxury, 50),
        ["bruiser"] = (new(3.1f, Wings: 0.03f, Dome: 0.01f) { HalfWidth = 1, Stripes = White, HasScoop = true }, Interior.Classic, 50),
        ["gravel"] = (new(2.7f, Wings: 0.03f, Dome: 0) { HasScoop = true, HasLouvres = true }, Interior.Racing, 60),
        ["arc"] = (new(2.9f, Wings: 0.06f, Dome: 0.012f), Interior.Sport, 60),
        ["regent"] = (new(3.2f, Wings: 0.04f, Dome: 0.025f) { HasMascot = true, HasLouvres = true }, Interior.Luxury, 60),
        ["comet"] = (new(2.8f, Wings: 0.085f, Dome: 0) { Stripes = White, StripeSpan = (0, 0.14f) }, Interior.Racing, 70),
        ["zenith"] = (new(2.8f, Wings: 0.1f, Dome: -0.015f) { HalfWidth = 1, Stripes = Black, HasLouvres = true }, Interior.Racing, 70),
    };

    /// <summary>The material of all that has no picture on it.</summary>
    public static Material Trim { get; } = Surface("Cabin");

    /// <summary>A cockpit is drawn before the world, so that what it hides is never shaded.</summary>
    public static Material Surface(string shader, Texture? picture = null) => new(shader) { Texture = picture, Order = -100 };

    public void AddTo(AssetCatalog catalog)
    {
        foreach (var car in PlayerCars.All)
        {
            var (bonnet, interior, speedStep) = Styles[car.Avtar];
            var cabin = new Lazy<Cabin>(() => new Cabin(car.Paint, bonnet, interior, speedStep));
            catalog.AddTemplate($"Car/{car.Avtar}_game", () => cabin.Value.Build());
        }
    }
}
