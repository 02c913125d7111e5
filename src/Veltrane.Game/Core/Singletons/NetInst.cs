using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

/// <summary>Like <see cref="GameInst{T}"/>, for a component that also hears of connections, lobbies and rooms.</summary>
public abstract class NetInst<T> : RoomListener where T : Component
{
    /// <summary>The component, or null while there is none.</summary>
    public static T? Inst => SceneSingleton<T>.Find();

    /// <summary>The component, for callers that cannot run without it.</summary>
    public static T Required => SceneSingleton<T>.Require();

    /// <summary>The same as <see cref="Inst"/>.</summary>
    public static T? GetInst() => Inst;
}
