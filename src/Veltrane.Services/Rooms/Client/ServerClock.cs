using System.Diagnostics;

namespace Veltrane.Services.Rooms;

/// <summary>Estimates the server's clock from the answers to requests, trusting the quickest round trips.</summary>
internal sealed class ServerClock
{
    /// <summary>How much the best round trip is forgotten with each slower one, so that drifting clocks are followed.</summary>
    private const double Forgetting = 1.1;

    private double bestRoundTrip = double.PositiveInfinity;
    private double offset = -LocalTime;

    public static double LocalTime => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public double Now => LocalTime + Volatile.Read(ref offset);

    public void Sample(double askedAt, double serverTime)
    {
        var roundTrip = LocalTime - askedAt;
        bestRoundTrip = Math.Min(roundTrip, bestRoundTrip * Forgetting);
        if (roundTrip == bestRoundTrip)
            Volatile.Write(ref offset, serverTime - (askedAt + roundTrip / 2));
    }
}
