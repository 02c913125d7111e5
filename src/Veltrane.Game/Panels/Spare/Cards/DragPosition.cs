namespace Veltrane.Game.Panels;

/// <summary>The way that a drag set out.</summary>
public enum DragPosition
{
    Left,
    Right,
    Up,
    Down,
}
