/*
 * Pairs a colour with a finish and keeps the stock coats for glass, metal, rubber and lamps. A
 * coat is a value: Shaded returns a changed copy, and On sets the mesh's current paint, which the
 * shapes added next then take. Call On just before the shapes it is meant for.
 */
namespace Veltrane.Content.Vehicles;

/// <summary>What a part of a vehicle is covered with. The finish's extra part is how much it glows at night.</summary>
internal readonly record struct Coat(Rgba Color, Finish Finish)
{
    public static readonly Coat Glass = new(Rgba.Hex(0x14202E), new(Gloss: 1, Metal: 0.2f));
    /// <summary>
    /// Must stay below Glass: static fields are set in the order they are written, and above it
    /// this would shade an empty coat.
    /// </summary>
    public static readonly Coat BehindGlass = Glass.Shaded(0.3f);
    public static readonly Coat Black = new(Rgba.Hex(0x0B0C0F), new(Gloss: 0.55f));
    public static readonly Coat Plastic = new(Rgba.Hex(0x2C2E34), new(Gloss: 0.2f));
    public static readonly Coat Hollow = new(Rgba.Hex(0x060607), Finish.Matte);
    public static readonly Coat Rubber = new(Rgba.Hex(0x26272B), new(Gloss: 0.25f));
    public static readonly Coat Chrome = new(Rgba.Hex(0xEEF1F6), new(Gloss: 1, Metal: 0.6f, Glow: 0.1f));
    public static readonly Coat Alloy = new(Rgba.Hex(0xDDE2EA), new(Gloss: 0.6f, Metal: 0.25f, Glow: 0.12f));
    public static readonly Coat Steel = new(Rgba.Hex(0x767C88), new(Gloss: 0.5f, Metal: 0.4f));
    public static readonly Coat Plate = new(Rgba.Hex(0xEEEBDD), new(Gloss: 0.2f, Glow: 0.35f, Extra: 0.45f));
    public static readonly Coat WhiteLamp = new(Rgba.Hex(0xEAF4FF), new(Gloss: 1, Glow: 0.9f, Extra: 1));
    /// <summary>
    /// Has little glow of its own but a high Extra, so an unlit lamp by day shows light at night.
    /// </summary>
    public static readonly Coat Lens = new(Rgba.Hex(0x8794A6), new(Gloss: 1, Metal: 0.6f, Glow: 0.15f, Extra: 0.7f));
    public static readonly Coat RedLamp = new(Rgba.Hex(0xFF2418), new(Gloss: 0.6f, Glow: 0.75f, Extra: 1));
    public static readonly Coat RedLens = new(Rgba.Hex(0x78080E), new(Gloss: 0.9f, Glow: 0.25f, Extra: 0.8f));
    public static readonly Coat AmberLamp = new(Rgba.Hex(0xFF9A1A), new(Gloss: 0.8f, Glow: 0.35f));
    public static readonly Coat White = Gloss(0xF2F3F5);

    public static Coat Gloss(uint rgb) => new(Rgba.Hex(rgb), new(Gloss: 0.85f, Metal: 0.12f));

    public static Coat Metallic(uint rgb) => new(Rgba.Hex(rgb), new(Gloss: 0.85f, Metal: 0.45f));

    public static Coat Satin(uint rgb) => new(Rgba.Hex(rgb), new(Gloss: 0.25f));

    /// <summary>
    /// Extra is 1, the same as in WhiteLamp and RedLamp, so anything in this coat glows as fully at
    /// night.
    /// </summary>
    public static Coat Lit(uint rgb) => new(Rgba.Hex(rgb), new(Gloss: 0.5f, Glow: 0.8f, Extra: 1));

    /// <summary>
    /// Changes the colour alone, so dark glass keeps the gloss of glass.
    /// </summary>
    public Coat Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    /// <summary>Makes this the coat of the shapes that follow.</summary>
    public MeshBuilder On(MeshBuilder mesh) => mesh.Paint(Color, Finish);
}
