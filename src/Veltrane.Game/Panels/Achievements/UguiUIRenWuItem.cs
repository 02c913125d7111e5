namespace Veltrane.Game.Panels;

/// <summary>One achievement ("RenWu", a task) on the achievements page, with its progress and its reward to claim.</summary>
public sealed class UguiUIRenWuItem : Component
{
    private static readonly Dictionary<RenwuType, TipId> Descriptions = new()
    {
        [RenwuType.Distance] = TipId.GoalDistance,
        [RenwuType.RaceTime] = TipId.GoalRaceTime,
        [RenwuType.Overtakes] = TipId.GoalOvertakes,
        [RenwuType.CarsOwned] = TipId.GoalCarsOwned,
        [RenwuType.CoinsHeld] = TipId.GoalCoinsHeld,
        [RenwuType.SpeedUpgrades] = TipId.GoalSpeedUpgrades,
        [RenwuType.AccelerationUpgrades] = TipId.GoalAccelerationUpgrades,
        [RenwuType.NitroBoostUpgrades] = TipId.GoalNitroBoostUpgrades,
        [RenwuType.NitroDurationUpgrades] = TipId.GoalNitroDurationUpgrades,
        [RenwuType.FullyUpgradedCars] = TipId.GoalFullyUpgradedCars,
        [RenwuType.MapsUnlocked] = TipId.GoalMapsUnlocked,
        [RenwuType.RacesStarted] = TipId.GoalRacesStarted,
        [RenwuType.BrakeUpgrades] = TipId.GoalBrakeUpgrades,
        [RenwuType.SafetyUpgrades] = TipId.GoalSafetyUpgrades,
    };

    public Text Text_AchieveName, Text_AwardValue;

    /// <summary>The reward's currency.</summary>
    public Image i_type;

    /// <summary>The button that claims the reward.</summary>
    public Button b_lingqu;

    /// <summary>On that button: the progress, or the word for claiming.</summary>
    public Text t_lingquName;

    /// <summary>The mark of an achievement that has been claimed.</summary>
    public Image i_yilingqu;

    public table_chengjiu? RenWu;

    /// <summary>How far the player is towards the goal.</summary>
    public Image Bar;

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    public void SetData(table_chengjiu record)
    {
        RenWu = record;
        i_yilingqu.Shown = record.id <= Player.GetRenwuSuckByType(record.type);
        b_lingqu.Shown = !i_yilingqu.Shown;
        Text_AwardValue.SetNumber(record.AwardValue);
        if (Enum.IsDefined(record.AwardType))
            i_type.SetCurrency(record.AwardType);
        if (Descriptions.TryGetValue(record.type, out var description))
            Text_AchieveName.SetTip(description, record.value);
        RenWuSwitch(record);
    }

    /// <summary>Shows the progress, or in yellow that the reward can be claimed.</summary>
    public void RenWuSwitch(table_chengjiu record)
    {
        t_lingquName.Color = Rgba.White;
        if (!Descriptions.ContainsKey(record.type))
            return;
        if (Player.TaskIsSuck(record))
        {
            t_lingquName.SetTip(TipId.Claim);
            t_lingquName.Color = Rgba.Yellow;
        }
        else
        {
            t_lingquName.Value = "{0}/{1}".Format(Player.GetRenwuInfoByType(record.type), record.value);
        }
    }

    // Progress can grow while the page is open.
    protected override void OnAfterFrame()
    {
        if (RenWu is { } task)
            Bar.FillAmount = Player.GetRenwuInfoByType(task.type) / task.value;
    }

    protected override void OnCreate() => b_lingqu.AddAudioListener(() => Claim(RenWu!));

    private void Claim(table_chengjiu task)
    {
        if (!Player.TaskIsSuck(task))
        {
            JyvTool.Inst.SendTipMsg(TipId.GoalNotReached);
            return;
        }
        if (Enum.IsDefined(task.AwardType))
        {
            Player.Earn(task.AwardType, task.AwardValue);
            W_ComRewardTips.Announce(task.AwardType, task.AwardValue);
        }
        Player.MarkClaimed(task);
        SetData(Player.GetNextTaskById(task.id));
    }
}
