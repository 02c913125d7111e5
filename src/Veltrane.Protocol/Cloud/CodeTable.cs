namespace Veltrane.Protocol.Cloud;

/// <summary>The name and columns of the table of redeem codes. A code is the object id of its record.</summary>
public static class CodeTable
{
    public const string Name = "Duihuanma";

    public const string Code = "duihuanma";
    public const string Coins = "coinCount";
    public const string IsUsed = "isGet";

    public const int CodeLength = 16;

    /// <summary>The most coins that one code can pay; the operator issues codes of 1 coin up to this.</summary>
    public const int MostCoins = 100_000_000;

    /// <summary>Whether a code can pay this many coins: anything else is no code that a server issued.</summary>
    public static bool IsPayable(int? coins) => coins is >= 1 and <= MostCoins;
}
