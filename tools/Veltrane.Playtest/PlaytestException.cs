namespace Veltrane.Playtest;

/// <summary>A command could not do what it was told.</summary>
public sealed class PlaytestException(string why) : Exception(why);
