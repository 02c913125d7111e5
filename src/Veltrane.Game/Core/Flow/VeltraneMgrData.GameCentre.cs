using Veltrane.Services.Phone;

namespace Veltrane.Game.Core;

// The platform's game centre, which only Apple devices sign in to.
public sealed partial class VeltraneMgrData
{
    public const string ScoreLeaderboard = "SCORE";

    private static GameCentre? SignedInCentre => GameCentre.Current is { IsAuthenticated: true } centre ? centre : null;

    public void InitAPPGameCenter()
    {
        if (BuildSettings.Current.Platform == Platform.Apple)
            GameCentre.Current.Authenticate();
    }

    /// <summary>Shows the game centre's achievements.</summary>
    public void OpenChengJiu() => SignedInCentre?.Screen = GameCentreScreen.Achievements;

    /// <summary>Shows the game centre's leaderboard.</summary>
    public void OpenPaiHangBang() => SignedInCentre?.Screen = GameCentreScreen.Leaderboard;

    public void UpLoadScore(long score) => SignedInCentre?.ReportScore(score, ScoreLeaderboard);
}
