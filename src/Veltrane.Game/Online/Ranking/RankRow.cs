namespace Veltrane.Game.Online;

/// <summary>One player's row in a ranking, live or final. The local player's is gold.</summary>
public abstract class RankRow : Component
{
    /// <summary>Shows records in a list, in their order: rows are reused, added from the template, or hidden.</summary>
    public static void Fill(Entity list, string template, IEnumerable<NetRankInfo> records)
    {
        var rows = new Queue<RankRow>(list.AllInChildren<RankRow>());
        foreach (var (index, record) in records.Index())
        {
            var row = rows.Count > 0 ? rows.Dequeue() : list.AddItem(template).Require<RankRow>();
            row.SetData(record, index + 1, record.IsLocal);
        }
        foreach (var surplus in rows)
            surplus.Shown = false;
    }

    /// <summary>Shows a record at a place, counted from 1.</summary>
    public abstract void SetData(NetRankInfo info, int index, bool isSelf);

    /// <summary>Sets a text in the row's colour. What another player sent is shown as it stands.</summary>
    protected static void Write(Text text, object value, bool isSelf) =>
        text.Value = (isSelf ? "<color=#FFD306>{0}</color>" : "<color=#ffffff>{0}</color>").Format(Markup.Literal($"{value}"));

    protected static string NameOf(NetRankInfo info) =>
        info.playerName == "" ? table_tips.GetNameI18(TipId.Player) : info.playerName;
}
