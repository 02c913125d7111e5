namespace Veltrane.Game.Core;

/// <summary>The direction of a swipe.</summary>
public enum TouchMoveDir
{
    idle = 0,
    left = 1,
    right = 2,
    up = 3,
    down = 4,
}
