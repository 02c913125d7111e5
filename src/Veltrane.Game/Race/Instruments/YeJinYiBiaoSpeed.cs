using System.Globalization;

namespace Veltrane.Game.Race;

/// <summary>The digital speedometer ("yejing yibiao"): writes the speed to the text on its object.</summary>
public sealed class YeJinYiBiaoSpeed : Component
{
    private const float FlickerRate = 3;

    private Text? t_speed;
    private float sin;
    private int? shown;

    protected override void OnStart() => t_speed = Entity.Get<Text>();

    protected override void OnFrame()
    {
        if (t_speed is null || RoadLineMgr.Inst is not { } road)
            return;
        float speed = road.CurCarSpeed;
        int reading = (int)MathF.Round(speed, MidpointRounding.AwayFromZero);
        if (speed == RoadLineMgrData.Inst.MaxZuiDaSpeed)
        {
            // Flat out, it flickers between two numbers.
            sin += FlickerRate * Clock.Delta;
            reading = (int)(speed + 0.5f * MathF.Sin(sin) + 1);
        }
        if (reading != shown)
            (shown, t_speed.Value) = (reading, reading.ToString(CultureInfo.InvariantCulture));
    }
}
