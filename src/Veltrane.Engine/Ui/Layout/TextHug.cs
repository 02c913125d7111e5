namespace Veltrane.Engine.Ui;

/// <summary>Gives a one-line text the width that it needs, up to a limit, so that its neighbours in a row stay close.</summary>
public sealed class TextHug(float widest) : UiLayout
{
    protected override void Measure(UiRect rect) =>
        rect.OwnSize = rect.OwnSize with { X = Math.Clamp(MathF.Ceiling(Entity.Require<Text>().NaturalWidth), 1, widest) };
}
