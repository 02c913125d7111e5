using System.Diagnostics.CodeAnalysis;

namespace Veltrane.Engine;

/// <summary>Lets a destroyed object or component be treated like a missing one.</summary>
public static class SceneItemExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item, or null once it is destroyed: <c>car.OrNull()?.Destroy()</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
