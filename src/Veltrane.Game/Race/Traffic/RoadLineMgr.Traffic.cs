namespace Veltrane.Game.Race;

// The pool of traffic cars.
public sealed partial class RoadLineMgr
{
    /// <summary>The first cars of a one-way race start further off, to give the player a moment.</summary>
    private const int HeadStartCars = 3;

    private const float HeadStart = 300, SpeedModeHeadStart = 200, CareerHeadStart = 350;

    /// <summary>The templates of the traffic cars, under "AI/".</summary>
    public readonly string[] AiCars = [.. Enumerable.Range(1, 13).Select(number => $"AI_{number}"), "AI_Police_1"];

    /// <summary>Every traffic car made in this scene; the hidden ones wait to be used again.</summary>
    public readonly List<Entity> aiList = [];

    /// <summary>Puts a traffic car on the road ahead.</summary>
    public Entity CreateAICar()
    {
        var car = aiList.Find(static pooled => !pooled.Active);
        if (car is null)
            aiList.Add(car = VeltraneMgr.Loader.RequireTemplate(Rng.Pick(AiCars), "AI/{0}").Spawn());
        car.Active = true;
        car.Require<CarLineAI>().InitAI();
        if (aiList.Count <= HeadStartCars && !Player.IsNiXiang)
        {
            float ahead = Mode switch
            {
                RaceMode.Speed => SpeedModeHeadStart,
                RaceMode.Career => CareerHeadStart,
                _ => HeadStart,
            };
            car.Position = car.Position with { Z = ahead };
        }
        return car;
    }

    /// <summary>Clears the road of traffic.</summary>
    public void DisAllAI()
    {
        foreach (var car in aiList)
            car.Active = false;
    }
}
