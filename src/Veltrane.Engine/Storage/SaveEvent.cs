namespace Veltrane.Engine.Storage;

/// <summary>What happened to the save that the player should hear of.</summary>
public enum SaveEvent
{
    /// <summary>The save was damaged or could not be read, and its backup took its place.</summary>
    Restored,

    /// <summary>The save was damaged or could not be read, and there was no good backup: the game starts afresh.</summary>
    StartedAfresh,

    /// <summary>Some values of a save, edited by hand, are not of their kind and read as their defaults.</summary>
    ValuesReset,

    /// <summary>The save cannot be written for now, and the game keeps trying.</summary>
    WriteFailing,

    /// <summary>The save that could not be written is written again, and everything up to now is on the disk.</summary>
    WriteRecovered,

    /// <summary>The game ended with changes that never reached the disk.</summary>
    NotSaved,
}
