/*
 * Measures what Eyes reports for people of different skill and how late the driver reacts.
 * OnFixedTraffic starts an endless race in which a hook before each frame hides the road's own
 * cars and holds the player's speed at 60. Place then spawns cars that the hook spares, and the
 * tests ask Eyes to look at them or let the bot drive. Random generators have fixed seeds, so the
 * misjudgements repeat from run to run.
 */
using System.Numerics;
using Veltrane.Engine;
using Veltrane.Engine.Devices;
using Veltrane.Game.Core;
using Veltrane.Game.Race;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Race;

/// <summary>The person who plays the career in the balance runs: what they see, how they misjudge it, and how late.</summary>
public sealed class PersonModelTests : RacePlay
{
    private const float PlayerSpeed = 60;

    /// <summary>
    /// Cars that the hook in OnFixedTraffic must leave active. Place fills the set, and it starts
    /// empty because xUnit builds a new instance for each test case.
    /// </summary>
    private readonly HashSet<Entity> placed = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_person_sees_the_cars_through_the_windscreen_and_behind_only_in_the_mirror(bool mirror)
    {
        // The mirror setting is saved before the race starts, as the text "True" or "False".
        Game.Save.SetString(PlayerSaveStr.后视镜.Key(), mirror.ToString());
        OnFixedTraffic();
        var (ahead, far, beside, behind) =
            (Place(x: 2, z: 40), Place(x: -6, z: 400), Place(x: 6, z: 0), Place(x: 2, z: -6));
        var eyes = new Eyes(PlayerSkill.Expert, new Random(1));
        Game.Frame();

        var seen = eyes.Look([ahead, far, beside, behind], Road.CurCarSpeed).Select(sighting => sighting.Car).ToList();
        // The car beside, at x 6 and z 0, is missed with or without the mirror, and the sightings
        // keep the order of the list passed in. The perfect skill below reports all four in both
        // cases.
        Assert.Equal(mirror ? [ahead, far, behind] : [ahead, far], seen);
        var all = new Eyes(PlayerSkill.Perfect, new Random(1)).Look([ahead, far, beside, behind], Road.CurCarSpeed);
        Assert.Equal([ahead, far, beside, behind], all.Select(sighting => sighting.Car));
    }

    [Fact]
    public void A_car_that_leaves_the_view_is_kept_in_mind_only_for_a_moment()
    {
        OnFixedTraffic();
        var car = Place(x: 2, z: 30);
        var eyes = new Eyes(PlayerSkill.Expert, new Random(1));
        Game.Frame();
        Assert.Single(eyes.Look([car], Road.CurCarSpeed));

        // Puts the car level with the player, where an expert does not see it, so later sightings
        // can only come from memory.
        car.Position = new Vector3(6, 0, 0);
        Game.Wait(PlayerSkill.Expert.MemorySeconds / 2);
        Assert.Single(eyes.Look([car], Road.CurCarSpeed));
        // By the next look 1.5 times MemorySeconds have gone by since the car was last in view.
        Game.Wait(PlayerSkill.Expert.MemorySeconds);
        Assert.Empty(eyes.Look([car], Road.CurCarSpeed));
    }

    [Fact]
    public void A_novice_misjudges_distance_and_speed_more_than_an_expert_and_the_bot_not_at_all()
    {
        OnFixedTraffic();
        var car = Place(x: 2, z: 60);
        Game.Frame();
        // The perfect skill makes no error, so its sighting serves as the true distance and speed.
        var truth = new Eyes(PlayerSkill.Perfect, new Random(1)).Look([car], Road.CurCarSpeed)[0];
        var judged = PlayerSkill.People.ToDictionary(skill => skill, skill => Glances(skill, car));

        // Distances are divided by the truth and speeds below have it subtracted, so DistanceError
        // is checked as a fraction and SpeedError in units of speed.
        var distances = judged.ToDictionary(
            person => person.Key, person => Spread(person.Value.Select(sighting => sighting.Box.Center.Z / truth.Box.Center.Z)));
        foreach (var (skill, glances) in judged)
        {
            double speed = Spread(glances.Select(sighting => sighting.Speed - truth.Speed));
            // The 30 percent margin allows for the scatter of a sample of 200 glances.
            Assert.InRange(distances[skill], 0.7 * skill.DistanceError, 1.3 * skill.DistanceError);
            Assert.InRange(speed, 0.7 * skill.SpeedError, 1.3 * skill.SpeedError);
            float z = truth.Box.Center.Z;
            // The average must stay within 10 percent of the truth: a person errs in both
            // directions and does not favour one.
            Assert.InRange(glances.Average(sighting => sighting.Box.Center.Z), 0.9 * z, 1.1 * z);
        }
        Assert.True(distances[PlayerSkill.Novice] > 2 * distances[PlayerSkill.Expert]);
    }

    [Theory]
    [InlineData("perfect")]
    [InlineData("novice")]
    [InlineData("average")]
    [InlineData("expert")]
    public void A_person_steers_round_a_car_that_appears_ahead_only_after_their_reaction_time(string name)
    {
        // A name that nobody in People bears falls back to the perfect skill.
        var skill = PlayerSkill.People.SingleOrDefault(person => person.Name == name) ?? PlayerSkill.Perfect;
        Game.Skill = skill;
        OnFixedTraffic();
        Game.Drive(on: true);
        Game.Wait(0.5f);
        // The driver must be going straight here, or the wait for steering below would end at
        // once.
        Assert.False(Steers());

        var car = Place(x: 2, z: 25, speed: 0);
        // Place only spawns the car, so it is also entered in the road's own list. The hook still
        // leaves it alone because placed already holds it.
        Road.aiList.Add(car);
        double appeared = Clock.Time;
        Game.Until(Steers, "the car was not steered round", 2);
        double reaction = Clock.Time - appeared;
        Game.Drive(on: false);
        // Steering may not come before the reaction time, and at most two and a half driver frames
        // after it.
        Assert.InRange(reaction, skill.ReactionSeconds, skill.ReactionSeconds + 2.5 * Driver.FrameSeconds);
    }

    private static bool Steers() => World.Current.Input.IsDown(Key.Left) || World.Current.Input.IsDown(Key.Right);

    // Each look is a fresh glance, at a car that keeps its distance.
    private static List<Sighting> Glances(PlayerSkill skill, Entity car)
    {
        var eyes = new Eyes(skill with { GlanceSeconds = 0 }, new Random(7));
        return [.. Enumerable.Range(0, 200).Select(_ => eyes.Look([car], Road.CurCarSpeed)[0])];
    }

    /// <summary>
    /// Population standard deviation: 0.9 and 1.1 have the mean 1 and give 0.1. An empty sequence
    /// throws in Average.
    /// </summary>
    private static double Spread(IEnumerable<float> values)
    {
        var list = values.Select(value => (double)value).ToList();
        double mean = list.Average();
        return Math.Sqrt(list.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>Places a car, by default one that keeps its distance.</summary>
    private Entity Place(float x, float z, float speed = PlayerSpeed)
    {
        var car = Assets.Require<Template>("AI/AI_1").Spawn().At(x, 0, z);
        var ai = car.Require<CarLineAI>();
        (ai.IsForward, ai.Z) = (true, speed);
        placed.Add(car);
        return car;
    }

    // The spawner's own cars are taken off the road at once; the cars that a test places stay where they are.
    private void OnFixedTraffic()
    {
        StartInGarage();
        // Subscribed before the race begins so that it covers the first frames too. Inst may still
        // be null then, hence the null checks and the empty list.
        Game.BeforeFrame += () =>
        {
            foreach (var car in RoadLineMgr.Inst?.aiList.Where(car => !placed.Contains(car)) ?? [])
                car.Active = false;
            RoadLineMgr.Inst?.SetCarSpeed(PlayerSpeed);
        };
        Race(RaceMode.Endless);
        // With the player at z 0, the z passed to Place is the distance ahead, and x 2 means the
        // player's own lane.
        Car.Entity.Position = new Vector3(2, 0, 0);
    }
}
