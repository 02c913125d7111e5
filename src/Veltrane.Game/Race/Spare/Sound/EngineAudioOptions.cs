namespace Veltrane.Game.Race;

/// <summary>How many layers a <see cref="CarEngineSound"/> has.</summary>
public enum EngineAudioOptions
{
    /// <summary>Only the high accelerating one.</summary>
    Simple = 0,
    FourChannel = 1,
}
