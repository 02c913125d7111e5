using Veltrane.Engine;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Services.Cloud;

/// <summary>
/// The client of the cloud tables. No call waits or throws: each is answered once, on the main thread, within five seconds,
/// even when the panel that asked has closed since.
/// </summary>
public sealed class CloudClient : Component
{
    public void Get<T>(string table, string objectId, Action<CloudAnswer<T>> then) where T : CloudRecord, new() =>
        ServerLink.Current.Send(HttpMethod.Get, PathOf(table, objectId), null, text => Read<T>(CloudRow.Parse(text)), then);

    /// <summary>Lists records; of an answer with more than the query's limit, only that many are read.</summary>
    public void Query<T>(string table, CloudQuery query, Action<CloudAnswer<List<T>>> then) where T : CloudRecord, new() =>
        ServerLink.Current.Send(
            HttpMethod.Get, $"{CloudWire.TablePath(table)}?{query.ToParameters()}", null,
            text => ReadAll<T>(text, query.Limit ?? int.MaxValue), then);

    public void Create(string table, CloudRecord record, Action<CloudAnswer<CreatedRecord>> then) =>
        ServerLink.Current.Send(HttpMethod.Post, CloudWire.TablePath(table), record.ToRow(), ReadReceipt, then);

    /// <summary>Sends the columns of <paramref name="changes"/> that hold a value; the answer is the update time.</summary>
    public void Update(string table, string objectId, CloudRecord changes, Action<CloudAnswer<DateTime>> then) =>
        ServerLink.Current.Send(
            HttpMethod.Patch, PathOf(table, objectId), changes.ToRow(),
            text => TimeOf(CloudRow.Parse(text), CloudWire.UpdatedAt), then);

    private static string PathOf(string table, string objectId) =>
        $"{CloudWire.RecordPath(table)}?{CloudWire.Id}={Uri.EscapeDataString(objectId)}";

    private static T Read<T>(CloudRow row) where T : CloudRecord, new()
    {
        // An object without an id is no record, though every other column may be absent.
        _ = IdOf(row);
        var record = new T();
        record.Read(row);
        return record;
    }

    private static List<T> ReadAll<T>(string text, int limit) where T : CloudRecord, new() =>
        [.. CloudRow.Parse(text).Rows(CloudWire.Results).Take(limit).Select(Read<T>)];

    private static CreatedRecord ReadReceipt(string text)
    {
        var row = CloudRow.Parse(text);
        return new CreatedRecord(IdOf(row), TimeOf(row, CloudWire.CreatedAt));
    }

    // The id of the player's record is kept in the save, so an id longer than a server makes is no id.
    private static string IdOf(CloudRow row) =>
        row.Text(CloudWire.ObjectId, CloudWire.MaxIdLength) is { Length: > 0 } objectId
            ? objectId
            : throw CloudRow.Lacks(CloudWire.ObjectId);

    private static DateTime TimeOf(CloudRow row, string column) => row.Time(column) ?? throw CloudRow.Lacks(column);
}
