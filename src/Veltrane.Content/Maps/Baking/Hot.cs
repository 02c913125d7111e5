using System.Runtime.CompilerServices;

namespace Veltrane.Content.Maps;

/// <summary>Marks the few methods that run millions of times while a map loads.</summary>
internal static class Hot
{
    /// <summary>Optimised from the first call: the runtime would get round to it only when the first race had loaded.</summary>
    public const MethodImplOptions Code = MethodImplOptions.AggressiveOptimization;
}
