using System.Collections.Concurrent;
using System.Diagnostics;
using Veltrane.Game.Ads;
using Veltrane.Game.Core;
using Veltrane.Services.Ads;
using Veltrane.Services.Analytics;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Ads;

/// <summary>The networks answer on threads of their own, while the game runs its frames on the main thread.</summary>
public sealed class AdThreadTests : AdPlay
{
    private const int Threads = 4, CallsEach = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static TheoryData<ADTYPE> Networks => [ADTYPE.ENGINEADS, ADTYPE.adYarq, ADTYPE.vid15];

    [Theory]
    [MemberData(nameof(Networks))]
    public void Videos_closed_on_other_threads_during_frames_each_pay_once_and_touch_nothing_of_the_main_thread(ADTYPE channel)
    {
        StartOn(channel);
        int paid = 0;
        AnalyticsLogger.Current.Recorded += record => paid += record is { Kind: "reward", Values: ["userZuanShi", ..] } ? 1 : 0;
        var close = ClosingOfADiamondVideo(channel);

        var faults = new ConcurrentQueue<Exception>();
        var networks = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            for (int call = 0; call < CallsEach; call++)
            {
                try
                {
                    close();
                }
                catch (Exception fault)
                {
                    faults.Enqueue(fault);
                }
                Thread.Sleep(2);
            }
        })).ToList();
        networks.ForEach(thread => thread.Start());
        // The frames run on, as fast as they can, until the threads have had their say.
        for (var wall = Stopwatch.StartNew(); networks.Exists(thread => thread.IsAlive) && wall.Elapsed < Patience;)
            Game.Frame();
        Game.Wait(0.5f);
        Assert.All(networks, thread => Assert.False(thread.IsAlive));

        Assert.Empty(faults);
        Assert.Equal(Threads * CallsEach, paid);
        Assert.InRange(Player.UserZuan, Threads * CallsEach, 3 * Threads * CallsEach);
    }

    [Fact]
    public void A_watched_Yarq_video_pays_for_its_own_place_when_a_reload_replaced_it_while_it_played()
    {
        StartOn(ADTYPE.adYarq);
        VeltraneMgr.Required.ShowAD(Currency.Diamonds);
        Game.Wait(0.5f);
        Game.Click("W_Movie/Button_ok");
        Game.Until("VideoAd", 1);
        var watched = ADSMgr.Required.m_Yarq_videoAD;
        // What a delayed reload after a failed load does.
        ADSMgr.Required.PreLoadYarqVideo();
        Assert.NotSame(watched, ADSMgr.Required.m_Yarq_videoAD);

        Game.Until(() => !Game.Shown("VideoAd"), "the video did not end", 6);
        Game.Until("W_ComRewardTips", 1);
        Assert.Equal((true, 0), (Player.UserZuan is >= 1 and <= 3, Player.UserCoin));
    }

    /// <summary>What a network's thread calls when a video of the diamond offer closes, set up on the main thread.</summary>
    private static Action ClosingOfADiamondVideo(ADTYPE channel)
    {
        var (ads, ids) = (ADSMgr.Required, BuildSettings.Current.Ads);
        switch (channel)
        {
            case ADTYPE.adYarq:
                var video = ads.m_Yarq_videoAD ?? throw new InvalidOperationException("The Yarq network has no video.");
                video.posId = ids.Yarq.Revive;
                var (hears, start) = (new OnAeVideoAdListenerProxy(video), new OnAeInitListenerProxy());
                // A start that succeeds again makes a new video, which must not change what the first one pays.
                return () =>
                {
                    hears.onVideoAdLoaded();
                    start.onSucceed();
                    hears.onVideoAdClosed();
                };
            case ADTYPE.vid15:
                VidADMgr.Inst.RewardTypeStr = ids.Vid.Revive;
                return () => ads.IsVideoAdComplete = true;
            default:
                EngineAdNetwork.IListener listener = ads;
                return () => listener.OnAdFinish("relive", EngineAdNetwork.Result.Finished);
        }
    }
}
