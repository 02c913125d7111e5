namespace Veltrane.Game.Core;

/// <summary>The words that no player's or room's name may contain, one to a line in the texts under "minganci".</summary>
public static class SensitiveWords
{
    /// <summary>Whether a name contains such a word, which is then logged.</summary>
    public static bool Rejects(string name)
    {
        string? word = Assets.LoadAll<string>("minganci")
            .SelectMany(list => list.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
            .FirstOrDefault(name.Contains);
        if (word is not null)
            Log.Info("包含敏感词汇:" + word + ",需要进行替换");
        return word is not null;
    }
}
