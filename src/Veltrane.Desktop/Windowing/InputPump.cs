/*
 * Drains SDL's event queue into the world's input queue, translating each event into the engine's
 * keys, pointers and pixel coordinates. Pump is the entry point: it stores the world and its
 * screen size first, because the handlers behind Take read both, then polls until SDL has nothing
 * left. Last, it compares the edited text field with the one it saw before and switches SDL's text
 * input to match. Nothing here acts on a key or click; events are only queued, apart from quitting
 * and the fullscreen key.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed unsafe class InputPump(SDL_Window* window)
{
    // By their place on the keyboard, so that WASD stays a cross in every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
    };

    /// <summary>
    /// Null until the first Pump; the other instance methods run only beneath it.
    /// </summary>
    private World world = null!;
    /// <summary>
    /// The field area last handed to SDL, or null while text input is off.
    /// </summary>
    private Area? textArea;

    public void Pump(World target)
    {
        world = target;
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // At least one pixel each way, so a window reporting a size of 0 by 0 still gives 1 by 1.
        // Set before polling, since positions are flipped against this height.
        world.ScreenSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Take(happening);
        FollowTextField();
    }

    private static InputEventKind Pressing(bool down) => down ? InputEventKind.PointerDown : InputEventKind.PointerUp;

    private void Take(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Queue(new InputEvent(InputEventKind.FocusLost));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Queue(new InputEvent(InputEventKind.PointerMove) { Position = Pixel(e.motion.x, e.motion.y) });
                break;
            // Presses of other buttons match no case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Queue(new InputEvent(Pressing(e.button.down)) { Position = Pixel(e.button.x, e.button.y) });
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Queue(new InputEvent(InputEventKind.Wheel) { Notches = e.wheel.y });
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED or SDL_EVENT_FINGER_MOTION:
                // A cancelled finger counts as lifted; otherwise its touch would stay down in the
                // input state.
                var kind = e.Type == SDL_EVENT_FINGER_MOTION
                    ? InputEventKind.PointerMove
                    : Pressing(e.Type == SDL_EVENT_FINGER_DOWN);
                // Fingers arrive as fractions of the window from the top left, so they scale
                // straight to pixels without the density: (0.25, 0.25) in an 800 by 600 picture
                // becomes (200, 450).
                var position = new Vector2(e.tfinger.x, 1 - e.tfinger.y) * world.ScreenSize;
                Queue(new InputEvent(kind) { Pointer = (long)e.tfinger.fingerID, Position = position });
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TakeKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Queue(new InputEvent(InputEventKind.Text) { Text = e.text.GetText() ?? "" });
                break;
            case SDL_EVENT_TEXT_EDITING:
                Queue(new InputEvent(InputEventKind.Composition) { Text = e.edit.GetText() ?? "" });
                break;
        }
    }

    private void TakeKey(SDL_KeyboardEvent e)
    {
        bool isShortcut = e.down && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (e.scancode == SDL_SCANCODE_F11 && e.down && !e.repeat)
        {
            SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        }
        else if (isShortcut && e.key is SDL_Keycode.SDLK_V or SDL_Keycode.SDLK_A)
        {
            // Shortcuts go by the letter the layout gives, not by the key's place. Down and up are
            // queued together, so the command is not left held; the letter's own release later
            // removes a key that was not held, which does nothing.
            var command = e.key == SDL_Keycode.SDLK_V ? Key.Paste : Key.SelectAll;
            Queue(new InputEvent(InputEventKind.KeyDown) { Key = command });
            Queue(new InputEvent(InputEventKind.KeyUp) { Key = command });
        }
        else if (Keys.TryGetValue(e.scancode, out var key))
        {
            Queue(new InputEvent(e.down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key, IsRepeat = e.repeat });
        }
    }

    // Text input is on only while a field is edited: otherwise an input method would swallow the driving keys.
    private void FollowTextField()
    {
        // A field that moves or changes size gets past this check as well, so the input method's
        // rectangle follows it.
        if (textArea == world.Ui.TextInputArea)
            return;
        textArea = world.Ui.TextInputArea;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(window);
            return;
        }
        float density = SDL_GetWindowPixelDensity(window);
        // SDL wants window units from the top left, so the area's upper edge becomes the
        // rectangle's y. With a height of 600, a Max.Y of 500 and a density of 2, y is (600 - 500)
        // / 2 = 50.
        var (corner, size) = (new Vector2(area.Min.X, world.ScreenSize.Y - area.Max.Y) / density, area.Size / density);
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &rect, 0);
        SDL_StartTextInput(window);
    }

    private Vector2 Pixel(float x, float y)
    {
        var point = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        // The extra 1 keeps rows inside the picture: at a height of 600, the top row 0 becomes 599
        // and row 599 becomes 0.
        return point with { Y = world.ScreenSize.Y - 1 - point.Y };
    }

    private void Queue(InputEvent input) => world.Input.Queue(input);
}
