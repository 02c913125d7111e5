namespace Veltrane.Playtest;

/// <summary>
/// How well a driver sees, judges and reacts. The perfect bot sees every car at once and reacts in the same frame; the three
/// people see through the windscreen, react late, misjudge gaps and speeds, and now and then slip.
/// </summary>
/// <param name="Name">What the player is called on the command line.</param>
public sealed record PlayerSkill(string Name)
{
    /// <summary>The seconds between something happening on the road and the keys answering it.</summary>
    public float ReactionSeconds { get; init; }

    /// <summary>Whether every car on the road is known, in view or not, exactly where it is.</summary>
    public bool SeesEverything { get; init; }

    /// <summary>How far ahead a driver thinks, in seconds.</summary>
    public float Horizon { get; init; } = 2.6f;

    /// <summary>The spread of a judged distance, as a share of the distance.</summary>
    public float DistanceError { get; init; }

    /// <summary>The spread of a judged speed of another car.</summary>
    public float SpeedError { get; init; }

    /// <summary>The seconds for which a car that left the view is still kept in mind.</summary>
    public float MemorySeconds { get; init; } = 1.2f;

    /// <summary>The seconds for which one judgement of a car stands before it is made again.</summary>
    public float GlanceSeconds { get; init; } = 0.5f;

    /// <summary>The chance that a change of lane heads for the wrong one.</summary>
    public float WrongLaneChance { get; init; }

    /// <summary>The chance that the foot reaches the brake later still.</summary>
    public float LateBrakeChance { get; init; }

    /// <summary>How much later it then does.</summary>
    public float LateBrakeSeconds { get; init; }

    public static PlayerSkill Perfect { get; } = new("perfect") { SeesEverything = true };

    public static PlayerSkill Novice { get; } = Person("novice", 0.45f, 1.8f, (0.25f, 15), (0.08f, 0.3f, 0.4f));

    public static PlayerSkill Average { get; } = Person("average", 0.3f, 2.1f, (0.15f, 10), (0.04f, 0.15f, 0.3f));

    public static PlayerSkill Expert { get; } = Person("expert", 0.2f, 2.4f, (0.08f, 5), (0.015f, 0.05f, 0.2f));

    /// <summary>The three people, by name.</summary>
    public static IReadOnlyList<PlayerSkill> People { get; } = [Novice, Average, Expert];

    private static PlayerSkill Person(
        string name, float reaction, float horizon, (float Distance, float Speed) errors,
        (float WrongLane, float LateBrake, float LateBy) slips) =>
        new(name)
        {
            ReactionSeconds = reaction,
            Horizon = horizon,
            DistanceError = errors.Distance,
            SpeedError = errors.Speed,
            WrongLaneChance = slips.WrongLane,
            LateBrakeChance = slips.LateBrake,
            LateBrakeSeconds = slips.LateBy,
        };
}
