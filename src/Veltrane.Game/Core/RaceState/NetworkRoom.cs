namespace Veltrane.Game.Core;

/// <summary>The way into an online room.</summary>
public enum NetworkRoom
{
    /// <summary>Created, found or quick-joined.</summary>
    DEFAULT = 0,

    /// <summary>Entered by the ranked match.</summary>
    RANKING = 1,
}
