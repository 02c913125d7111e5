namespace Veltrane.Game.Core;

/// <summary>One day of the sign-in cycle; the id is the day.</summary>
[TableTag(TableName = "sevenday")]
public sealed class table_sevenday : TableRecord<table_sevenday>
{
    public SignInGift type;

    /// <summary>The amount, or the car's id.</summary>
    public int value;

    /// <summary>The diamonds given in place of a car that the player already owns.</summary>
    public int value2;
}
