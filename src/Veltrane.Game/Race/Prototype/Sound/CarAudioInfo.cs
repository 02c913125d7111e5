namespace Veltrane.Game.Race;

/// <summary>The place for a description of a car's sounds. It holds nothing.</summary>
public sealed class CarAudioInfo;
