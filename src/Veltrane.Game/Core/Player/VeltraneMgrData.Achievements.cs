namespace Veltrane.Game.Core;

// The progress of the achievements, and which of them can be claimed.
public sealed partial class VeltraneMgrData
{
    /// <summary>Whether the next achievement of some kind has been reached.</summary>
    public bool HasClaimableTask => table_chengjiu.GetAll()
        .Select(task => task.type)
        .Distinct()
        .Any(kind => TaskAfter(kind, GetRenwuSuckByType(kind)) is { } next && TaskIsSuck(next));

    /// <summary>The progress of a kind of achievement.</summary>
    public float GetRenwuInfoByType(RenwuType kind) => kind switch
    {
        RenwuType.Distance => LeiJiXingShiJuLi,
        RenwuType.RaceTime => LeiJiXingShiShiJian,
        RenwuType.Overtakes => LeiJiChaoYueCheLiang,
        RenwuType.CarsOwned => PlayerCarCount,
        RenwuType.CoinsHeld => UserCoin,
        RenwuType.SpeedUpgrades => LeiJiUpdateZuiDaSuDu,
        RenwuType.AccelerationUpgrades => LeiJiUpdateZuiDaJiaSuDu,
        RenwuType.NitroBoostUpgrades => LeiJiUpdateDanQiJiaSu,
        RenwuType.NitroDurationUpgrades => LeiJiUpdateDanQiJiaSuShiJian,
        RenwuType.FullyUpgradedCars => YongYouManJiCheLiang,
        RenwuType.MapsUnlocked => JieSuoDiTuNum,
        RenwuType.RacesStarted => LeiJiBiSaiNum,
        RenwuType.BrakeUpgrades => LeiJiShaCheUpdateCount,
        RenwuType.SafetyUpgrades => LeiJiCarSalfSpeedUpdateCount,
        _ => 0,
    };

    /// <summary>How many achievements have been claimed, of every kind.</summary>
    public int ClaimedTaskCount => table_chengjiu.GetAll().Count(task => task.id <= GetRenwuSuckByType(task.type));

    /// <summary>The id of the achievement of a kind that was claimed last; 0 when none was.</summary>
    public int GetRenwuSuckByType(RenwuType kind) => Store.GetInt(SaveKeys.RenwuClaimKey(kind));

    /// <summary>Stores that an achievement has been claimed, and brings the red dot up to date.</summary>
    public void MarkClaimed(table_chengjiu task)
    {
        Store.SetInt(SaveKeys.RenwuClaimKey(task.type), task.id);
        CheackTask();
    }

    /// <summary>Whether an achievement's target has been reached.</summary>
    public bool TaskIsSuck(table_chengjiu task) => GetRenwuInfoByType(task.type) >= task.value;

    /// <summary>The achievement that follows this one in its kind; the last one is followed by itself.</summary>
    public table_chengjiu GetNextTaskById(int id)
    {
        var task = table_chengjiu.Require(id);
        return TaskAfter(task.type, id) ?? task;
    }

    /// <summary>In the garage, brings the red dot of the achievements button up to date.</summary>
    public void CheackTask()
    {
        if (JyvSceneMgr.Inst.IsCheKu())
            ShowRedDot(HasClaimableTask);
    }

    private static table_chengjiu? TaskAfter(RenwuType kind, int id) =>
        table_chengjiu.GetAll().Where(task => task.type == kind && task.id > id).MinBy(task => task.id);
}
