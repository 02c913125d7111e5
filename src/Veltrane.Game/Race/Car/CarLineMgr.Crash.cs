namespace Veltrane.Game.Race;

// The crash, and what follows it.
public sealed partial class CarLineMgr
{
    private const float ThrowSeconds = 1;
    private const float OwnThrow = 2;
    private const float OtherThrow = 4;
    private const float WreckSeconds = 1;
    private const float CareerWreckSeconds = 1.5f;

    /// <summary>The traffic car that was hit; set it before <see cref="IsHit"/>.</summary>
    public Entity? hitObj;

    private bool isHit;
    private Tween? HitTween;
    private Routine? wreck;

    /// <summary>The crash. Setting it crashes the car; clearing it mends it and brings the display back.</summary>
    public bool IsHit
    {
        get => isHit;
        set
        {
            isHit = value;
            BrokenGlass.Switch(value);
            if (childBody.Children is [{ Children: [var model, ..] }, ..])
                model.Active = !value;
            if (value)
                Crash();
            else
                UIMgr.OpenPanel<W_GameIn>();
        }
    }

    /// <summary>Clears the wreck away and puts the car back in the middle of the road.</summary>
    public void CarLineContiue()
    {
        HitTween?.Stop();
        hitObj.OrNull()?.Active = false;
        (hitObj, hor) = (null, 0);
        Entity.LocalPosition = Vector3.Zero;
    }

    /// <summary>Ends a crash's delay: career and online races go on, the others offer a revive.</summary>
    public void EndCrash()
    {
        wreck?.Stop();
        var road = RoadLineMgr.Required;
        var mode = ShengYaMgrData.Inst.type;
        road.DisAllAI();
        ADSMgr.Required.CloseBanner();
        if (Player.IsNetModel && Player.IsNetOver)
            return;
        if (mode == RaceMode.Online || (mode == RaceMode.Career && GM_Order.Required.adType != ADTYPE.vid15))
        {
            Player.CotiueGame();
            return;
        }
        if (mode == RaceMode.Speed)
            Player.HistoryMaxSpeedJS = (int)road.CurCarSpeed;
        Player.PauseGame(true);
        UIMgr.OpenPanel<W_GameFail>();
    }

    private void Crash()
    {
        Player.SetGameOver();
        HitTween?.Stop();
        HitTween = Entity.TweenZ(Entity.Position.Z + OwnThrow, ThrowSeconds);
        hitObj.OrNull()?.TweenZ(hitObj!.Position.Z + OtherThrow, ThrowSeconds);
        Camera.Main?.Entity.Get<ShakeCamera>()?.shake();
        (curState, anjianHor) = (CarLineState.死亡, 0);
        bool career = ShengYaMgrData.Inst.type == RaceMode.Career;
        if (!career)
            UIMgr.HidePanel<W_GameIn>();
        ADSMgr.Required.ShowReardAd(ADType._Banner);
        wreck?.Stop();
        wreck = this.After(career ? CareerWreckSeconds : WreckSeconds, () =>
        {
            // A pause holds the wreck; the pause menu ends it when the player continues.
            if (!Player.isPlayerPause)
                EndCrash();
        });
    }
}
