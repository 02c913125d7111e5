namespace Veltrane.Game.Panels;

/// <summary>The on-screen wheel. Only the sense of a drag round it counts: the longer it lasts, the further it steers.</summary>
public sealed class ScrollCircle : Component, IDragHandler
{
    /// <summary>The wheel's area, whose pivot is its centre, and its picture.</summary>
    public UiRect parentRect, img;

    private bool drag;
    private Vector2 currentPos, lastPos;

    /// <summary>The clockwise degrees about the anchor from the last point to the current, which becomes the last.</summary>
    public static float TouchJudge(Vector2 current, ref Vector2 last, Vector2 anchor)
    {
        float turn = Bearing(current - anchor) - Bearing(last - anchor);
        last = current;
        return float.RadiansToDegrees(turn);
    }

    /// <summary>The degrees from the wheel's top, clockwise, to a point of the screen.</summary>
    public float GetAngle(Vector2 pos1)
    {
        currentPos = parentRect.Entity.ToLocal(UIMgr.Camera.FromScreen(pos1)).XY();
        return float.RadiansToDegrees(MathF.Atan2(currentPos.X, currentPos.Y));
    }

    public void OnDragBegin(Pointer pointer) => drag = true;

    public void OnDrag(Pointer pointer)
    {
        if (!drag)
            return;
        GetAngle(pointer.Position);
        float sense = TouchJudge(currentPos, ref lastPos, Vector2.Zero) > 0 ? 1 : -1;
        var car = CarLineMgr.Required;
        car.anjianHor = Math.Clamp(car.anjianHor + sense * Clock.Delta, -1, 1);
    }

    public void OnDragEnd(Pointer pointer) => drag = false;

    // Clockwise from the right; the centre itself counts as straight up.
    private static float Bearing(Vector2 offset) =>
        MathF.Acos(offset == Vector2.Zero ? 0 : Math.Clamp(offset.X / offset.Length(), -1, 1)) * (offset.Y < 0 ? 1 : -1);
}
