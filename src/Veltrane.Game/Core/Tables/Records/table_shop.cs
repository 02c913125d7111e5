namespace Veltrane.Game.Core;

/// <summary>A row of the shop.</summary>
[TableTag(TableName = "shop")]
public sealed class table_shop : TableRecord<table_shop>
{
    /// <summary>What the row gives.</summary>
    public Currency type;

    /// <summary>How many it gives.</summary>
    public int value;

    public float price;
    public ShopPayment Buy;

    /// <summary>The bonus that the row advertises; 0 for none.</summary>
    public int zhekou;

    public static List<table_shop> GetAllByType(Currency type) => Rows.FindAll(row => row.type == type);
}
