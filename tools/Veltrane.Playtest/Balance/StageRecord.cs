namespace Veltrane.Playtest;

/// <summary>How the bot got past one stage of the career.</summary>
/// <param name="Stage">The stage.</param>
/// <param name="Attempts">How often the stage was started.</param>
/// <param name="Last">The last attempt.</param>
/// <param name="Minutes">The time played by the end of it.</param>
/// <param name="Level">The career level by then.</param>
/// <param name="Coins">The coins in the purse by then.</param>
/// <param name="Earned">The coins that all the attempts at the stage brought in.</param>
/// <param name="Played">The minutes that all the attempts at the stage took.</param>
public sealed record StageRecord(
    table_shengya Stage, int Attempts, Attempt Last, double Minutes, int Level, int Coins, int Earned, double Played);
