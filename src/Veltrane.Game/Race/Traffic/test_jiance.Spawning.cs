namespace Veltrane.Game.Race;

// Keeping the road ahead busy.
public sealed partial class test_jiance
{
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
            float seconds = VeltraneMgrData.Inst.XingShiShiJian;
            return career.type switch
            {
                RaceMode.Career => career.tb?.AIcount ?? 0,
                RaceMode.Online => (int)(seconds / 30 + 2),
                RaceMode.Endless => (int)(seconds / 80 + 5),
                RaceMode.Speed => (int)(seconds / 120 + 5),
                _ => (int)(seconds / 60 + 2),
            };
        }
    }

    protected override void OnFrame()
    {
        if (CarLineMgr.Required.IsYaoGanUpdate && VeltraneMgrData.Inst is not { IsNetModel: true, IsNetOver: true })
            CreateAI();
    }

    private void CreateAI()
    {
        jianceTime -= Clock.Delta;
        if (jianceTime >= 0 || RoadLineMgr.Inst is not { } road)
            return;
        if (Probe.Box(new Volume(AIShow, new Vector3(20, 10, shiyeLength)), CarLineAI.Mask, found).Count >= AIDiff)
            return;
        for (int cars = Rng.Int(1, 5) == 2 ? 2 : 1; cars > 0; cars--)
            road.CreateAICar();
        jianceTime = Rng.Float(0.5f, 2);
    }
}
