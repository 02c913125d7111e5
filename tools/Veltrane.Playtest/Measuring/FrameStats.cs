using System.Diagnostics;

namespace Veltrane.Playtest;

/// <summary>Times each frame, and counts what the main thread allocates in it.</summary>
internal sealed class FrameStats
{
    private const int MostFramesKept = 200_000;
    private readonly List<(double LogicMs, double FrameMs, int DrawCalls, long Bytes)> frames = [];
    private long beganAt;
    private long bytesBefore;
    private double logicMs;

    public void BeginFrame() => (bytesBefore, beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void EndLogic() => logicMs = Stopwatch.GetElapsedTime(beganAt).TotalMilliseconds;

    public void EndFrame(int drawCalls)
    {
        double frameMs = Stopwatch.GetElapsedTime(beganAt).TotalMilliseconds;
        if (frames.Count < MostFramesKept)
            frames.Add((logicMs, frameMs, drawCalls, GC.GetAllocatedBytesForCurrentThread() - bytesBefore));
    }

    public FrameFigures Take()
    {
        var figures = new FrameFigures(
            frames.Count,
            Percentile(frames.Select(frame => frame.LogicMs), 0.5),
            Percentile(frames.Select(frame => frame.FrameMs), 0.5),
            Percentile(frames.Select(frame => frame.FrameMs), 0.99),
            (int)Percentile(frames.Select(frame => (double)frame.DrawCalls), 0.5),
            frames.Sum(frame => frame.Bytes) / Math.Max(1, frames.Count),
            Environment.WorkingSet >> 20);
        frames.Clear();
        return figures;
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : Math.Round(sorted[(int)Math.Ceiling(share * sorted.Length) - 1], 3);
    }
}
