/*
 * Checks that BuildSettings.Load fills in defaults for absent keys and turns a faulty file into a
 * StorageException with a one-line message. Each case writes its JSON to a temporary file of its
 * own, deleted afterwards.
 */
using Veltrane.Engine.Storage;
using Veltrane.Services.Settings;

namespace Veltrane.Services.Tests.Settings;

public sealed class BuildSettingsTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void What_the_file_leaves_out_keeps_its_default()
    {
        File.WriteAllText(path, """{ "channel": "vid15", "platform": "apple" }""");

        var settings = BuildSettings.Load(path);

        Assert.Equal((ADTYPE.vid15, Platform.Apple, ""), (settings.Channel, settings.Platform, settings.Server));
    }

    /// <summary>
    /// The rows are an unknown value, a misspelt key, a null value and a file without an object.
    /// "erver" lacks its first letter so that the key matches in either case.
    /// </summary>
    [Theory]
    [InlineData("""{ "channel": "radio" }""", "channel")]
    [InlineData("""{ "chanel": "NONE" }""", "chanel")]
    [InlineData("""{ "server": null }""", "erver")]
    [InlineData("null", "no object")]
    public void A_mistake_is_named_in_one_line(string json, string named)
    {
        File.WriteAllText(path, json);

        string message = Assert.Throws<StorageException>(() => BuildSettings.Load(path)).Message;

        Assert.Contains(path, message);
        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
    }
}
