namespace Veltrane.Game.Core;

/// <summary>
/// The central manager: it starts the game and lives as long as the game does. Its parts lie with their features: this file
/// (start-up and the frame), <c>Ads/Rewards/VeltraneMgr.VideoOffer.cs</c> (the coin and diamond video offers),
/// <c>Online/Cloud/VeltraneMgr.Cloud.cs</c> (the version notice and the best score), <c>Online/VeltraneMgr.Lobby.cs</c>
/// (the way into a room), <c>Online/VeltraneMgr.Ranking.cs</c> (room events and the live ranking) and
/// <c>Panels/SignIn/VeltraneMgr.Date.cs</c> (the date of the daily sign-in).
/// </summary>
public sealed partial class VeltraneMgr : NetInst<VeltraneMgr>
{
    /// <summary>Acceleration is applied once a frame, so the cars are balanced for this rate.</summary>
    public const int FrameRate = 30;

    /// <summary>The pool of traffic cars of the free-road prototype.</summary>
    public readonly List<Entity> RoadAICarList = [];

    /// <summary>Runs every frame while it is set.</summary>
    public Action? UpdateAction;

    /// <summary>The loader of the packaged resources.</summary>
    public static jyvResMgr Loader => jyvResMgr.Required;

    public void RepeatAction(Action action) => UpdateAction = action;

    /// <summary>Runs the action after <paramref name="time"/> seconds, and hands it that time.</summary>
    public void DelayAction(Action<float> action, float time) => this.After(time, () => action(time));

    /// <summary>Runs a routine that outlives scene changes.</summary>
    public void ExecStartContiue(IEnumerable<Wait> routine) => this.Run(routine);

    /// <summary>A traffic car of the prototype that is not in use, or null.</summary>
    public Entity? GetAICar()
    {
        if (RoadAICarList.Find(car => !car.Active) is { } idle)
            return idle;
        var loaded = LoadAICarAsset();
        if (loaded is not null)
            RoadAICarList.Add(loaded);
        return loaded;
    }

    /// <summary>A new traffic car for the prototype; always null, as none is packaged for it.</summary>
    public Entity? LoadAICarAsset() => null;

    protected override void OnStart()
    {
        VeltraneMgrData.Inst.InitAPPGameCenter();
        VeltraneMgrData.Inst.EnterMainScene();
        World.Current.TargetFrameRate = FrameRate;
        AnalyticsLogger.Current.Start(BuildSettings.Current.AnalyticsKey, GM_Order.Required.adType.ToString());
        GetNetGameVer(false);
        // Closing the game is a way out of a result as well.
        World.Current.Ending += VeltraneMgrData.Inst.SettleOwedRace;
    }

    protected override void OnFrame() => UpdateAction?.Invoke();
}
