namespace Veltrane.Game.Core;

// Time won during a career stage.
public sealed partial class ShengYaMgrData
{
    /// <summary>Adds seconds to the time limit. With 0, as for a revive, it adds the stage's own extra time.</summary>
    public void AddReliveTime(float t)
    {
        if (t != 0)
        {
            MaxRaceTime += t;
        }
        else if (tb is not null)
        {
            RelayRaceLiveTime = MaxRaceTime += tb.AddTime;
            Log.Info("reliv add time {0}".Format(tb.AddTime));
        }
    }
}
