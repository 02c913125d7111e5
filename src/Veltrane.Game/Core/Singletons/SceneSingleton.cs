namespace Veltrane.Game.Core;

/// <summary>Remembers the scene's one component of a type, and searches again once that one is destroyed.</summary>
internal static class SceneSingleton<T> where T : Component
{
    private static T? _inst;

    public static T? Find()
    {
        ThreadHelper.RequireMainThread(typeof(T).Name);
        return _inst.Exists() ? _inst : _inst = World.Current.Find<T>();
    }

    public static T Require() => Find() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
