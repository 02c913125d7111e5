using Veltrane.Engine.Devices;

namespace Veltrane.Engine.Ui;

/// <summary>The mouse or one finger, as widgets see it.</summary>
public sealed class Pointer(long id)
{
    /// <summary>Stands in for a pointer when a key presses a widget.</summary>
    internal static readonly Pointer Keyboard = new(long.MinValue);

    public long Id => id;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The frontmost widget under the pointer.</summary>
    public Entity? Over { get; internal set; }

    /// <summary>The widget that is being dragged.</summary>
    public Entity? Dragged { get; internal set; }

    internal bool IsMouse => id == InputEvent.Mouse;

    internal IPressHandler? PressTaker { get; set; }

    internal IClickHandler? ClickTaker { get; set; }

    internal IDragHandler? DragTaker { get; set; }

    internal IHoverHandler? Hovered { get; set; }

    /// <summary>The pointer's position in a widget's own space.</summary>
    public Vector2 PositionIn(Entity widget) =>
        widget.ToLocal(widget.GetInParents<UiCanvas>()?.FromScreen(Position) ?? Vector3.Zero).XY();
}
