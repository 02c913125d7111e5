using Veltrane.Engine.Devices;

namespace Veltrane.Engine.Ui;

/// <summary>The interface of a world: lays its canvases out, paints them and hands them the player's input.</summary>
public sealed class UiSystem
{
    private readonly List<UiCanvas> canvases = [];
    private readonly PointerRouter pointers;
    private readonly KeyRouter keys;

    internal UiSystem(InputState input)
    {
        pointers = new PointerRouter(this);
        keys = new KeyRouter(this, input);
        input.Received += received => Log.Guard((this, received), static call => call.Item1.Take(call.received));
    }

    /// <summary>The field that takes the keyboard, if any.</summary>
    public InputField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    /// <summary>
    /// Whether a press or a key of the player's is being handled now, so that what it closes is known to be the player's
    /// doing and not something that closed by itself.
    /// </summary>
    public bool IsTakingInput { get; private set; }

    /// <summary>While a field takes text, the pixels beside which an input method should show its choices.</summary>
    public Area? TextInputArea => Focus is { } focus ? UiPlace.Of(focus.Entity)?.Pixels : null;

    /// <summary>The frontmost widget that stops the pointer at a pixel, or null.</summary>
    public Entity? WidgetAt(Vector2 pixel)
    {
        SortCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Pick(canvases[i].Entity, UiPlace.Of(canvases[i]), pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a press at the widget's middle would land on it, or on something in it.</summary>
    public bool CanReach(Entity widget) =>
        widget.ActiveInScene && UiPlace.Of(widget) is { } place && WidgetAt(place.Pixels.Center)?.IsWithin(widget) == true;

    /// <summary>Whether the widget acts on presses and keys now: no <see cref="IInputGuard"/> on it or above it is guarding.</summary>
    public static bool Heeds(Entity widget)
    {
        for (var entity = widget; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<IInputGuard>() is { IsGuarding: true })
                return false;
        }
        return true;
    }

    public void Paint(IUiPainter painter)
    {
        SortCanvases();
        foreach (var canvas in canvases)
            Paint(canvas.Entity, UiPlace.Of(canvas), painter);
    }

    /// <summary>Brings every shown row, column and grid up to date. Each frame ends with this.</summary>
    public void LayOut()
    {
        SortCanvases();
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            UiLayout.Refresh(canvas.Entity);
        }
    }

    /// <summary>
    /// Follows what happens without an event: a widget that appears under the resting mouse or under a held key.
    /// </summary>
    internal void Follow()
    {
        pointers.RefreshHover();
        keys.RefreshHolds();
    }

    private static Entity? Pick(Entity widget, UiPlace place, Vector2 pixel)
    {
        if (widget.Get<IPointerFilter>()?.Admits(pixel) == false)
            return null;
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.Children[i] is { Active: true } child && Pick(child, place.Enter(child), pixel) is { } hit)
                return hit;
        }
        return widget.Get<Graphic>() is { Enabled: true, StopsPointer: true } && place.Covers(pixel) ? widget : null;
    }

    private static void Paint(Entity widget, UiPlace place, IUiPainter painter)
    {
        if (place.Tint.A <= 0 || place.Clip.IsEmpty)
            return;
        if (widget.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic && !place.Pixels.Intersect(place.Clip).IsEmpty)
        {
            painter.Clip(place.Clip);
            graphic.Paint(painter, place);
        }
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is { Active: true } child)
                Paint(child, place.Enter(child), painter);
        }
    }

    private void Take(InputEvent input)
    {
        bool outer = IsTakingInput;
        IsTakingInput = true;
        try
        {
            if (input.Kind is InputEventKind.KeyDown or InputEventKind.Text or InputEventKind.Composition)
                keys.Take(input);
            else
                pointers.Take(input);
        }
        finally
        {
            IsTakingInput = outer;
        }
    }

    private void SortCanvases()
    {
        canvases.Clear();
        var running = World.Current.Running<UiCanvas>();
        for (int i = 0; i < running.Count; i++)
        {
            var canvas = (UiCanvas)running[i];
            int place = canvases.Count;
            while (place > 0 && canvases[place - 1].Order > canvas.Order)
                place--;
            canvases.Insert(place, canvas);
        }
    }
}
