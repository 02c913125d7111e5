namespace Veltrane.Content.Shapes;

/// <summary>How a surface takes the light, each part from 0 to 1.</summary>
/// <param name="Gloss">How sharp and strong its highlight is.</param>
/// <param name="Metal">How much of its colour is reflection.</param>
/// <param name="Glow">How much it shines by itself.</param>
/// <param name="Extra">Means what the surface's shader makes of it.</param>
public readonly record struct Finish(float Gloss = 0, float Metal = 0, float Glow = 0, float Extra = 0)
{
    public static Finish Matte => default;
    public static Finish Glowing => new(Glow: 1);

    public uint Pack() => new Rgba(Gloss, Metal, Glow, Extra).Pack();
}
