namespace Veltrane.Game.Core;

/// <summary>A car that the player can own.</summary>
[TableTag(TableName = "cars")]
public sealed class table_cars : TableRecord<table_cars>
{
    /// <summary>The car that every player starts with.</summary>
    public const int FirstCarId = 1;

    /// <summary>The car that the daily sign-in gives.</summary>
    public const int SignInCarId = 3;

    /// <summary>The first prize of the lottery.</summary>
    public const int LotteryCarId = 22;

    public string name = "";

    /// <summary>The career level that unlocks the car.</summary>
    public int has;

    /// <summary>The name of its model under "Car/".</summary>
    public string avtar = "";

    /// <summary>Its place in the garage, from 1.</summary>
    public int orderid;

    public CarSource type;

    /// <summary>The price.</summary>
    public int value;

    public float maxSpeed;

    /// <summary>The acceleration time: lower is quicker.</summary>
    public float maxAddSpeed;

    /// <summary>The nitro's duration.</summary>
    public double maxN2otime;

    /// <summary>The nitro's boost.</summary>
    public double maxN2oSpeed;

    /// <summary>The coin price of the first top-speed upgrade.</summary>
    public double LvSpeed;

    /// <summary>The coin price of the first acceleration upgrade.</summary>
    public double LvAddSpeed;

    /// <summary>The coin price of the first safety upgrade.</summary>
    public double LvN2oTime;

    /// <summary>The coin price of the first brake upgrade.</summary>
    public double LvN2oSpeed;

    /// <summary>The diamond price of all upgrades at once, and also the speed above which a contact is a crash.</summary>
    public int MaxZuanShi;

    /// <summary>The share of the top speed from which an overtake counts.</summary>
    public double SafeSpeed;

    /// <summary>The change of speed in a second of braking: negative.</summary>
    public double Brakeing;

    /// <summary>The points for each car overtaken.</summary>
    public int score;

    /// <summary>A new list of the cars in garage order.</summary>
    public static new IReadOnlyList<table_cars> GetAll() => [.. Rows.OrderBy(car => car.orderid)];

    public static table_cars? GetByOrderID(int orderid) => First(orderid, static car => car.orderid);

    /// <summary>The cars that unlock at exactly this career level.</summary>
    public static List<table_cars> GetByHasID(int level) => Rows.FindAll(car => car.has == level);
}
