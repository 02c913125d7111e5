namespace Veltrane.Playtest;

/// <summary>What a stretch of frames cost. Times are milliseconds of work, without sleep.</summary>
public sealed record FrameFigures(
    int Frames, double LogicMsP50, double FrameMsP50, double FrameMsP99, int DrawCalls, long AllocBytesPerFrame, long RssMb);
