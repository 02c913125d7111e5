namespace Veltrane.Protocol.Cloud;

/// <summary>The name and columns of the table of redeem codes. A code is the object id of its record.</summary>
public static class CodeTable
{
    public const string Name = "Duihuanma";

    public const string Code = "duihuanma";
    public const string Coins = "coinCount";
    public const string IsUsed = "isGet";

    public const int CodeLength = 16;
}
