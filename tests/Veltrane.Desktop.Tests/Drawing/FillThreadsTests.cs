/*
 * Checks that FillThreads.Choose answers with the core count as text, capped at ten, so 15 cores
 * give "10", and with null when the player has set a count.
 */
namespace Veltrane.Desktop.Tests.Drawing;

public sealed class FillThreadsTests
{
    [Theory]
    [InlineData(null, 15, "10")]
    [InlineData(null, 9, "9")]
    [InlineData("", 4, "4")]
    [InlineData(null, 1, "1")]
    [InlineData("8", 15, null)]
    [InlineData("2", 15, null)]
    public void A_software_renderer_fills_on_no_more_than_ten_threads_unless_the_player_chose_a_count(
        string? own, int cores, string? chosen) => Assert.Equal(chosen, FillThreads.Choose(own, cores));
}
