namespace Veltrane.Game.Core;

/// <summary>The pool of free <see cref="StringListCacche"/>s. Main thread only.</summary>
public static class StringCacheFactory
{
    private static readonly Stack<StringListCacche> CacheStack = [];

    public static StringListCacche GetFree() => CacheStack.TryPop(out var cache) ? cache : new StringListCacche();

    /// <summary>Clears a cache and puts it in the pool.</summary>
    public static void Recover(StringListCacche? cache)
    {
        if (cache is null)
            return;
        cache.Clear();
        CacheStack.Push(cache);
    }
}
