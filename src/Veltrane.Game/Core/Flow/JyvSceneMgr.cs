using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

/// <summary>Changes the scene, and knows which one is loaded.</summary>
public sealed class JyvSceneMgr : DataInst<JyvSceneMgr>
{
    public const string GarageScene = "New_chelu";

    /// <summary>The name of a map's race scene.</summary>
    public static string RaceScene(int map) => $"map_{map}";

    /// <summary>Loads a scene after this frame: with <paramref name="net"/>, for the whole room.</summary>
    public void LoadScene(string name, bool net)
    {
        if (net)
            RoomClient.Current.LoadScene(name);
        else
            World.Current.LoadScene(name);
    }

    /// <summary>Starts loading a scene and returns the load, which can be held back.</summary>
    public SceneLoad LoadAsnyScene(string name) => World.Current.LoadScene(name);

    /// <summary>Whether the garage is the loaded scene.</summary>
    public bool IsCheKu() => GetSceneName() == GarageScene;

    public string GetSceneName() => World.Current.SceneName;
}
