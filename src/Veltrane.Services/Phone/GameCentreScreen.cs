namespace Veltrane.Services.Phone;

/// <summary>The game centre's own screens.</summary>
public enum GameCentreScreen
{
    Leaderboard,
    Achievements,
}
