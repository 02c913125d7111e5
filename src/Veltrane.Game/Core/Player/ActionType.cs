namespace Veltrane.Game.Core;

/// <summary>The control scheme.</summary>
public enum ActionType
{
    /// <summary>Tilt.</summary>
    重力感应 = 0,

    /// <summary>Touch buttons.</summary>
    按键操作 = 1,

    /// <summary>The on-screen steering wheel.</summary>
    方向盘操作 = 2,
}
