using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

// The course of an online race: the shared start, the rank records, and the shared finish. Every car runs it.
public sealed partial class TransPosSynchronization
{
    private const float SecondsBetweenRecords = 1.5f;
    private const float SecondsAfterWinner = 3;

    private float DataUpTime = SecondsBetweenRecords;
    private bool hasCalledTime;
    private Routine? lastSeconds;

    /// <summary>
    /// Another player has reached the goal, which leaves this one three seconds. A call in a timed race, or before any car
    /// can have come so far, is not believed.
    /// </summary>
    public void NetSceneFinish()
    {
        // The call comes through the winner's car, which goes when the winner does: the player's own does the counting.
        if (!Race.IsNetOver && Race.curLobbyName.IsDistanceRace() && VeltraneMgr.Required.Reach.AllowsGoal(Race.NetJinSuTarget))
            CarLineMgr.Inst?.Entity.GetInChildren<TransPosSynchronization>()?.CountLastSeconds();
    }

    /// <summary>
    /// The time of a timed race is up. Only the master's clock says so for everyone; any other player's call counts only
    /// once this game's own clock agrees.
    /// </summary>
    public void NetPaiWeiFinish()
    {
        bool isTimeUp = View.Creator is { IsMaster: true } || Race.XingShiShiJian >= Race.NetJinSuTime;
        if (isTimeUp && !Race.curLobbyName.IsDistanceRace())
            GameOver();
    }

    /// <summary>Ends the race in this game: a fade, then the final ranking.</summary>
    public void GameOver()
    {
        jyvAudioMgr.Inst?.PauseLoopAudio();
        CarLineMgr.Inst?.StopAudio(true);
        if (Race.IsNetOver || RoadLineMgr.Inst is not { } road)
            return;
        // The result and the ranking show the same race: the fade does not add to it.
        road.StopCounting();
        road.DisAllAI();
        UIMgr.OpenPanel<W_Black>(new W_BlackData
        {
            action = () =>
            {
                UIMgr.OpenPanel<W_NetworkRank>();
                Race.PauseGame(true);
            },
        });
        VeltraneMgr.Required.UpRankData();
        Race.IsNetOver = true;
    }

    private void RunRace()
    {
        var me = RoomClient.Current.LocalPlayer;
        if (me.GetIsStart() == 0)
            me.SetIsStart(1);
        if (!Race.IsPlay321 && VeltraneMgr.Required.IsReady())
        {
            UIMgr.HidePanel<W_Loading>();
            W_321.Run(CountdownKind.Start);
            Race.IsPlay321 = true;
            VeltraneMgr.Required.Reach.Start();
        }
        // Every car runs the race, but only the player's own may tell the others of its finish.
        if (!Race.IsNetOver && View.IsMine)
            TestFinish();
        DataUpTime -= Clock.Delta;
        if (DataUpTime <= 0 && !Race.IsNetOver)
        {
            VeltraneMgr.Required.UpRankData();
            DataUpTime = SecondsBetweenRecords;
        }
    }

    private void TestFinish()
    {
        if (Race.curLobbyName.IsDistanceRace())
        {
            if (Race.XingShiLiCheng < Race.NetJinSuTarget)
                return;
            View.Call(nameof(NetSceneFinish), CallTarget.Others);
            GameOver();
        }
        else if (Race.XingShiShiJian >= Race.NetJinSuTime && !hasCalledTime)
        {
            hasCalledTime = true;
            View.Call(nameof(NetPaiWeiFinish), CallTarget.All);
        }
    }

    private void CountLastSeconds()
    {
        float left = SecondsAfterWinner;
        lastSeconds ??= this.RepeatWhile(() => left > 0, Show, then: GameOver);

        void Show()
        {
            left -= Clock.Delta;
            if (UIMgr.GetPanel<W_GameIn>() is not { } display)
                return;
            display.overCounttime.Shown = true;
            display.ReadTimeDown(left);
        }
    }
}
