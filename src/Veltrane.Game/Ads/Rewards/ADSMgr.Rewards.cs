namespace Veltrane.Game.Ads;

// What a video pays. That depends on two things only: its placement, and whether the player is in the garage.
public sealed partial class ADSMgr
{
    /// <summary>The rewards by placement, in the garage ("CheKu") and in a race.</summary>
    private readonly Dictionary<string, Action> CheKu_M_Dic = [], Gameing_M_Dic = [];

    /// <summary>
    /// Set from any thread when a Yarq or video-ad network video was closed: the placement of the network's last video is
    /// taken there and then, and paid on the main thread.
    /// </summary>
    public bool IsVideoAdComplete
    {
        set
        {
            if (value && (vid is { } network ? network.RewardTypeStr : m_Yarq_videoAD?.posId) is { } placement)
                VideoClosed(placement);
        }
    }

    /// <summary>The reward of a placement here and now, or null.</summary>
    public Action? GetADEvent(string placementId) =>
        (JyvSceneMgr.Inst.IsCheKu() ? CheKu_M_Dic : Gameing_M_Dic).GetValueOrDefault(placementId);

    /// <summary>Pays that reward.</summary>
    public void ExeADEvent(string placementId) => GetADEvent(placementId)?.Invoke();

    /// <summary>From any thread: a video shown for a placement of the Yarq or video-ad network has been closed.</summary>
    internal void VideoClosed(string placement) => ThreadHelper.QueueOnMainThread(() => PayClosedVideo(placement));

    private void FillRewardTables()
    {
        var rewards = ADSMgrData.Inst;
        foreach (var network in (AdPlacements[])[EnginePlacements, ids.Mediation, ids.Yarq, ids.Vid])
        {
            Add(network.Reward, () => rewards.Reward(Currency.Coins, Rng.Int(650, 2250)), rewards.ZuanRelive);
            Add(network.Revive, () => rewards.Reward(Currency.Diamonds, Rng.Int(1, 4)), rewards.ADRelive);
            Add(network.Double, rewards.ChouJiangReward, rewards.FanbeiReward);
        }

        void Add(string placement, Action inGarage, Action inRace) =>
            (CheKu_M_Dic[placement], Gameing_M_Dic[placement]) = (inGarage, inRace);
    }

    private void PayClosedVideo(string placement)
    {
        bool isVid = vid is not null;
        if (placement == (isVid ? ids.Vid : ids.Yarq).Double)
            VeltraneMgrData.Inst.IsShowDouble--;
        if (GetADEvent(placement) is { } reward)
            reward();
        else
            Log.Error(isVid ? "vid callback action isnull" : "Yarq callback action isnull");
    }
}
