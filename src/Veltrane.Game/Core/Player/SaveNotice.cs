using Veltrane.Engine.Storage;

namespace Veltrane.Game.Core;

/// <summary>
/// Tells the player what happened to their save, in a message to confirm. It waits for the garage, where nothing else is
/// being said, so that it neither interrupts a race nor pushes another message aside.
/// </summary>
public static class SaveNotice
{
    /// <summary>Whether the player hears of this in the game; the rest goes to the log alone.</summary>
    public static bool IsTold(SaveEvent happened) => TipOf(happened) is not null;

    /// <summary>Shows the message, unless the garage is not ready for it. Tells whether it did. Main thread.</summary>
    /// <param name="happened">What happened.</param>
    /// <param name="dataFolder">The folder of the save, which the message names where it helps.</param>
    public static bool TryTell(SaveEvent happened, string dataFolder)
    {
        if (TipOf(happened) is not { } tip || !IsGarageQuiet())
            return false;
        JyvTool.Inst.OpenOneBtnWin(table_tips.Format(tip, dataFolder), static () => { }, table_tips.GetNameI18(TipId.Confirm));
        return true;
    }

    private static TipId? TipOf(SaveEvent happened) => happened switch
    {
        SaveEvent.Restored => TipId.SaveRestored,
        SaveEvent.StartedAfresh => TipId.SaveStartedAfresh,
        SaveEvent.WriteFailing => TipId.SaveFailing,
        SaveEvent.WriteRecovered => TipId.SaveRecovered,
        _ => null,
    };

    private static bool IsGarageQuiet() =>
        JyvSceneMgr.Inst.IsCheKu()
        && UIMgr.GetPanel<W_MainUI>() is { Shown: true }
        && UIMgr.GetPanel<W_Loading>() is not { Shown: true }
        && UIMgr.GetPanel<W_ComOneBtnWin>() is not { Shown: true };
}
