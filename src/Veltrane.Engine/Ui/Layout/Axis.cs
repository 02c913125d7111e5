namespace Veltrane.Engine.Ui;

/// <summary>A direction on the screen; its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
