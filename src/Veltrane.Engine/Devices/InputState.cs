namespace Veltrane.Engine.Devices;

/// <summary>The player's pointers and keys. The host queues events; a frame takes them all, in order, so none is lost.</summary>
public sealed class InputState
{
    private const float FullTilt = 0.6f;
    private const float TiltGainPerSecond = 5;
    private const float TiltLossPerSecond = 14;
    private const float WheelAxisPerNotch = 0.1f;

    private readonly Queue<InputEvent> queued = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    /// <summary>Raised for each event as the frame takes it.</summary>
    public event Action<InputEvent>? Received;

    /// <summary>The fingers that are down, or were lifted in this frame. The held mouse is one of them.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>How far the mouse moved in this frame, in pixels.</summary>
    public Vector2 MouseMovement { get; private set; }

    /// <summary>Whether the mouse button went down in this frame.</summary>
    public bool MousePressed { get; private set; }

    /// <summary>The wheel's turn in this frame: a tenth for each notch away from the player.</summary>
    public float WheelAxis { get; private set; }

    /// <summary>−1, 0 or 1, by the left and right keys.</summary>
    public float Horizontal => Axis(IsDown(Key.Right) || IsDown(Key.D), IsDown(Key.Left) || IsDown(Key.A));

    /// <summary>−1, 0 or 1, by the up and down keys.</summary>
    public float Vertical => Axis(IsDown(Key.Up) || IsDown(Key.W), IsDown(Key.Down) || IsDown(Key.S));

    /// <summary>The sideways tilt of a phone, played by the left and right keys: it eases in and lets go quickly.</summary>
    public float Tilt { get; private set; }

    public void Queue(InputEvent input) => queued.Enqueue(input);

    /// <summary>Whether a key is held. A tap shorter than a frame counts for one frame.</summary>
    public bool IsDown(Key key) => held.Contains(key) || pressed.Contains(key);

    internal void BeginFrame(float delta)
    {
        pressed.Clear();
        (MouseMovement, MousePressed, WheelAxis) = (Vector2.Zero, false, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Lifted);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Movement = Vector2.Zero, Phase = TouchPhase.Resting };

        while (queued.TryDequeue(out var input))
        {
            Take(input);
            Received?.Invoke(input);
        }

        float target = Horizontal * FullTilt;
        Tilt = target * Tilt < 0 ? 0 : Tilt;
        Tilt = Maths.MoveToward(Tilt, target, (target == 0 ? TiltLossPerSecond : TiltGainPerSecond) * delta);
    }

    private static float Axis(bool positive, bool negative) => (positive ? 1 : 0) - (negative ? 1 : 0);

    private void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp:
                TakePointer(input);
                break;
            case InputEventKind.Wheel:
                WheelAxis += input.Notches * WheelAxisPerNotch;
                break;
            case InputEventKind.KeyDown when !input.IsRepeat:
                held.Add(input.Key);
                pressed.Add(input.Key);
                break;
            case InputEventKind.KeyUp:
                held.Remove(input.Key);
                break;
            case InputEventKind.FocusLost:
                held.Clear();
                touches.Clear();
                break;
        }
    }

    private void TakePointer(InputEvent input)
    {
        if (input.Pointer == InputEvent.Mouse)
        {
            MouseMovement += input.Position - MousePosition;
            MousePosition = input.Position;
            MousePressed |= input.Kind == InputEventKind.PointerDown;
        }
        if (input.Kind == InputEventKind.PointerDown)
        {
            touches.Add(new Touch(input.Pointer, input.Position, Vector2.Zero, TouchPhase.Landed));
            return;
        }
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Id != input.Pointer || touch.Phase == TouchPhase.Lifted)
                continue;
            var phase = input.Kind == InputEventKind.PointerUp ? TouchPhase.Lifted
                : touch.Phase == TouchPhase.Landed ? TouchPhase.Landed
                : TouchPhase.Moved;
            touches[i] = new Touch(touch.Id, input.Position, touch.Movement + input.Position - touch.Position, phase);
        }
    }
}
