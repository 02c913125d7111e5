using System.Collections.Concurrent;
using Veltrane.Engine.Storage;

namespace Veltrane.Game.Core;

/// <summary>
/// Keeps what the save has to tell until the garage can tell it, in order. Whether the save can be written is told each
/// time it changes, as often as it changes, but only where the player would otherwise believe the wrong thing: a failure
/// that was mended before it could be told is never told, and nor is its mending.
/// </summary>
public sealed class SaveNoticeQueue
{
    private readonly ConcurrentQueue<SaveEvent> heard = new();
    private readonly Queue<SaveEvent> once = new();
    private bool failing, toldFailing;

    /// <summary>Takes what the save reports. Any thread.</summary>
    public void Hear(SaveEvent happened)
    {
        if (SaveNotice.IsTold(happened))
            heard.Enqueue(happened);
    }

    /// <summary>Tells what is due, as far as the garage lets it. Main thread.</summary>
    /// <param name="dataFolder">The folder of the save, which the messages name where it helps.</param>
    public void TellWhatIsDue(string dataFolder)
    {
        while (heard.TryDequeue(out var happened))
        {
            if (happened is SaveEvent.WriteFailing or SaveEvent.WriteRecovered)
                failing = happened == SaveEvent.WriteFailing;
            else
                once.Enqueue(happened);
        }
        while (once.TryPeek(out var happened) && SaveNotice.TryTell(happened, dataFolder))
            once.Dequeue();
        if (once.Count == 0 && failing != toldFailing
            && SaveNotice.TryTell(failing ? SaveEvent.WriteFailing : SaveEvent.WriteRecovered, dataFolder))
        {
            toldFailing = failing;
        }
    }
}
