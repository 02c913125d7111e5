namespace Veltrane.Desktop.Drawing;

/// <summary>Gives up multisampling while a view takes too long to draw with it. Each new view gets a fresh chance.</summary>
public sealed class SmoothingGovernor
{
    /// <summary>How many frames one judgement rests on.</summary>
    public const int FramesJudged = 20;

    private const double BudgetMs = 15;

    /// <summary>A filtered frame this quick would be within the budget if it were multisampled.</summary>
    private const double RoomToSpareMs = 8;

    private readonly double[] times = new double[FramesJudged];
    private int count;
    private object? view;

    public EdgeSmoothing Choice { get; private set; }

    /// <summary>Tells what is about to be drawn, such as a camera.</summary>
    public void Watch(object? current)
    {
        if (current != view)
            (view, count, Choice) = (current, 0, EdgeSmoothing.Multisampled);
    }

    /// <summary>Tells how long a frame took to draw and show.</summary>
    public void Record(TimeSpan time)
    {
        times[count++] = time.TotalMilliseconds;
        if (count < FramesJudged)
            return;
        count = 0;
        Array.Sort(times);
        double limit = Choice == EdgeSmoothing.Multisampled ? BudgetMs : RoomToSpareMs;
        Choice = times[FramesJudged / 2] > limit ? EdgeSmoothing.Filtered : EdgeSmoothing.Multisampled;
    }
}
