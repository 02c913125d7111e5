/*
 * Checks that a BoundedFile given far more than its limit keeps the newest lines, split between
 * log.old and log.
 */
using Veltrane.Engine.Storage;

namespace Veltrane.Engine.Tests.Storage;

public sealed class BoundedFileTests
{
    [Fact]
    public void The_newest_lines_are_kept_in_order_within_twice_the_limit()
    {
        using var temp = new TemporaryFolder();
        string[] lines = [.. Enumerable.Range(0, 500).Select(n => $"line {n:D4}")];

        using (var file = new BoundedFile(temp["log"], limitInBytes: 1000))
            Array.ForEach(lines, file.Append);

        Assert.Equal(2, Directory.GetFiles(temp.FullPath).Length);
        // Ten bytes a line, newline included, make 100 lines a file.
        Assert.Equal(lines[^200..], File.ReadLines(temp["log.old"]).Concat(File.ReadLines(temp["log"])));
    }
}
