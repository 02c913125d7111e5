using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>
/// Drives a race with the arrow keys alone. Each frame it imagines every way of changing lane once or twice, with the throttle
/// and with the brake, and takes the one that stays clear the longest and passes closest to the most cars. What it knows of
/// the traffic, how late its keys answer and how it slips are a player's skill; the perfect one knows all and answers at once.
/// </summary>
internal sealed class Bot(Driver driver, PlayerSkill skill, int seed)
{
    private const float Tick = 0.04f;
    private const float SidewaysSpeed = 10;
    private const float SecondMoveAfter = 0.9f;
    private static readonly float[] Lanes = [-6, -2, 2, 6];

    private readonly HashSet<Key> held = [];
    private readonly Eyes eyes = new(skill, new Random(seed));
    private readonly Reflexes<Decision> reflexes = new(skill.ReactionSeconds, new Decision(2, false));
    private readonly Slips slips = new(skill, new Random(~seed));
    private IReadOnlyList<Sighting> obstacles = [];
    private float lane = 2;

    public PlayerSkill Skill => skill;

    public void Drive()
    {
        if (RoadLineMgr.Inst is not { IsGenrateRoad: true } road)
        {
            LetGo();
            return;
        }
        obstacles = eyes.Look(road.aiList, road.CurCarSpeed);
        float x = CarLineMgr.Required.Entity.Position.X;
        var plan = BestPlan(x, road.CurCarSpeed, brakes: false);
        if (plan.Clear < 1.1f && ShengYaMgrData.Inst.type != RaceMode.Speed)
            plan = BestPlan(x, road.CurCarSpeed, brakes: true) is var careful && careful.Clear >= plan.Clear ? careful : plan;

        var meant = reflexes.React(Clock.Time, new Decision(plan.Lane, plan.Brakes));
        var done = slips.Carry(meant, x, Clock.Time);
        lane = done.Lane;
        const float Slack = 0.4f;
        Hold(Key.Left, lane - x < -Slack);
        Hold(Key.Right, lane - x > Slack);
        Hold(Key.Up, !done.Brakes);
        Hold(Key.Down, done.Brakes);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
        eyes.Forget();
        reflexes.Forget();
        slips.Forget();
    }

    private Plan BestPlan(float x, float speed, bool brakes) => (
        from first in Lanes
        from second in Lanes
        let clear = TimeClear(x, speed, brakes, first, second)
        let worth = 100 * clear + Closeness(first, speed) + (first == lane ? 1.5f : 0) + (first == second ? 0.8f : 0)
            - 0.1f * MathF.Abs(first - x) - (MathF.Abs(first) > 4 ? 0.5f : 0)
        select new Plan(first, brakes, clear, worth)).MaxBy(plan => plan.Worth);

    // Only a car in the next lane scores, and only one that is reached soon is worth moving for.
    private float Closeness(float candidate, float speed) => 3 * obstacles.Count(car =>
        MathF.Abs(car.Box.Center.X - candidate) is > 3 and < 5 && car.Box.Center.Z < (speed - car.Speed) * 0.75f);

    private float TimeClear(float x, float speed, bool brakes, float first, float second)
    {
        var figures = RoadLineMgrData.Inst;
        bool isSpeedMode = ShengYaMgrData.Inst.type == RaceMode.Speed;
        float change = isSpeedMode ? 6 : brakes ? figures.BrakeingSpeed : 14;
        float top = isSpeedMode ? float.MaxValue : figures.MaxZuiDaSpeed;
        float travelled = 0;
        for (float t = Tick; t < skill.Horizon; t += Tick)
        {
            speed = Math.Clamp(speed + change * Tick, 30, top);
            travelled += speed / 2 * Tick;
            x = Maths.MoveToward(x, t < SecondMoveAfter ? first : second, SidewaysSpeed * Tick);
            foreach (var (_, box, own, sway) in obstacles)
            {
                float aside = MathF.Abs(box.Center.X + Math.Clamp(sway * t, -3, 3) - x) - box.HalfSize.X;
                float along = MathF.Abs(box.Center.Z + own / 2 * t - travelled - 1.2f) - box.HalfSize.Z;
                if (aside < 1.5f && along < 1.6f + MathF.Abs(speed - own) * Tick)
                    return t + aside / 100;
            }
        }
        return skill.Horizon;
    }

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            driver.Key(key, down);
    }

    /// <summary>A lane to head for, the seconds until that ends in a crash, and how good it is all told.</summary>
    private readonly record struct Plan(float Lane, bool Brakes, float Clear, float Worth);
}
