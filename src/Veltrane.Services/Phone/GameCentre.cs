using Veltrane.Engine;
using Veltrane.Engine.Storage;

namespace Veltrane.Services.Phone;

/// <summary>A game centre on this machine alone: it signs the player in, keeps their best scores, and has two screens.</summary>
public sealed class GameCentre
{
    private const int ScoresKept = 5;

    public static GameCentre Current => World.Current.Obtain<GameCentre>();

    public bool IsAuthenticated { get; private set; }

    /// <summary>The screen that is open, if any.</summary>
    public GameCentreScreen? Screen { get; set; }

    private static SettingsStore Store => World.Current.Require<SettingsStore>();

    /// <summary>Signs the local player in, by the next frame.</summary>
    public void Authenticate(Action<bool>? done = null) => World.Current.Inbox.Post(() =>
    {
        IsAuthenticated = true;
        done?.Invoke(true);
    });

    /// <summary>The best scores on a leaderboard, highest first.</summary>
    public IEnumerable<long> Scores(string leaderboard) => Store.GetString(KeyOf(leaderboard)).Split(',')
        .Select(text => long.TryParse(text, out long score) ? score : (long?)null).OfType<long>();

    public void ReportScore(long score, string leaderboard) => Store.SetString(
        KeyOf(leaderboard), string.Join(',', Scores(leaderboard).Append(score).OrderDescending().Take(ScoresKept)));

    private static string KeyOf(string leaderboard) => "GameCentre." + leaderboard;
}
