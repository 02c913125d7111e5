/*
 * Checks the text helpers: times, number formats, shuffling and random names.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class TextToolTests : BareGarage
{
    /// <summary>
    /// Without days the hours run past 24: 90061 seconds are 25:01:01. With days, 93784 seconds are
    /// 1 day, 2 hours, 3 minutes and 4 seconds.
    /// </summary>
    [Theory]
    [InlineData(3725.68f, false, "01:02:05.6")]
    [InlineData(59.99f, false, "00:00:59.9")]
    [InlineData(90061f, false, "25:01:01.0")]
    [InlineData(93784f, true, "01天02时03分04秒")]
    public void Times_are_cut_off_not_rounded(float seconds, bool day, string text) =>
        Assert.Equal(text, JyvTool.Inst.SecondToDate(seconds, day));

    [Fact]
    public void Floats_show_seven_digits_at_most_unless_a_format_is_given() =>
        Assert.Equal("1 2.5 2.50 07 x", "{0} {1} {1:f2} {2:D2} {3}".Format(1.0000001f, 2.5f, 7, "x"));

    /// <summary>
    /// Three letters have six orders; 99 even shuffles would miss one less than once in a million
    /// runs.
    /// </summary>
    [Fact]
    public void A_shuffle_can_give_every_order() =>
        Assert.Equal(
            6, Enumerable.Range(0, 99).Select(_ => string.Concat(JyvTool.Inst.RandomSortList("abc"))).Distinct().Count());

    [Fact]
    public void Random_names_are_made_of_Chinese_characters() =>
        Assert.All(
            Enumerable.Range(0, 500), _ => Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}{2,4}$", JyvTool.Inst.CreateName()));
}
