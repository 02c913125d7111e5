using Veltrane.Engine;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests;

/// <summary>
/// A test that plays the real game, with a save and a server of its own. It fails on any exception that escapes a callback.
/// </summary>
public abstract class Play : IDisposable
{
    /// <summary>A seed whose garage shows the chest with its free diamonds, under the settings' close button.</summary>
    protected const int SeedWithTheChest = 6;

    private readonly DirectoryInfo saveFolder = Directory.CreateTempSubdirectory("veltrane-save-");
    private Driver? game;

    /// <summary>How the game is run; change it before the first use of <see cref="Game"/>.</summary>
    protected DriverOptions Options { get; set; } = new();

    protected Driver Game => game ??= new Driver(Options with { DataFolder = saveFolder.FullName });

    protected static VeltraneMgrData Player => VeltraneMgrData.Inst;

    public void Dispose()
    {
        CloseGame();
        saveFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Starts as a returning player who reads English, or the language given, and stands in the garage with nothing open
    /// over it.
    /// </summary>
    protected void StartInGarage(int coins = 0, int diamonds = 0, int level = 0, LanguageType language = LanguageType.EN)
    {
        Store(PlayerSaveStr.是否设置过语言, 1);
        Store(PlayerSaveStr.GameLaguage, (int)language);
        Store(PlayerSaveStr.userCoin, coins);
        Store(PlayerSaveStr.userZuanShi, diamonds);
        if (level > 0)
            Store(PlayerSaveStr.userShengYaLv, level * (int)Player.UplvExp);
        Game.Start();
        UIMgr.HidePanel("W_Sign");
    }

    protected void Store(PlayerSaveStr setting, int value) => Game.Save.SetInt(setting.ToString(), value);

    /// <summary>Closes the game and starts it again on the same save.</summary>
    protected void Restart()
    {
        CloseGame();
        Game.Start();
        UIMgr.HidePanel("W_Sign");
    }

    protected void AssertShown(params string[] paths) =>
        Assert.All(paths, path => Assert.True(Game.Shown(path), $"{path} is hidden"));

    protected void AssertHidden(params string[] paths) =>
        Assert.All(paths, path => Assert.False(Game.Shown(path), $"{path} is shown"));

    /// <summary>Asserts that something covers a widget, so that it cannot be clicked.</summary>
    protected void AssertCovered(string path)
    {
        AssertShown(path);
        Assert.False(Game.World.Ui.CanReach(Game.Widget(path)), $"{path} can be clicked");
    }

    private void CloseGame()
    {
        if (game is null)
            return;
        game.Dispose();
        game = null;
        if (Log.Faults is [_, ..] faults)
            throw new AggregateException("Exceptions escaped the game's callbacks.", faults);
    }
}
