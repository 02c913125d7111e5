/*
 * Keeps one Pointer for each id from its first event on, and passes every move, press and release
 * through the same steps. The widget under the position is looked up and hovering is settled
 * first, so that Press, Drag and Release can rely on Over being current. Press records which
 * handlers take the gesture, Drag may turn it from a click into a drag, and Release delivers the
 * outcome and clears the record.
 */
using Veltrane.Engine.Devices;

namespace Veltrane.Engine.Ui;

/// <summary>
/// Turns pointer events into presses, clicks, drags and hovering. Each goes to the widget under the pointer, or to the
/// nearest one above it that listens for that kind; a drag goes to every listener on that widget.
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>
    /// A press that moves from (100, 100) to (106, 105) has gone about 7.8 pixels and can still
    /// click; at (106, 106) it has gone about 8.5 and can drag.
    /// </summary>
    private const float PixelsToDrag = 8;
    private readonly Dictionary<long, Pointer> pointers = [];

    public void Take(InputEvent input)
    {
        if (input.Kind == InputEventKind.FocusLost)
        {
            // Release takes fingers out of the dictionary, so the loop walks a copy.
            foreach (var held in pointers.Values.ToArray())
            {
                // With nothing under the pointer, Release still reports the release and the drag's
                // end, but no click or drop.
                held.Over = null;
                Release(held);
            }
        }
        else if (input.Kind == InputEventKind.Wheel)
        {
            ui.WidgetAt(World.Current.Input.MousePosition)?.GetInParents<IWheelHandler>()?.OnWheel(input.Notches);
        }
        else if (input.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp)
        {
            if (!pointers.TryGetValue(input.Pointer, out var pointer))
                pointers[input.Pointer] = pointer = new Pointer(input.Pointer);
            pointer.Position = input.Position;
            Hover(pointer, ui.WidgetAt(input.Position));
            if (input.Kind == InputEventKind.PointerDown)
                Press(pointer);
            else if (input.Kind == InputEventKind.PointerMove)
                Drag(pointer);
            else
                Release(pointer);
        }
    }

    public void RefreshHover()
    {
        if (pointers.TryGetValue(InputEvent.Mouse, out var mouse))
            Hover(mouse, ui.WidgetAt(mouse.Position));
    }

    private static T? Living<T>(T? handler) where T : class => handler is SceneItem { IsDestroyed: false } ? handler : null;

    private static IEnumerable<IDragHandler> DragHandlers(Pointer pointer) =>
        pointer.Dragged.OrNull()?.Components.OfType<IDragHandler>().ToArray() ?? [];

    private static void Hover(Pointer pointer, Entity? widget)
    {
        pointer.Over = widget;
        var hovered = widget?.GetInParents<IHoverHandler>();
        // Handlers are compared, not widgets, so moving between two children of one handler causes
        // no leave and enter.
        if (hovered == pointer.Hovered)
            return;
        Living(pointer.Hovered)?.OnPointerLeave(pointer);
        pointer.Hovered = hovered;
        hovered?.OnPointerEnter(pointer);
    }

    private static void Drag(Pointer pointer)
    {
        if (pointer.Dragged is null)
        {
            bool farEnough = Vector2.Distance(pointer.Position, pointer.PressPosition) >= PixelsToDrag;
            // Without a drag listener the press stays a click however far it moves. Moves with no
            // press also stop here, as Release clears DragTaker.
            if (!farEnough || Living(pointer.DragTaker) is not Component taker)
                return;
            (pointer.Dragged, pointer.ClickTaker) = (taker.Entity, null);
            foreach (var handler in DragHandlers(pointer))
                handler.OnDragBegin(pointer);
        }
        foreach (var handler in DragHandlers(pointer))
            handler.OnDrag(pointer);
    }

    // A press on a guarded widget lands and is dropped: nothing behind it hears it either.
    private void Press(Pointer pointer)
    {
        var widget = pointer.Over is { } over && UiSystem.Heeds(over) ? over : null;
        // A press on nothing, or on a guarded widget, leaves widget null and so ends editing too.
        if (ui.Focus is { } focus && widget?.IsWithin(focus.Entity) != true)
            focus.EndEditing();
        pointer.PressPosition = pointer.Position;
        pointer.PressTaker = widget?.GetInParents<IPressHandler>();
        pointer.ClickTaker = widget?.GetInParents<IClickHandler>();
        pointer.DragTaker = widget?.GetInParents<IDragHandler>();
        Living(pointer.PressTaker)?.OnPress(pointer);
    }

    // The pointer forgets its press first, so that a listener that fails cannot leave it stuck.
    private void Release(Pointer pointer)
    {
        var (pressed, clicked) = (Living(pointer.PressTaker), Living(pointer.ClickTaker));
        (pointer.PressTaker, pointer.ClickTaker, pointer.DragTaker) = (null, null, null);
        try
        {
            pressed?.OnRelease(pointer);
            // The nearest click handler must be the same at release as at press, though the widget
            // under the pointer may differ.
            if (clicked is not null && pointer.Over?.GetInParents<IClickHandler>() == clicked)
                clicked.OnClick(pointer);
            // The drop comes before the drag's end, while Dragged is still set for both to read.
            if (pointer.Dragged is not null)
                pointer.Over?.GetInParents<IDropHandler>()?.OnDrop(pointer);
            foreach (var handler in DragHandlers(pointer))
                handler.OnDragEnd(pointer);
        }
        finally
        {
            pointer.Dragged = null;
            // A lifted finger is forgotten and leaves what it hovered; the mouse keeps its entry,
            // which RefreshHover needs.
            if (!pointer.IsMouse && pointers.Remove(pointer.Id))
                Hover(pointer, null);
        }
    }
}
