using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

// The room's events, and the ways in which its race starts.
public sealed partial class W_NetworkRoom
{
    private const int OnlineMap = 3;
    private const float RankedCountdownSeconds = RankedMatch.CountdownSeconds;

    private float rankTime = RankedCountdownSeconds;
    private Routine? countdown;

    /// <summary>
    /// The ready button: the master starts the race, and anyone else turns ready or not. The data's <c>clickPlay</c> is the
    /// event that the master's start sends.
    /// </summary>
    public void ClickPlay()
    {
        if (Me.IsMaster)
        {
            CallStart();
            return;
        }
        Me.SetIsReady(!Me.GetIsReady());
        ShutPalyerIsReady();
    }

    /// <summary>For the master, starts the race when there is company and all are ready.</summary>
    public void OnClickLoadScene(RoomPlayer? player)
    {
        if (player is { IsMaster: false })
            ShutPalyerIsReady();
        else if (Room is { Players.Count: > 1 } && IsPlay())
            EnterNetGame(player);
    }

    /// <summary>Enters the race, if it was the master who said so.</summary>
    public void EnterNetGame(RoomPlayer? player)
    {
        if (player is not { IsMaster: true })
            return;
        Room!.IsOpen = false;
        ShengYaMgrData.Inst.type = RaceMode.Online;
        Player.LineEnterGame(JyvSceneMgr.RaceScene(OnlineMap), isNet: true);
    }

    /// <summary>Starts the countdown of a ranked match, or sets a running one back.</summary>
    public void PaiWeiStart()
    {
        if (Room is not { Players.Count: > 1 })
            return;
        JyvTool.Inst.SendTipMsg(TipId.RankedRaceStarting);
        rankTime = RankedCountdownSeconds;
        if (countdown is not { IsRunning: true })
            countdown = this.RepeatWhile(() => rankTime > 0, CountDown, then: CallStart);
    }

    /// <summary>Takes a room event from the central manager.</summary>
    public void ShutWinByEventCode(RoomEvent sent)
    {
        var sender = Room?.FindPlayer(sent.Sender);
        switch ((NetClientEventCode)sent.Code)
        {
            case NetClientEventCode.OtherrPlayerQuitRoom
                when sender is { IsMaster: true } && sent.TryGet("playerID", out int actor) && actor == Me.ActorNumber:
                RoomClient.Current.LeaveRoom();
                break;
            case NetClientEventCode.MasterPaly:
                EnterNetGame(sender);
                break;
            // Only the master's countdown starts the match, so only the master may start it or set it back.
            case NetClientEventCode.PaiWeiSaiStart when IsRanked && sender is { IsMaster: true }:
                PaiWeiStart();
                break;
        }
        ShutPalyerIsReady();
    }

    private void CallStart()
    {
        VeltraneMgr.Required.SendEvnet(NetClientEventCode.MasterPaly);
        OnClickLoadScene(Me);
    }

    private void CountDown()
    {
        rankTime -= Clock.Delta;
        CountText.Value = MathF.Max(rankTime, 0).ToString("f0");
    }

    private void StopCountdown()
    {
        countdown?.Stop();
        CountText.Value = "";
    }
}
