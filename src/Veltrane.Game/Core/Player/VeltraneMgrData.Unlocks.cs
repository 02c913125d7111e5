namespace Veltrane.Game.Core;

// What the player's career level has just unlocked.
public sealed partial class VeltraneMgrData
{
    /// <summary>The career level that opens each mode: career, endless, speed and online.</summary>
    public readonly OrderedDictionary<string, int> DicModeOpenList = new()
    {
        ["map"] = 0,
        ["malu"] = 2,
        ["speed"] = 3,
        ["wifi"] = 4,
    };

    /// <summary>The cars that unlock at exactly the current level.</summary>
    public List<table_cars> GetNewCarInfo => table_cars.GetByHasID(UserShengYaLv);

    /// <summary>The modes that open at exactly the current level.</summary>
    public List<string> GetNewModelInfo =>
        [.. DicModeOpenList.Where(mode => mode.Value == UserShengYaLv).Select(mode => mode.Key)];

    public bool IsHasNew => GetNewCarInfo.Count > 0 || GetNewModelInfo.Count > 0;
}
