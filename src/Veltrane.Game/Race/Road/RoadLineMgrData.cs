namespace Veltrane.Game.Race;

/// <summary>What the current car can do with its upgrades. Each figure is worked out anew when it is read.</summary>
public sealed class RoadLineMgrData : DataInst<RoadLineMgrData>
{
    private const float StepsPerStat = 10;

    /// <summary>The top speed of the fastest car with every upgrade: more than anyone on the road can go.</summary>
    public static float FastestTopSpeed => table_cars.GetAll().Max(car => car.maxSpeed) + Gain(1, SettingId.SpeedPerStep);

    /// <summary>The top speed.</summary>
    public float MaxZuiDaSpeed => Car.maxSpeed + Gain(PlayerSaveStr.speedLine, SettingId.SpeedPerStep);

    /// <summary>The acceleration time: lower is quicker.</summary>
    public float MaxZuiDaAddSpeed => Car.maxAddSpeed - Gain(PlayerSaveStr.addSpeedLine, SettingId.AccelerationPerStep);

    /// <summary>The change of speed in a second of braking: negative.</summary>
    public float BrakeingSpeed => (float)(Car.Brakeing + Gain(PlayerSaveStr.刹车速度, SettingId.BrakingPerStep));

    /// <summary>The speed from which an overtake counts.</summary>
    public float SafeSpeed => IsSpeedMode ? 0 : SafeSpeedAt(Fill(PlayerSaveStr.安全系数));

    /// <summary>The same after one more safety upgrade.</summary>
    public float NextSafeSpeed => SafeSpeedAt(Maths.Clamp01(Fill(PlayerSaveStr.安全系数) + 1 / StepsPerStat));

    /// <summary>The speed from which a contact is a crash.</summary>
    public float BrokenSpeed => IsSpeedMode ? 0 : Car.MaxZuanShi;

    /// <summary>The nitro's duration.</summary>
    public float N2Time => (float)(Car.maxN2otime + Gain(PlayerSaveStr.n2TimeLine, SettingId.NitroDurationPerStep));

    /// <summary>The nitro's boost.</summary>
    public float N2AddSpeed => (float)(Car.maxN2oSpeed + Gain(PlayerSaveStr.n2AddSpeedLine, SettingId.NitroBoostPerStep));

    private static table_cars Car => VeltraneMgrData.Inst.CurCarTable;

    private static bool IsSpeedMode => ShengYaMgrData.Inst.type == RaceMode.Speed;

    /// <summary>The speed from which an overtake counts when the safety upgrade is that full, outside speed mode.</summary>
    public float SafeSpeedAt(float fill) => (float)((Car.SafeSpeed + Gain(fill, SettingId.SafetyPerStep)) * Car.maxSpeed);

    private static float Fill(PlayerSaveStr stat) => VeltraneMgrData.Inst.GetUpgrade(stat, Car.id);

    private static float Gain(PlayerSaveStr stat, SettingId perStep) => Gain(Fill(stat), perStep);

    private static float Gain(float fill, SettingId perStep) => StepsPerStat * fill * table_setting.Value(perStep);
}
