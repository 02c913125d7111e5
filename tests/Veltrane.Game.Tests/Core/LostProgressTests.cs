/*
 * Turns the save keys that could not be written into the message for the player and compares the
 * whole text in three languages. Several keys can share one phrase: the six keys of the Korean
 * case give only two. The phrases do not follow the order of the keys either, since the Chinese
 * case starts with carInfo but its message names the coins first.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

/// <summary>What the player reads when the game closes with progress that could not be saved.</summary>
public sealed class LostProgressTests : Play
{
    private const string Folder = "/home/ann/.local/share/Veltrane";

    [Theory]
    [InlineData(LanguageType.EN, "userCoin speedLine3 累计升级最大速度5",
        "Some of your progress could not be saved: your coins and diamonds, your latest upgrades. The game could not write "
        + "to " + Folder + ". Make room on that disk, or let the game write to that folder, before you play again.")]
    [InlineData(LanguageType.CH, "carInfo 当前选择车辆 userZuanShi",
        "这些进度没能保存：金币和钻石、购买或选择的车辆。游戏无法写入 " + Folder + "。请在该磁盘上腾出空间，或允许游戏写入该文件夹，然后再开始游戏。")]
    [InlineData(LanguageType.KO, "OBJECTID chengjiu3 IsOpenMap2 LastPlayTime GameLaguage 是否设置过语言",
        "일부 진행 상황을 저장하지 못했습니다: 경기 결과와 커리어 진행, 최근 설정. 게임이 " + Folder + "에 쓸 수 없었습니다. "
        + "다시 플레이하기 전에 그 디스크에 공간을 확보하거나 게임이 그 폴더에 쓸 수 있게 해 주세요.")]
    public void What_was_lost_is_named_in_the_players_words_without_the_keys_of_the_save(
        LanguageType language, string keys, string message)
    {
        StartInGarage();

        // The folder is given ahead of the keys, and the language is chosen last, from the
        // finished result.
        var lost = LostProgress.Prepare(Folder).Of(keys.Split(' '));

        Assert.Equal(message, lost.In(language));
    }
}
