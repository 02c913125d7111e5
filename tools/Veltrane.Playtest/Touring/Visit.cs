using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>A short game that passes some of the things a player can see.</summary>
/// <param name="Name">Names its pictures and its tests.</param>
/// <param name="Walk">Plays it from before the start, and calls <see cref="Tourist.Look"/> at each sight.</param>
public sealed record Visit(string Name, Action<Tourist> Walk)
{
    /// <summary>Whether it is about the cars and the road, which look the same in every language.</summary>
    public bool IsScenic { get; init; }

    public Platform Platform { get; init; } = Platform.Desktop;

    public ADTYPE Channel { get; init; } = ADTYPE.ENGINEADS;

    /// <summary>Plays the visit in a game of its own, with a new save. A look may end it with <see cref="VisitEndedException"/>.</summary>
    public void Make(LanguageType language, bool inWindow, Action<Driver, string> look)
    {
        var settings = BuildSettings.Load() with { Platform = Platform, Channel = Channel };
        using var game = new Driver(new DriverOptions { Settings = settings, Window = inWindow }) { DrawsEveryFrame = false };
        try
        {
            Walk(new Tourist(game, language, look));
        }
        catch (VisitEndedException)
        {
        }
        if (Log.Faults is [var fault, ..])
            throw new PlaytestException($"an exception escaped during the visit \"{Name}\": {fault}");
    }
}
