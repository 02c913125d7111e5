namespace Veltrane.Playtest;

// Looking at widgets and working them, through the same events as a mouse and a keyboard.
public sealed partial class Driver
{
    public bool Shown(string path) => WidgetPath.Find(path) is { ActiveInScene: true };

    /// <summary>The widget at a path, which must exist.</summary>
    public Entity Widget(string path) => WidgetPath.Find(path) ?? throw new PlaytestException($"{path} does not exist");

    /// <summary>The text of a widget or of the first label in it, tags kept.</summary>
    public string Text(string path)
    {
        var widget = Widget(path);
        return widget.Get<InputField>()?.Value
            ?? (widget.GetInChildren<Text>() ?? widget.GetInChildren<Text>(includeHidden: true))?.Value
            ?? throw new PlaytestException($"{path} has no text");
    }

    /// <summary>
    /// Presses and releases the mouse at a widget's middle, once the panel that has just brought it up would take a press, as
    /// a person who sees it appear would.
    /// </summary>
    public void Click(string path)
    {
        var widget = Widget(path);
        Until(() => UiSystem.Heeds(widget), $"{path} would not take a press", UIPanel.SecondPressSeconds + 1);
        ClickAt(Aim(path));
    }

    public void ClickAt(Vector2 pixel)
    {
        Point(InputEventKind.PointerMove, pixel);
        Point(InputEventKind.PointerDown, pixel);
        Frame();
        Point(InputEventKind.PointerUp, pixel);
        Settle();
    }

    /// <summary>Drags the mouse from one pixel to another, over a few frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Point(InputEventKind.PointerMove, from);
        Point(InputEventKind.PointerDown, from);
        for (int frame = 0; frame <= frames; frame++)
        {
            Point(InputEventKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }
        Point(InputEventKind.PointerUp, to);
        Settle();
    }

    /// <summary>Turns the mouse wheel over a pixel: up, away from the player, by positive notches.</summary>
    public void Wheel(Vector2 pixel, float notches)
    {
        Point(InputEventKind.PointerMove, pixel);
        World.Input.Queue(new InputEvent(InputEventKind.Wheel) { Position = pixel, Notches = notches });
        Frame();
    }

    /// <summary>Clicks a field, replaces its text and presses Enter.</summary>
    public void Type(string path, string text)
    {
        if (Widget(path).Get<InputField>() is null)
            throw new PlaytestException($"{path} is no field");
        Click(path);
        Tap(Engine.Devices.Key.SelectAll);
        Tap(Engine.Devices.Key.Backspace);
        World.Input.Queue(new InputEvent(InputEventKind.Text) { Text = text });
        Tap(Engine.Devices.Key.Enter);
        Settle();
    }

    /// <summary>Presses or releases a key; the game sees it in the next frame.</summary>
    public void Key(Key key, bool down) =>
        World.Input.Queue(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key });

    /// <summary>Presses and releases a key, and runs a frame, once no panel that has just appeared drops keys.</summary>
    public void Tap(Key key)
    {
        Until(() => !PanelRegistry.Inst.Panels.Any(panel => panel is { Shown: true, IsGuarding: true }), "a panel kept guarding");
        Key(key, down: true);
        Key(key, down: false);
        Frame();
    }

    /// <summary>Moves, presses or releases the mouse; the game sees it in the next frame.</summary>
    public void Point(InputEventKind kind, Vector2 pixel) => World.Input.Queue(new InputEvent(kind) { Position = pixel });

    /// <summary>The pixel at a widget's middle, where a press must reach it.</summary>
    public Vector2 Aim(string path)
    {
        var widget = Widget(path);
        if (!widget.ActiveInScene || UiPlace.Of(widget) is not { } place)
            throw new PlaytestException($"{path} is hidden");
        if (!World.Ui.CanReach(widget))
        {
            string taker = World.Ui.WidgetAt(place.Pixels.Center)?.ToString() ?? "nothing";
            throw new PlaytestException($"the press on {path} would go to {taker}");
        }
        return place.Pixels.Center;
    }
}
