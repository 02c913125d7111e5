namespace Veltrane.Engine.Storage;

/// <summary>The save on the disk and its backup. Each is replaced in one step, so neither is ever half written.</summary>
internal sealed class SaveFile(DataFolder folder)
{
    private readonly string _backupPath = folder.PathOf("save.backup.json");

    public string FullPath { get; } = folder.PathOf("save.json");

    /// <summary>The saved values; the backup's when the save is damaged; none on a first start.</summary>
    public Dictionary<string, object> Load(Action<string> report)
    {
        try
        {
            // Deleting the save is how a player starts over, so a backup alone counts for nothing.
            if (!File.Exists(FullPath))
                return [];
            return SaveFormat.Read(File.ReadAllBytes(FullPath)) ?? Recover(report);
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

    private Dictionary<string, object> Recover(Action<string> report)
    {
        string keptAs = SetAside(FullPath);
        bool hasBackup = File.Exists(_backupPath);
        var backup = hasBackup ? SaveFormat.Read(File.ReadAllBytes(_backupPath)) : null;
        if (hasBackup && backup is null)
            SetAside(_backupPath);

        var values = backup ?? [];
        Store(values);
        string outcome = backup is null ? "there is no good copy, so the game starts afresh" : "the last good one is used";
        report($"The save '{FullPath}' is damaged and was set aside as '{keptAs}'; {outcome}.");
        return values;
    }

    // A copy rather than a move: a kill in the middle of the recovery must not look like a first start.
    private static string SetAside(string path)
    {
        string target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Copy(path, target);
        return Path.GetFileName(target);
    }

    private static void Replace(string path, byte[] bytes)
    {
        string draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
