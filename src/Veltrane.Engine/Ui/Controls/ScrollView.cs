namespace Veltrane.Engine.Ui;

/// <summary>
/// A window on a larger child, moved by dragging or by the wheel. It glides on after a drag and springs back from beyond
/// its ends. The content is pinned to the top left, or stretched along the axis that does not scroll.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far a notch of the wheel moves what it scrolls, in canvas units.</summary>
    public const float UnitsPerNotch = 72;
    private const float GlideLeftAfterASecond = 0.02f;
    private const float SpringPerSecond = 14;
    private const float GiveBeyondEnds = 0.3f;

    private Vector2? grip;
    private Vector2 velocity;
    private Vector2 lastOffset;

    public required Entity Content { get; init; }

    /// <summary>A bar whose anchors show which part of the height is in view; hidden when all of it is.</summary>
    public Entity? Thumb { get; init; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>
    /// How far along the view is: 0 at the left or top end, 1 at the other, and beyond these when pulled past them.
    /// </summary>
    public float Progress => Scrolled / MathF.Max(Range, 1);

    private float Range => MathF.Max(0, Content.Rect!.Size[(int)Axis] - Entity.Rect!.Size[(int)Axis]);

    // Content moves left to show more on the right, but up to show more below.
    private float Scrolled
    {
        get => Along(Content.Rect!.Offset);
        set => Content.Rect!.Offset = Content.Rect.Offset.WithElement((int)Axis, Axis == Axis.Vertical ? value : -value);
    }

    public void StopGliding() => velocity = Vector2.Zero;

    public void ScrollToStart() => (Scrolled, velocity) = (0, Vector2.Zero);

    public void OnDragBegin(Pointer pointer) =>
        (grip, lastOffset) = (pointer.PositionIn(Entity) - Content.Rect!.Offset, Content.Rect.Offset);

    public void OnDrag(Pointer pointer)
    {
        if (grip is not { } held)
            return;
        float wanted = Along(pointer.PositionIn(Entity) - held);
        Scrolled = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, GiveBeyondEnds);
    }

    public void OnDragEnd(Pointer pointer) => grip = null;

    public void OnWheel(float notches) =>
        (Scrolled, velocity) = (Math.Clamp(Scrolled - notches * UnitsPerNotch, 0, Range), Vector2.Zero);

    protected override void OnDeactivate() => (grip, velocity) = (null, Vector2.Zero);

    protected override void OnAfterFrame()
    {
        float inBounds = Math.Clamp(Scrolled, 0, Range);
        if (grip is not null)
        {
            velocity = Vector2.Lerp(velocity, (Content.Rect!.Offset - lastOffset) / Clock.Delta, 0.6f);
            lastOffset = Content.Rect.Offset;
        }
        else if (inBounds != Scrolled)
        {
            StopGliding();
            Scrolled = Maths.MoveToward(Maths.Lerp(Scrolled, inBounds, SpringPerSecond * Clock.Delta), inBounds, 0.5f);
        }
        else if (velocity.LengthSquared() > 1)
        {
            Scrolled += Along(velocity) * Clock.Delta;
            velocity *= MathF.Pow(GlideLeftAfterASecond, Clock.Delta);
        }
        ShowThumb();
    }

    private float Along(Vector2 offset) => Axis == Axis.Vertical ? offset.Y : -offset.X;

    private void ShowThumb()
    {
        if (Thumb?.Rect is not { } thumb)
            return;
        Thumb.Active = Range > 0;
        float share = Entity.Rect!.Size.Y / (Entity.Rect.Size.Y + Range);
        float top = 1 - Maths.Clamp01(Progress) * (1 - share);
        (thumb.AnchorMin, thumb.AnchorMax) = (thumb.AnchorMin with { Y = top - share }, thumb.AnchorMax with { Y = top });
    }
}
