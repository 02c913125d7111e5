namespace Veltrane.Playtest;

/// <summary>A server's clock that can be put forward by whole days, so that the daily sign-in comes round again.</summary>
public sealed class Calendar : TimeProvider
{
    private readonly DateTimeOffset firstDay = System.GetUtcNow();

    public int DaysPassed { get; set; }

    public override DateTimeOffset GetUtcNow() => firstDay.AddDays(DaysPassed);
}
