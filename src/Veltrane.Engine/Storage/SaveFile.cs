namespace Veltrane.Engine.Storage;

/// <summary>The save on the disk and its backup. Each is replaced in one step, so neither is ever half written.</summary>
internal sealed class SaveFile(DataFolder folder)
{
    private readonly string _backupPath = folder.PathOf("save.backup.json");

    public string FullPath { get; } = folder.PathOf("save.json");

    /// <summary>The saved values; the backup's when the save is damaged or cannot be read; none on a first start.</summary>
    public Dictionary<string, object> Load(Action<SaveReport> report)
    {
        try
        {
            // Deleting the save is how a player starts over, so a backup alone counts for nothing.
            if (!Exists(FullPath))
                return [];
            var unreadable = new List<string>();
            if (Read(FullPath, unreadable, out string fault) is not { } values)
                return Recover(fault, report);
            if (unreadable.Count > 0)
            {
                report(new SaveReport(SaveEvent.ValuesReset,
                    $"The save '{FullPath}' holds values that are not of their kind, and they read as their defaults: "
                    + $"{string.Join(", ", unreadable)}."));
            }
            return values;
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException($"The save '{FullPath}' cannot be loaded: {error.Message}", error);
        }
    }

    public void Store(Dictionary<string, object> values)
    {
        byte[] bytes = SaveFormat.Write(values);
        Replace(FullPath, bytes);
        Replace(_backupPath, bytes);
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>The values of a file, or null with the reason when it is no whole save or cannot be read at all.</summary>
    private static Dictionary<string, object>? Read(string path, List<string> unreadable, out string fault)
    {
        fault = "it is a folder";
        if (Directory.Exists(path))
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            fault = $"it cannot be read: {error.Message}";
            return null;
        }
        fault = "it is damaged";
        return SaveFormat.Read(bytes, unreadable);
    }

    private Dictionary<string, object> Recover(string fault, Action<SaveReport> report)
    {
        var backup = Exists(_backupPath) ? Read(_backupPath, [], out _) : null;
        var values = backup ?? [];
        byte[] bytes = SaveFormat.Write(values);

        // The new save is ready before the old one leaves its place, so that a kill now is no first start.
        string draft = WriteDraft(FullPath, bytes);
        string keptAs = SetAside(FullPath);
        if (backup is null && Exists(_backupPath))
            SetAside(_backupPath);
        File.Move(draft, FullPath, overwrite: true);
        Replace(_backupPath, bytes);

        string outcome = backup is null ? "there is no good copy, so the game starts afresh" : "the last good one is used";
        report(new SaveReport(
            backup is null ? SaveEvent.StartedAfresh : SaveEvent.Restored,
            $"The save '{FullPath}' was set aside as '{keptAs}', as {fault}; {outcome}."));
        return values;
    }

    // A copy where it can be, so that the damaged file stays in place until the new one replaces it.
    private static string SetAside(string path)
    {
        string target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Exists(name));
        if (Directory.Exists(path))
        {
            Directory.Move(path, target);
            return Path.GetFileName(target);
        }
        try
        {
            File.Copy(path, target);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            File.Delete(target);
            File.Move(path, target);
        }
        return Path.GetFileName(target);
    }

    private static void Replace(string path, byte[] bytes) => File.Move(WriteDraft(path, bytes), path, overwrite: true);

    private static string WriteDraft(string path, byte[] bytes)
    {
        string draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        return draft;
    }
}
