/*
 * Turns the outcome of a cloud request into one information line: the error's message on failure,
 * the returned data on success.
 */
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Online;

/// <summary>The log lines that tell how a request to the cloud tables ended.</summary>
internal static class CloudLog
{
    public static void QueryFailed(CloudError error) => Log.Info("查询失败, 失败原因为： " + error.Message);

    public static void SaveFailed(CloudError error) => Log.Info("保存失败, 失败原因为： " + error.Message);

    public static void Fetched(string? what) => Log.Info("获取的对象为： " + what);

    public static void Saved(CreatedRecord record) => Log.Info($"保存成功, @{record.CreatedAt:s}");

    public static void Updated(CloudAnswer<DateTime> answer)
    {
        // The value is read only once failure is ruled out, and a failed update borrows the
        // query's wording.
        if (answer.Failed)
            QueryFailed(answer.Error);
        else
            Fetched($"{answer.Value:s}");
    }
}
