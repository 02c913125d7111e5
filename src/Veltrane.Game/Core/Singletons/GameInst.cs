namespace Veltrane.Game.Core;

/// <summary>A component of which the loaded scene has at most one.</summary>
public abstract class GameInst<T> : Component where T : Component
{
    /// <summary>The component, or null while there is none.</summary>
    public static T? Inst => SceneSingleton<T>.Find();

    /// <summary>The component, for callers that cannot run without it.</summary>
    public static T Required => SceneSingleton<T>.Require();
}
