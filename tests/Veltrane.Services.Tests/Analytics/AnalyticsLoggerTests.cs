/*
 * Writes two records through the logger into a temporary folder, then reads the file back once the
 * logger is disposed.
 */
using System.Text.Json;
using Veltrane.Engine.Storage;
using Veltrane.Services.Analytics;

namespace Veltrane.Services.Tests.Analytics;

public sealed class AnalyticsLoggerTests
{
    [Fact]
    public void Each_record_is_one_line_of_json_and_the_key_is_not_given_away()
    {
        var temp = Directory.CreateTempSubdirectory("veltrane-");
        using (var folder = DataFolder.Open(temp.FullName))
        using (var analytics = new AnalyticsLogger(folder))
        {
            analytics.Start("0123456789abcdef", "vid15");
            analytics.Balance("+金币", "two\n\"lines\"", 40);
        }

        // Parsing line by line fails if the line break inside a value is written raw. The first
        // element of each record is left out of the comparison, and the array is filled before the
        // folder is deleted.
        string[][] records = [.. File.ReadLines(Path.Combine(temp.FullName, "analytics.jsonl"))
            .Select(line => JsonSerializer.Deserialize<string[]>(line)![1..])];
        temp.Delete(recursive: true);

        Assert.Equal([["start", "cdef", "vid15"], ["balance", "+金币", "two\n\"lines\"", "40", "@last"]], records);
    }
}
