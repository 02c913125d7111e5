namespace Veltrane.Game.Core;

/// <summary>The kind of an achievement: what its progress counts.</summary>
public enum RenwuType
{
    Distance = 0,
    RaceTime = 1,
    Overtakes = 2,
    CarsOwned = 3,
    CoinsHeld = 4,
    SpeedUpgrades = 5,
    AccelerationUpgrades = 6,
    NitroBoostUpgrades = 7,
    NitroDurationUpgrades = 8,
    FullyUpgradedCars = 9,
    MapsUnlocked = 10,
    RacesStarted = 11,
    BrakeUpgrades = 12,
    SafetyUpgrades = 13,
}
