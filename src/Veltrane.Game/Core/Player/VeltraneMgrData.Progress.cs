using System.Globalization;

namespace Veltrane.Game.Core;

// How far the player has come: career, rank, records and daily sign-in.
public sealed partial class VeltraneMgrData
{
    /// <summary>How many ranked levels, shown as stars, make one tier.</summary>
    public const int LevelsPerTier = 5;

    private const int StartingExperience = 200;

    /// <summary>The experience that one career level takes.</summary>
    public readonly float UplvExp = 350;

    /// <summary>The career experience.</summary>
    public int UserShengYaExp
    {
        get => GetTally(PlayerSaveStr.userShengYaLv, StartingExperience);
        set => SetInt(PlayerSaveStr.userShengYaLv, WithoutWrap(UserShengYaExp, value));
    }

    /// <summary>The career level, from 0.</summary>
    public int UserShengYaLv => (int)(GetTally(PlayerSaveStr.userShengYaLv) / UplvExp);

    /// <summary>The id of the highest career stage unlocked; one past the last stage once that is won.</summary>
    public int CurPlayerShengYaID
    {
        get => GetInt(PlayerSaveStr.PlayerShengYaState, table_shengya.FirstStageId);
        set => SetInt(PlayerSaveStr.PlayerShengYaState, value);
    }

    /// <summary>The level in ranked matches.</summary>
    public int PaiWeiUserLv
    {
        get => GetInt(PlayerSaveStr.PaiWeiUserLv);
        set => SetInt(PlayerSaveStr.PaiWeiUserLv, value);
    }

    /// <summary>The names of the ranked tiers, lowest first, in the chosen language.</summary>
    public string[] PaiWeiStrNames => table_tips.GetNameI18(TipId.TierNames).Split(',');

    /// <summary>The name of the player's ranked tier.</summary>
    public string PaiWeiUserLvName => TierName(PaiWeiUserLv);

    /// <summary>The best speed reached in speed mode.</summary>
    public int HistoryMaxSpeed
    {
        get => GetInt(PlayerSaveStr.HistoryMaxSpeed);
        set => SetInt(PlayerSaveStr.HistoryMaxSpeed, value);
    }

    /// <summary>The best race score.</summary>
    public int HistoryMaxJiFen
    {
        get => GetInt(PlayerSaveStr.历史最高积分);
        set => SetInt(PlayerSaveStr.历史最高积分, value);
    }

    /// <summary>The ranking score of all races that have been settled.</summary>
    public int SettledRankingScore => GetTally(PlayerSaveStr.userChengJiu);

    /// <summary>The days signed in during this cycle.</summary>
    public int signNum
    {
        get => GetInt(PlayerSaveStr.SignNumPrefs);
        set => SetInt(PlayerSaveStr.SignNumPrefs, value);
    }

    /// <summary>When the player last signed in; the minimum date before the first time.</summary>
    public DateTime signData
    {
        get => DateTime.TryParse(Store.GetString(PlayerSaveStr.SignDataPrefs.Key()), CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;
        set => Store.SetString(PlayerSaveStr.SignDataPrefs.Key(), value.ToString("s", CultureInfo.InvariantCulture));
    }

    /// <summary>The name of the tier of a ranked level. The last tier holds every level beyond it.</summary>
    public string TierName(int rankedLevel)
    {
        string[] names = PaiWeiStrNames;
        return names[Math.Clamp(rankedLevel / LevelsPerTier, 0, names.Length - 1)];
    }

    /// <summary>Makes the next sign-in the first day of a new cycle.</summary>
    public void RestartSignInCycle()
    {
        Store.Delete(PlayerSaveStr.SignNumPrefs.Key());
        Store.Delete(PlayerSaveStr.SignDataPrefs.Key());
    }
}
