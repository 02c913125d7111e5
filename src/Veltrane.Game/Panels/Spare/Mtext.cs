namespace Veltrane.Game.Panels;

/// <summary>A holder of one text.</summary>
public sealed class Mtext
{
    public string text = "";
}
