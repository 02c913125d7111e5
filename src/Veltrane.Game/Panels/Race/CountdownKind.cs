namespace Veltrane.Game.Panels;

/// <summary>What a countdown leads into.</summary>
public enum CountdownKind
{
    /// <summary>A new race: the road already rolls while it counts.</summary>
    Start = 0,

    /// <summary>The rest of a race, after a pause or a revive: all stands still while it counts.</summary>
    Resume = 1,
}
