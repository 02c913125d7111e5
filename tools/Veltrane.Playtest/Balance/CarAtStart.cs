using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>The car that a race was started with.</summary>
/// <param name="Car">Its record.</param>
/// <param name="TopSpeed">Its top speed, with its upgrades.</param>
/// <param name="Fills">How far each of its four stats was upgraded, from 0 to 1.</param>
public sealed record CarAtStart(table_cars Car, float TopSpeed, IReadOnlyList<float> Fills)
{
    /// <summary>The upgrade steps that it had, of forty.</summary>
    public int Steps => Fills.Sum(fill => (int)MathF.Round(fill * 10));

    public bool IsFullyUpgraded => Steps == Shopper.UpgradeKeys.Length * 10;

    /// <summary>The car as it stands in the garage now.</summary>
    public static CarAtStart Now(table_cars car) => new(
        car, RoadLineMgrData.Inst.MaxZuiDaSpeed, [.. Shopper.UpgradeKeys.Select(key => VeltraneMgrData.Inst.GetUpgrade(key, car.id))]);
}
