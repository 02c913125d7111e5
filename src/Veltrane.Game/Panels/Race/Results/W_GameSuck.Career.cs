namespace Veltrane.Game.Panels;

// A career stage's reward, and the ring that fills with its experience.
public sealed partial class W_GameSuck
{
    private const float RingGrowsSeconds = 0.5f;
    private const float RingFillsSeconds = 1.5f;

    /// <summary>The box of the stage's reward.</summary>
    public Entity shengya;

    /// <summary>That box's caption and amount.</summary>
    public Text Text_shengya_title, text_shengya_reward;

    /// <summary>The career level: its group, its ring and its number.</summary>
    public Entity LvInfo;

    public Image img_circle_val;
    public Text Text_lv;

    /// <summary>The experience that the stage has earned.</summary>
    public Text Text_expGained;

    private bool levelAnnounced;

    /// <summary>What the stage has earned; null outside the career.</summary>
    public StageOutcome? Outcome { get; private set; }

    private static float ShareOfLevel => Player.UserShengYaExp % Player.UplvExp / Player.UplvExp;

    private bool HasLevelledUp => Player.UserShengYaLv > Outcome?.LevelBefore;

    private StageOutcome AwardStage()
    {
        ShowLevel();
        Outcome = StageOutcome.Award();
        text_shengya_reward.SetNumber(Outcome.Stage.RewardCoin);
        Text_expGained.SetTip(TipId.ExperienceGained, Outcome.Experience);
        AddExpAni();
        return Outcome;
    }

    private string DescribeStageReward()
    {
        if (Outcome is not { Won: true, Stage: var stage })
            return "";
        string reward = stage.Reward + (stage.RewardType == Currency.Coins ? "" : " " + table_tips.NameOf(stage.RewardType));
        return Outcome.FirstClear ? $" + {reward}" : $" ({reward} {table_tips.GetNameI18(TipId.Claimed)})";
    }

    private void ShowLevel()
    {
        Text_lv.Value = "LV.{0}".Format(Player.UserShengYaLv);
        img_circle_val.FillAmount = ShareOfLevel;
    }

    /// <summary>Grows the ring and fills it. This is only for show: the experience is already stored.</summary>
    private void AddExpAni()
    {
        LvInfo.LocalScale = new Vector3(0.1f);
        LvInfo.TweenScale(1, RingGrowsSeconds).Then(FillRing);
    }

    private void FillRing()
    {
        var ring = img_circle_val;
        Tween.Value(this, ring.FillAmount, HasLevelledUp ? 1 : ShareOfLevel, RingFillsSeconds, fill => ring.FillAmount = fill)
            .Then(ShowLevel)
            .Then(AnnounceNewLevel);
    }

    /// <summary>Runs when the ring is full or the player goes on, whichever comes first.</summary>
    private void AnnounceNewLevel()
    {
        if (!levelAnnounced && HasLevelledUp && Player.IsHasNew)
            UIMgr.OpenPanel<W_OpenTip>();
        levelAnnounced = true;
    }
}
