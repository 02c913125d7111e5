namespace Veltrane.Game.Panels;

/// <summary>What a career stage has earned the player.</summary>
/// <param name="Stage">The stage that was driven.</param>
/// <param name="Won">Whether its goal was met.</param>
/// <param name="FirstClear">Whether it was won for the first time, which pays its reward.</param>
/// <param name="Experience">The experience gained.</param>
/// <param name="LevelBefore">The career level before that.</param>
public sealed record StageOutcome(table_shengya Stage, bool Won, bool FirstClear, int Experience, int LevelBefore)
{
    private const float ReplayShare = 0.2f;
    private const float DefeatShare = 0.1f;

    /// <summary>The coins of the stage's own reward that were paid.</summary>
    public int CoinsPaid => FirstClear && Stage.RewardType == Currency.Coins ? Stage.RewardCoin : 0;

    /// <summary>Pays the reward and experience of the stage that has just ended. The next one must still be locked.</summary>
    public static StageOutcome Award()
    {
        var (player, career) = (VeltraneMgrData.Inst, ShengYaMgrData.Inst);
        var stage = table_shengya.Require(career.lastShengYaGuanQiaId);
        bool firstClear = career.isSuck && stage.id == player.CurPlayerShengYaID;
        float share = firstClear ? 1 : career.isSuck ? ReplayShare : DefeatShare;
        var outcome = new StageOutcome(stage, career.isSuck, firstClear, (int)(share * stage.RewardCoin), player.UserShengYaLv);
        if (outcome.Won)
            Log.Info("victory exec");
        if (firstClear)
            player.Earn(stage.RewardType, stage.Reward);
        if (outcome.CoinsPaid > 0)
            Log.Info("生涯模式完成，获得奖励");
        player.UserShengYaExp += outcome.Experience;
        return outcome;
    }
}
