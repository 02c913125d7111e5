using Veltrane.Protocol.Cloud;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Online;

/// <summary>
/// A redeem code ("duihuanma"). What the player types is the record's object id; the property <see cref="duihuanma"/>, in
/// small letters, holds the code's column.
/// </summary>
public sealed class Duihuanma : CloudRecord
{
    public const string TABLENAME = CodeTable.Name;

    /// <summary>The code itself.</summary>
    public string? duihuanma { get; set; }

    public int? coinCount { get; set; }

    /// <summary>Whether the code has been used. Only one update ever turns it true, and that one earns the coins.</summary>
    public bool? isGet { get; set; }

    public override void Read(CloudRow row)
    {
        duihuanma = row.Text(CodeTable.Code);
        coinCount = row.Integer(CodeTable.Coins);
        isGet = row.Boolean(CodeTable.IsUsed);
    }

    public override void Write(CloudRow row)
    {
        row.Put(CodeTable.Code, duihuanma);
        row.Put(CodeTable.Coins, coinCount);
        row.Put(CodeTable.IsUsed, isGet);
    }
}
