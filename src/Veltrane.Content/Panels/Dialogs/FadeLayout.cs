using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The black that a race ends in.</summary>
internal sealed class FadeLayout : Layout<W_Black>
{
    protected override Entity Build(W_Black p) => Block(Rgba.Black).As(out p.img);
}
