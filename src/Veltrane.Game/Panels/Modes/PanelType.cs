namespace Veltrane.Game.Panels;

/// <summary>The two forms of the level page.</summary>
public enum PanelType
{
    /// <summary>Choose a road and race.</summary>
    SelectLevel = 0,

    /// <summary>Name an online room and create it.</summary>
    CreateRoom = 1,
}
