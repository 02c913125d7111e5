namespace Veltrane.Game.Panels;

/// <summary>The layer under which a panel is placed when it is created, from the back to the front.</summary>
public enum UILevel
{
    AlwayBottom = -3,
    Bg = -2,
    AnimationUnderPage = -1,

    /// <summary>Pages, and the panels of a race.</summary>
    Common = 0,
    AnimationOnPage = 1,
    PopUI = 2,
    Guide = 3,

    /// <summary>The garage's top bar, which stays above every page.</summary>
    Const = 4,

    /// <summary>Questions to the player.</summary>
    Toast = 5,

    /// <summary>Notices, toasts and the loading screen.</summary>
    Forward = 6,
    AlwayTop = 7,
}
