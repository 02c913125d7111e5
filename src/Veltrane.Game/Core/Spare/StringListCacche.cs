using System.Text;

namespace Veltrane.Game.Core;

/// <summary>Joins values into a text in a reusable buffer. Take one from <see cref="StringCacheFactory"/>.</summary>
public sealed class StringListCacche
{
    private readonly List<object> cacheList = [];
    private readonly StringBuilder sp = new();
    private string split = "";

    /// <summary>Adds a value, unless it is null.</summary>
    public StringListCacche Add(object? value)
    {
        if (value is not null)
            cacheList.Add(value);
        return this;
    }

    /// <summary>Sets what stands between two values. It outlasts <see cref="Clear"/>, and so the stay in the pool.</summary>
    public StringListCacche SetSplit(string? separator)
    {
        if (!string.IsNullOrEmpty(separator))
            split = separator;
        return this;
    }

    /// <summary>The joined text. A cache that held values goes back to the pool and must not be used again.</summary>
    public string Release()
    {
        if (cacheList.Count == 0)
            return "";
        var texts = cacheList.Select(value => NumberFormatter.Instance.Format(null, value, null));
        string text = sp.AppendJoin(split, texts).ToString();
        StringCacheFactory.Recover(this);
        return text;
    }

    public void Clear()
    {
        cacheList.Clear();
        sp.Clear();
    }
}
