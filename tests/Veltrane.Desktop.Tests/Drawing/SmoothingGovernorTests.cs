/*
 * Plays made-up frame times to a SmoothingGovernor and watches which smoothing it chooses. Draw
 * asks for the cost of a frame, records it and notes the choice that follows. The cost may depend
 * on the current choice, so the governor meets the results of its own decisions as it would on a
 * real machine.
 */
namespace Veltrane.Desktop.Tests.Drawing;

public sealed class SmoothingGovernorTests
{
    private readonly SmoothingGovernor governor = new();

    [Theory]
    [InlineData(12, 8, 20, 12, EdgeSmoothing.Multisampled, 1)]
    // Filtered frames that leave no room: multisampling is never tried.
    [InlineData(22, 13, 20, 12, EdgeSmoothing.Filtered, 0)]
    [InlineData(17, 9, 20, 12, EdgeSmoothing.Filtered, 6)]
    // Quick on the clock, because idle cores share the work, but dear for the machine.
    [InlineData(9, 5, 160, 95, EdgeSmoothing.Filtered, 0)]
    [InlineData(9, 5, 40, 12, EdgeSmoothing.Filtered, 6)]
    public void It_settles_on_what_the_machine_can_afford(
        double multisampledMs, double filteredMs, double multisampledCpuMs, double filteredCpuMs, EdgeSmoothing last,
        int changes)
    {
        var choices = Draw(1000, () => governor.Choice == EdgeSmoothing.Multisampled
            ? (multisampledMs, multisampledCpuMs)
            : (filteredMs, filteredCpuMs));
        Assert.Equal(last, choices[^1]);
        // Neighbouring choices are paired to count the switches. Six means three tries of
        // multisampling, each taken back; one means that it was tried and kept.
        Assert.Equal(changes, choices.Zip(choices.Skip(1)).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void A_hitch_changes_nothing_and_a_new_view_starts_afresh()
    {
        Assert.Equal(EdgeSmoothing.Filtered, governor.Choice);
        Draw(SmoothingGovernor.FramesJudged, () => (8, 12));
        // Three very slow frames must not outweigh the good ones before them, so the next hundred
        // stay multisampled.
        Draw(3, () => (500, 2000));
        Assert.DoesNotContain(EdgeSmoothing.Filtered, Draw(100, () => (10, 20)));

        // Three chances in a view, and no more; another view has three of its own.
        Draw(1000, () => governor.Choice == EdgeSmoothing.Multisampled ? (30, 20) : (8, 12));
        Assert.Equal(EdgeSmoothing.Filtered, governor.Choice);
        // A new view does not itself change the choice, but it renews the chances that the last
        // one used up.
        governor.Watch(new object());
        Assert.Equal(EdgeSmoothing.Filtered, governor.Choice);
        Assert.Contains(EdgeSmoothing.Multisampled, Draw(SmoothingGovernor.FramesJudged, () => (8, 12)));
    }

    private List<EdgeSmoothing> Draw(int frames, Func<(double Ms, double CpuMs)> cost) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            var (ms, cpuMs) = cost();
            governor.Record(TimeSpan.FromMilliseconds(ms), TimeSpan.FromMilliseconds(cpuMs));
            return governor.Choice;
        }),
    ];
}
