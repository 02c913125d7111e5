namespace Veltrane.Content.Cockpit;

/// <summary>The materials and colours of a cabin.</summary>
/// <param name="Hide">The top of the dashboard.</param>
/// <param name="Fascia">Its padded lower half.</param>
/// <param name="Inlay">The strip across it.</param>
/// <param name="Rim">The steering wheel.</param>
/// <param name="Light">The instruments' lighting, and the stitches.</param>
internal sealed record Interior(Rgba Hide, Rgba Fascia, Inlay Inlay, Rgba Rim, Rgba Light)
{
    public static readonly Interior Plain =
        new(Rgba.Hex(0x3A404C), Rgba.Hex(0x59616F), Inlay.Paint, Rgba.Hex(0x30343D), Rgba.Hex(0x4FD8FF));

    public static readonly Interior Rugged =
        new(Rgba.Hex(0x3B3A38), Rgba.Hex(0x6B5B45), Inlay.Brushed, Rgba.Hex(0x33312F), Rgba.Hex(0x8CF08A));

    public static readonly Interior Classic =
        new(Rgba.Hex(0x33302F), Rgba.Hex(0x7C2B26), Inlay.Wood, Rgba.Hex(0x8A4A22), Rgba.Hex(0xFFC46B))
        { HasRoundVents = true, HasPaleDials = true };

    public static readonly Interior Luxury =
        new(Rgba.Hex(0x2D3140), Rgba.Hex(0xB98D5E), Inlay.Wood, Rgba.Hex(0x3B2F2B), Rgba.Hex(0x8FC4FF));

    public static readonly Interior Sport =
        new(Rgba.Hex(0x2E313A), Rgba.Hex(0x8E2229), Inlay.Brushed, Rgba.Hex(0x2A2C33), Rgba.Hex(0xFFB02E))
        { HasRoundVents = true };

    public static readonly Interior Racing =
        new(Rgba.Hex(0x2A2C33), Rgba.Hex(0x33363F), Inlay.Carbon, Rgba.Hex(0x2C2E35), Rgba.Hex(0xFF5A3C))
        { HasRoundVents = true, IsStripped = true };

    public static readonly Finish Leather = new(Gloss: 0.3f);
    public static readonly Finish Lacquer = new(Gloss: 0.85f, Metal: 0.1f);
    public static readonly Finish Polished = new(Gloss: 0.9f, Metal: 0.6f);
    public static readonly Rgba Chrome = Rgba.Hex(0xC9CFD8);
    public static readonly Rgba Recess = Rgba.Hex(0x08090D);

    public bool HasRoundVents { get; init; }

    public bool HasPaleDials { get; init; }

    /// <summary>Whether it is a racer's, with switches in place of comforts.</summary>
    public bool IsStripped { get; init; }
}
