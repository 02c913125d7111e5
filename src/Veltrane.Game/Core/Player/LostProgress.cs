namespace Veltrane.Game.Core;

/// <summary>
/// What a game that could not write its save lost when it closed, told in a player's words: the kinds of thing, never the
/// keys of the save. Its texts are taken from the tables while the game runs, as the tables are gone by the time it closes.
/// </summary>
public sealed class LostProgress
{
    /// <summary>The kinds of thing that can be lost, in the order they are named.</summary>
    private static readonly TipId[] Kinds =
        [TipId.LostMoney, TipId.LostCars, TipId.LostUpgrades, TipId.LostProgress, TipId.LostSettings];

    private static readonly char[] Digits = "0123456789".ToCharArray();

    private static readonly Dictionary<string, PlayerSaveStr> Settings =
        Enum.GetValues<PlayerSaveStr>().ToDictionary(setting => setting.Key());

    private readonly Dictionary<TipId, table_tips> texts;
    private readonly TipId[] lost;

    private LostProgress(Dictionary<TipId, table_tips> texts, TipId[] lost, string dataFolder)
    {
        this.texts = texts;
        this.lost = lost;
        DataFolder = dataFolder;
    }

    /// <summary>The folder that could not be written.</summary>
    public string DataFolder { get; }

    /// <summary>Takes the texts that the message needs, while the tables can be read. Main thread.</summary>
    public static LostProgress Prepare(string dataFolder) => new(
        Kinds.Append(TipId.LostAtExit).ToDictionary(tip => tip, tip => table_tips.Require((int)tip)), [], dataFolder);

    /// <summary>The same texts, for the keys whose values never reached the disk.</summary>
    public LostProgress Of(IEnumerable<string> unsavedKeys)
    {
        var kinds = unsavedKeys.Select(KindOf).ToHashSet();
        return new LostProgress(texts, [.. Kinds.Where(kinds.Contains)], DataFolder);
    }

    /// <summary>What was lost and what to do about it, in a language.</summary>
    public string In(LanguageType language)
    {
        string separator = language == LanguageType.CH ? "、" : ", ";
        string kinds = string.Join(separator, lost.Select(kind => texts[kind].In(language)));
        return JyvFormatHelper.JyvFormat(texts[TipId.LostAtExit].In(language), kinds, DataFolder);
    }

    private static TipId KindOf(string key)
    {
        if (key == SaveKeys.CloudRecordId)
            return TipId.LostSettings;
        // A family's key is its name followed by a number: a car's id, a map's or an achievement's kind.
        if (!Settings.TryGetValue(key, out var setting) && !Settings.TryGetValue(key.TrimEnd(Digits), out setting))
            return TipId.LostProgress;
        return setting switch
        {
            PlayerSaveStr.userCoin or PlayerSaveStr.userZuanShi => TipId.LostMoney,
            PlayerSaveStr.carInfo or PlayerSaveStr.当前选择车辆 => TipId.LostCars,
            PlayerSaveStr.刹车速度 or PlayerSaveStr.安全系数 or PlayerSaveStr.speedLine or PlayerSaveStr.addSpeedLine
                or PlayerSaveStr.n2TimeLine or PlayerSaveStr.n2AddSpeedLine or PlayerSaveStr.升级累计安全系数13
                or PlayerSaveStr.升级累计刹车性能12 or PlayerSaveStr.拥有满级车辆数量9 or PlayerSaveStr.升级氮气加速时间8
                or PlayerSaveStr.升级氮气加速7 or PlayerSaveStr.升级最大加速度6 or PlayerSaveStr.累计升级最大速度5
                => TipId.LostUpgrades,
            PlayerSaveStr.转向灵敏度按键 or PlayerSaveStr.转向灵敏度 or PlayerSaveStr.是否设置过语言 or PlayerSaveStr.当前选择关卡
                or PlayerSaveStr.后视镜 or PlayerSaveStr.IsNiXiang or PlayerSaveStr.nusicLine or PlayerSaveStr.volLine
                or PlayerSaveStr.ActionSave or PlayerSaveStr.GameLaguage or PlayerSaveStr.userName => TipId.LostSettings,
            _ => TipId.LostProgress,
        };
    }
}
