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

    public static PlayerSkill Novice { get; } = new("novice")
    {
        ReactionSeconds = 0.45f,
        Horizon = 1.8f,
        DistanceError = 0.25f,
        SpeedError = 15,
        WrongLaneChance = 0.08f,
        LateBrakeChance = 0.3f,
        LateBrakeSeconds = 0.4f,
    };

    public static PlayerSkill Average { get; } = new("average")
    {
        ReactionSeconds = 0.3f,
        Horizon = 2.1f,
        DistanceError = 0.15f,
        SpeedError = 10,
        WrongLaneChance = 0.04f,
        LateBrakeChance = 0.15f,
        LateBrakeSeconds = 0.3f,
    };

    public static PlayerSkill Expert { get; } = new("expert")
    {
        ReactionSeconds = 0.2f,
        Horizon = 2.4f,
        DistanceError = 0.08f,
        SpeedError = 5,
        WrongLaneChance = 0.015f,
        LateBrakeChance = 0.05f,
        LateBrakeSeconds = 0.2f,
    };

    /// <summary>The three people, by name.</summary>
    public static IReadOnlyList<PlayerSkill> People { get; } = [Novice, Average, Expert];
}
