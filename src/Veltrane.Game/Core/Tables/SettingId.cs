namespace Veltrane.Game.Core;

/// <summary>The balance values of the settings table, which describes each in its name column.</summary>
public enum SettingId
{
    RankingPointsPerOvertake = 1,
    PointsPerKilometre = 2,
    PointsPerSecond = 3,
    SpeedPriceStep = 4,
    AccelerationPriceStep = 5,
    SafetyPriceStep = 6,
    BrakePriceStep = 7,
    SpeedPerStep = 8,
    AccelerationPerStep = 9,
    NitroBoostPerStep = 10,
    NitroDurationPerStep = 11,
    UpgradeOfferValue = 18,
    SafetyPerStep = 20,
    BrakingPerStep = 21,
    SecondMapPrice = 22,
    LaterMapPrice = 23,
    TwoWayPrice = 24,
    RevivePrice = 25,
}
