namespace Veltrane.Game.Core;

// Swipes across the garage.
public sealed partial class VeltraneMgrData
{
    /// <summary>The square of the shortest movement in one frame that counts as a swipe.</summary>
    private readonly float minDis = 1;

    private TouchMoveDir moveDir;

    /// <summary>The direction in which the finger on the screen last swiped.</summary>
    public TouchMoveDir TouchUpdate()
    {
        if (World.Current.Input.Touches is not [var touch, ..])
            return moveDir;

        var movement = touch.Movement;
        if (touch.Phase == TouchPhase.Lifted)
            moveDir = TouchMoveDir.idle;
        else if (touch.Phase == TouchPhase.Moved && movement.LengthSquared() > minDis)
            moveDir = DirectionOf(movement) ?? moveDir;
        return moveDir;
    }

    private static TouchMoveDir? DirectionOf(Vector2 movement) => (MathF.Abs(movement.X) - MathF.Abs(movement.Y)) switch
    {
        > 0 => movement.X > 0 ? TouchMoveDir.right : TouchMoveDir.left,
        < 0 => movement.Y > 0 ? TouchMoveDir.up : TouchMoveDir.down,
        _ => null,
    };
}
