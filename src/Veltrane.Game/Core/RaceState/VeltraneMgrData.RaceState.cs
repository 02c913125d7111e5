namespace Veltrane.Game.Core;

// The race in progress. It lives in memory only and is reset when the next race starts.
public sealed partial class VeltraneMgrData
{
    private const int KilometresPerNitroCycle = 10;

    /// <summary>The online race has lost its networked car.</summary>
    public bool IsInNetSceneError;

    /// <summary>The start countdown of the online race has been opened.</summary>
    public bool IsPlay321;

    /// <summary>The online race has ended.</summary>
    public bool IsNetOver;

    /// <summary>The seconds that a timed online race lasts.</summary>
    public float NetJinSuTime = 130;

    /// <summary>The kilometres that an online distance race covers.</summary>
    public float NetJinSuTarget = 5;

    /// <summary>An overtaking target for online races, which none uses.</summary>
    public int NetChaoCheCount = 2;

    /// <summary>The race is online.</summary>
    public bool IsNetModel;

    /// <summary>The kind of room being joined.</summary>
    public NetworkRoom curNetworkRoom = NetworkRoom.DEFAULT;

    /// <summary>What the video in progress was offered for.</summary>
    public Currency VideoRewardType;

    public bool isPlayerPause;

    /// <summary>The garage is to open on its upgrade view.</summary>
    public bool IsShowReft;

    /// <summary>The cars overtaken.</summary>
    public int ChaoCheCount;

    /// <summary>The paid revives left.</summary>
    public int RefLiveByCoin = 1;

    /// <summary>The revives by video left.</summary>
    public int RefLiveBMoving = 1;

    /// <summary>The reward-multiplying videos left.</summary>
    public int IsShowDouble = 1;

    /// <summary>The distance that the other players of an online race are told.</summary>
    public float NetLength;

    /// <summary>The seconds raced.</summary>
    public float XingShiShiJian;

    /// <summary>The speed at the crash that ended a speed race.</summary>
    public int HistoryMaxSpeedJS;

    /// <summary>The online lobby chosen.</summary>
    public LobbyName curLobbyName { get; set; } = LobbyName.SPEED;

    /// <summary>The kilometres driven.</summary>
    public float XingShiLiCheng { get; set; }

    /// <summary>The nitro charges.</summary>
    public int N2Num { get; set; }

    /// <summary>The nitro charges earned by distance.</summary>
    public int n2Licheng => (int)XingShiLiCheng % KilometresPerNitroCycle;

    /// <summary>Whether there is nitro to use.</summary>
    public bool isUseN2 => N2Num + n2Licheng > 0;
}
