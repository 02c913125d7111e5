namespace Veltrane.Desktop.Drawing;

/// <summary>
/// Chooses how a software renderer smooths a view's edges. A view starts filtered, and is multisampled while its frames leave
/// room for that on the clock and the machine. Each new view gets a fresh chance.
/// </summary>
/// <remarks>
/// A software renderer fills pixels on every core it finds, so a frame that is quick on the clock may still keep the whole
/// machine busy. What a frame costs is therefore judged on both: the time it takes, and the processor time of all threads.
/// A view is not multisampled first and judged after: on a machine that cannot afford it, its first frames would cost more
/// than a race, and its large surface would stay with the renderer for a while after it is let go.
/// </remarks>
public sealed class SmoothingGovernor
{
    /// <summary>How many frames one judgement rests on.</summary>
    public const int FramesJudged = 20;

    private const double BudgetMs = 15;

    /// <summary>A filtered frame this quick may be within the budget when it is multisampled.</summary>
    private const double RoomToSpareMs = 10.5;

    /// <summary>
    /// The processor time, all threads counted, that a multisampled frame may take: a still view must never cost the machine
    /// more than a race, which is always filtered on a software renderer.
    /// </summary>
    private const double ProcessorBudgetMs = 30;

    /// <summary>A filtered frame this cheap may be within the processor budget when it is multisampled.</summary>
    private const double ProcessorRoomToSpareMs = 15;

    /// <summary>
    /// A view's first frames are often slow for other reasons; but the picture must not change to and fro for ever.
    /// </summary>
    private const int Chances = 3;

    private readonly double[] times = new double[FramesJudged];
    private readonly double[] processorTimes = new double[FramesJudged];
    private int count, failures;
    private object? view;

    public EdgeSmoothing Choice { get; private set; } = EdgeSmoothing.Filtered;

    /// <summary>Tells what is about to be drawn, such as a camera.</summary>
    public void Watch(object? current)
    {
        if (current != view)
            (view, count, failures, Choice) = (current, 0, 0, EdgeSmoothing.Filtered);
    }

    /// <summary>Tells how long a frame took to draw and show, and how much processor time it took on all threads.</summary>
    public void Record(TimeSpan time, TimeSpan processorTime)
    {
        (times[count], processorTimes[count]) = (time.TotalMilliseconds, processorTime.TotalMilliseconds);
        if (++count < FramesJudged)
            return;
        count = 0;
        double median = Median(times), processor = Median(processorTimes);
        if (Choice == EdgeSmoothing.Multisampled && (median > BudgetMs || processor > ProcessorBudgetMs))
            (Choice, failures) = (EdgeSmoothing.Filtered, failures + 1);
        else if (median < RoomToSpareMs && processor < ProcessorRoomToSpareMs && failures < Chances)
            Choice = EdgeSmoothing.Multisampled;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[FramesJudged / 2];
    }
}
