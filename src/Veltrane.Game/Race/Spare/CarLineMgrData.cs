namespace Veltrane.Game.Race;

/// <summary>A speed for the player's car, which no race uses.</summary>
public sealed class CarLineMgrData : DataInst<CarLineMgrData>
{
    public float CarSpeed = 60;
}
