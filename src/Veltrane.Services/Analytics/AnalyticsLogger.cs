using System.Text.Encodings.Web;
using Veltrane.Engine;
using Veltrane.Engine.Storage;

namespace Veltrane.Services.Analytics;

/// <summary>Keeps a record of play in a local file of bounded size, one JSON array to a line. Nothing is sent anywhere.</summary>
public sealed class AnalyticsLogger : IDisposable
{
    /// <summary>The stage label that files a record under the stage started last.</summary>
    public const string LastStage = "@last";

    private readonly BoundedFile? _file;

    /// <summary>A logger without a file, whose records reach only <see cref="Recorded"/>.</summary>
    public AnalyticsLogger()
    {
    }

    public AnalyticsLogger(DataFolder folder) => _file = new BoundedFile(folder.PathOf("analytics.jsonl"));

    public event Action<AnalyticsRecord>? Recorded;

    /// <summary>The logger that the host provides; without one, a logger that keeps no file.</summary>
    public static AnalyticsLogger Current => World.Current.Obtain<AnalyticsLogger>();

    /// <summary>Play begins. Only the end of the key is recorded, which is enough to tell builds apart.</summary>
    public void Start(string appKey, string channel) => Record("start", appKey[Math.Max(0, appKey.Length - 4)..], channel);

    public void SubLevelStart(string name) => Record("subStart", name);

    public void SubLevelEnd(string name) => Record("subEnd", name);

    /// <summary>The outcome of the sub-level that is running.</summary>
    public void PassFail(bool passed) => Record("passFail", passed ? "1" : "0");

    public void Event(string name, string stage = LastStage) => Record("event", name, stage);

    /// <summary>A stored counter or list went from one value to another.</summary>
    public void LevelChange(string key, string from, string to, string stage = LastStage) =>
        Record("level", key, from, to, stage);

    /// <summary>A currency was earned or spent, and on what.</summary>
    public void Balance(string name, string item, int amount, string stage = LastStage) =>
        Record("balance", name, item, amount.ToString(), stage);

    public void Exchange(string name, int amount, string stage = LastStage) => Record("exchange", name, amount.ToString(), stage);

    public void Reward(string name, int amount, string stage = LastStage) => Record("reward", name, amount.ToString(), stage);

    public void Dispose() => _file?.Dispose();

    private static string Quote(string text) => $"\"{JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(text)}\"";

    private void Record(string kind, params string[] values)
    {
        _file?.Append($"[\"{DateTime.UtcNow:s}Z\",{string.Join(',', values.Prepend(kind).Select(Quote))}]");
        Recorded?.Invoke(new AnalyticsRecord(kind, values));
    }
}
