using Microsoft.Extensions.Logging;

namespace Veltrane.Server.Cloud;

/// <summary>
/// The time that the server tells its players. A server that keeps it forward never tells a day before one that it has told:
/// a game that hosts its server runs on the player's own clock, which the player can move, and a day told twice would pay
/// the daily sign-in twice. The latest day told is kept in the database, so that a restart forgets nothing.
/// </summary>
internal sealed class ToldTime(CloudDatabase database, ServerOptions options, ILogger<ToldTime> log)
{
    private const long DayMilliseconds = 24 * 60 * 60 * 1000;

    private readonly SemaphoreSlim turn = new(1);
    private long latest = long.MinValue;
    private long? storedDay;
    private bool hasRead;

    /// <summary>The milliseconds since 1970 (UTC) to tell now.</summary>
    public async Task<long> NowAsync()
    {
        long now = options.Time.GetUtcNow().ToUnixTimeMilliseconds();
        if (!options.TimeNeverGoesBack)
            return now;

        await turn.WaitAsync();
        try
        {
            if (!hasRead)
                await ReadStoredDayAsync();
            latest = Math.Max(latest, Math.Max(now, storedDay is long stored ? stored * DayMilliseconds : long.MinValue));
            long day = Math.DivRem(latest, DayMilliseconds).Quotient;
            if (storedDay is not long kept || day > kept)
                await StoreDayAsync(day);
            return latest;
        }
        finally
        {
            turn.Release();
        }
    }

    private async Task ReadStoredDayAsync()
    {
        try
        {
            storedDay = (await database.ReadAsync(row => row.GetInt64(0), "SELECT day FROM told WHERE id = 0")) is [long day]
                ? day
                : null;
            hasRead = true;
        }
        catch (Exception error) when (CloudDatabase.IsFailure(error))
        {
            // The time still works without the database; it is read again at the next request.
            log.LogError("The day last told cannot be read: {Reason}", error.Message);
        }
    }

    private async Task StoreDayAsync(long day)
    {
        try
        {
            // Written once a day, however often the time is asked for.
            await database.ChangeAsync(
                "INSERT INTO told (id, day) VALUES (0, ?1) ON CONFLICT (id) DO UPDATE SET day = max(day, excluded.day)", day);
            storedDay = day;
        }
        catch (Exception error) when (CloudDatabase.IsFailure(error))
        {
            log.LogError("The day told cannot be kept: {Reason}", error.Message);
        }
    }
}
