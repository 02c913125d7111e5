namespace Veltrane.Game.Core;

// The lifetime counters that achievements are measured by.
public sealed partial class VeltraneMgrData
{
    /// <summary>The whole kilometres driven in all races.</summary>
    public int LeiJiXingShiJuLi
    {
        get => GetTally(PlayerSaveStr.累计行驶距离0);
        set => SetCounter(PlayerSaveStr.累计行驶距离0, value);
    }

    /// <summary>The whole seconds of all races.</summary>
    public int LeiJiXingShiShiJian
    {
        get => GetTally(PlayerSaveStr.游玩总时长);
        set => SetCounter(PlayerSaveStr.游玩总时长, value);
    }

    /// <summary>The cars overtaken in all races.</summary>
    public int LeiJiChaoYueCheLiang
    {
        get => GetTally(PlayerSaveStr.累计超越车辆2);
        set => SetCounter(PlayerSaveStr.累计超越车辆2, value);
    }

    /// <summary>The races started.</summary>
    public int LeiJiBiSaiNum
    {
        get => GetTally(PlayerSaveStr.累计比赛次数11);
        set => SetCounter(PlayerSaveStr.累计比赛次数11, value);
    }

    /// <summary>The top-speed upgrades bought.</summary>
    public int LeiJiUpdateZuiDaSuDu
    {
        get => GetTally(PlayerSaveStr.累计升级最大速度5);
        set => SetCounter(PlayerSaveStr.累计升级最大速度5, value);
    }

    /// <summary>The acceleration upgrades bought.</summary>
    public int LeiJiUpdateZuiDaJiaSuDu
    {
        get => GetTally(PlayerSaveStr.升级最大加速度6);
        set => SetCounter(PlayerSaveStr.升级最大加速度6, value);
    }

    /// <summary>The brake upgrades bought.</summary>
    public int LeiJiShaCheUpdateCount
    {
        get => GetTally(PlayerSaveStr.升级累计刹车性能12);
        set => SetCounter(PlayerSaveStr.升级累计刹车性能12, value);
    }

    /// <summary>The safety upgrades bought.</summary>
    public int LeiJiCarSalfSpeedUpdateCount
    {
        get => GetTally(PlayerSaveStr.升级累计安全系数13);
        set => SetCounter(PlayerSaveStr.升级累计安全系数13, value);
    }

    /// <summary>The nitro-boost upgrades bought.</summary>
    public int LeiJiUpdateDanQiJiaSu
    {
        get => GetTally(PlayerSaveStr.升级氮气加速7);
        set => SetCounter(PlayerSaveStr.升级氮气加速7, value);
    }

    /// <summary>The nitro-duration upgrades bought.</summary>
    public int LeiJiUpdateDanQiJiaSuShiJian
    {
        get => GetTally(PlayerSaveStr.升级氮气加速时间8);
        set => SetCounter(PlayerSaveStr.升级氮气加速时间8, value);
    }

    /// <summary>The cars whose four upgrades are all full.</summary>
    public int YongYouManJiCheLiang
    {
        get => GetTally(PlayerSaveStr.拥有满级车辆数量9);
        set => SetCounter(PlayerSaveStr.拥有满级车辆数量9, value);
    }

    /// <summary>The maps unlocked, the first one included.</summary>
    public int JieSuoDiTuNum
    {
        get => GetTally(PlayerSaveStr.解锁地图数10, fallback: 1);
        set => SetCounter(PlayerSaveStr.解锁地图数10, value, fallback: 1);
    }

    private void SetCounter(PlayerSaveStr counter, int value, int fallback = 0)
    {
        SetTally(counter, value, fallback);
        CheackTask();
    }
}
