namespace Veltrane.Desktop.Drawing;

/// <summary>Gives up multisampling while a view takes too long to draw with it. Each new view gets a fresh chance.</summary>
public sealed class SmoothingGovernor
{
    /// <summary>How many frames one judgement rests on.</summary>
    public const int FramesJudged = 20;

    private const double BudgetMs = 15;

    /// <summary>A filtered frame this quick may be within the budget when it is multisampled.</summary>
    private const double RoomToSpareMs = 10.5;

    /// <summary>
    /// A view's first frames are often slow for other reasons; but the picture must not change to and fro for ever.
    /// </summary>
    private const int Chances = 3;

    private readonly double[] times = new double[FramesJudged];
    private int count, failures;
    private object? view;

    public EdgeSmoothing Choice { get; private set; }

    /// <summary>Tells what is about to be drawn, such as a camera.</summary>
    public void Watch(object? current)
    {
        if (current != view)
            (view, count, failures, Choice) = (current, 0, 0, EdgeSmoothing.Multisampled);
    }

    /// <summary>Tells how long a frame took to draw and show.</summary>
    public void Record(TimeSpan time)
    {
        times[count++] = time.TotalMilliseconds;
        if (count < FramesJudged)
            return;
        count = 0;
        Array.Sort(times);
        double median = times[FramesJudged / 2];
        if (Choice == EdgeSmoothing.Multisampled && median > BudgetMs)
            (Choice, failures) = (EdgeSmoothing.Filtered, failures + 1);
        else if (median < RoomToSpareMs && failures < Chances)
            Choice = EdgeSmoothing.Multisampled;
    }
}
