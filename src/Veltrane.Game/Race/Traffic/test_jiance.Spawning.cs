using Veltrane.Protocol.Racing;

namespace Veltrane.Game.Race;

// Keeping the road ahead busy.
public sealed partial class test_jiance
{
    private const float BoxHalfWidth = 20, BoxHalfHeight = 10;
    private const float ShortestGap = RaceBounds.ShortestTrafficGap, LongestGap = 2;
    private const int PairOdds = 4;
    private const int MostCarsAtOnce = RaceBounds.MostCarsAtOnce;

    /// <summary>The middle of the box in which traffic is counted, in the world.</summary>
    public Vector3 AIShow = new(0, 0, 140);

    /// <summary>Half the length of that box.</summary>
    public int shiyeLength = 150;

    /// <summary>The seconds until traffic is counted again.</summary>
    public float jianceTime;

    /// <summary>How many cars may be ahead: set by a career stage, and otherwise growing with the race's time.</summary>
    public int AIDiff
    {
        get
        {
            var career = ShengYaMgrData.Inst;
            return career.type switch
            {
                RaceMode.Career => career.tb?.AIcount ?? 0,
                RaceMode.Online => (int)Growing(from: 2, secondsPerCar: 30),
                RaceMode.Endless => (int)Growing(from: 5, secondsPerCar: 80),
                RaceMode.Speed => (int)Growing(from: 5, secondsPerCar: 120),
                _ => (int)Growing(from: 2, secondsPerCar: 60),
            };
        }
    }

    /// <summary>A quicker-growing number of cars, which no mode uses.</summary>
    public int addCount => (int)MathF.Ceiling(Growing(from: 1, secondsPerCar: 30));

    protected override void OnFrame()
    {
        if (CarLineMgr.Required.IsYaoGanUpdate && VeltraneMgrData.Inst is not { IsNetModel: true, IsNetOver: true })
            CreateAI();
    }

    private static float Growing(int from, float secondsPerCar) => VeltraneMgrData.Inst.XingShiShiJian / secondsPerCar + from;

    private void CreateAI()
    {
        jianceTime -= Clock.Delta;
        if (jianceTime >= 0 || RoadLineMgr.Inst is not { } road)
            return;
        var roadAhead = new Volume(AIShow, new Vector3(BoxHalfWidth, BoxHalfHeight, shiyeLength));
        if (Probe.Box(roadAhead, CarLineAI.Mask, found).Count >= AIDiff)
            return;
        for (int cars = Rng.OneIn(PairOdds) ? MostCarsAtOnce : 1; cars > 0; cars--)
            road.CreateAICar();
        jianceTime = Rng.Float(ShortestGap, LongestGap);
    }
}
