namespace Veltrane.Game.Core;

// What the player has chosen: name, language, volumes, controls and road.
public sealed partial class VeltraneMgrData
{
    /// <summary>The player's name, as the leaderboard holds it; the top bar shows it as soon as it changes.</summary>
    public string UserName
    {
        get => Store.GetString(PlayerSaveStr.userName.Key());
        set
        {
            Store.SetString(PlayerSaveStr.userName.Key(), value);
            ShowName();
        }
    }

    /// <summary>The object id of the player's record in the cloud ranking; empty while there is none.</summary>
    public string CloudRecordId
    {
        get => Store.GetString(SaveKeys.CloudRecordId);
        set => Store.SetString(SaveKeys.CloudRecordId, value);
    }

    /// <summary>The language. A step past either end comes round to the other, and the open panels follow at once.</summary>
    public LanguageType GameLaguage
    {
        get => (LanguageType)GetInt(PlayerSaveStr.GameLaguage);
        set
        {
            SetInt(PlayerSaveStr.GameLaguage, Cycle((int)value, last: (int)LanguageType.KO));
            UIMgr.ShutAllUI();
        }
    }

    /// <summary>1 once the player has chosen a language.</summary>
    public int IsSetLaugvage
    {
        get => GetInt(PlayerSaveStr.是否设置过语言);
        set => SetInt(PlayerSaveStr.是否设置过语言, value);
    }

    /// <summary>The control scheme. Writing steps round between tilt and buttons.</summary>
    public ActionType useKeyboard
    {
        get => (ActionType)GetInt(PlayerSaveStr.ActionSave);
        set => SetInt(PlayerSaveStr.ActionSave, Cycle((int)value, last: (int)ActionType.按键操作));
    }

    /// <summary>The steering sensitivity with tilt.</summary>
    public float Set_Slider_TrunSpeed
    {
        get => GetSlider(PlayerSaveStr.转向灵敏度);
        set => SetSlider(PlayerSaveStr.转向灵敏度, value);
    }

    /// <summary>The steering sensitivity with buttons.</summary>
    public float Set_Slider_TrunSpeed_anjian
    {
        get => GetSlider(PlayerSaveStr.转向灵敏度按键);
        set => SetSlider(PlayerSaveStr.转向灵敏度按键, value);
    }

    /// <summary>The volume of the sound effects.</summary>
    public float YinXiaoVol
    {
        get => GetSlider(PlayerSaveStr.nusicLine);
        set => SetSlider(PlayerSaveStr.nusicLine, value);
    }

    public float MusicVol
    {
        get => GetSlider(PlayerSaveStr.volLine);
        set => SetSlider(PlayerSaveStr.volLine, value);
    }

    /// <summary>Whether races show the rear-view mirror. Turning it on takes effect only when the player confirms.</summary>
    public bool IsHouShi
    {
        get => bool.TryParse(Store.GetString(PlayerSaveStr.后视镜.Key()), out bool shown) && shown;
        set
        {
            if (value)
                ConfirmMirror();
            else
                StoreMirror(false);
        }
    }

    /// <summary>The number of the selected map.</summary>
    public int CurSceneNum
    {
        get => GetInt(PlayerSaveStr.当前选择关卡);
        set => SetInt(PlayerSaveStr.当前选择关卡, value);
    }

    /// <summary>Whether traffic is two-way: in a career race as its stage says, elsewhere as the player chose.</summary>
    public bool IsNiXiang
    {
        get => ShengYaMgrData.Inst is { type: RaceMode.Career, tb: { } stage } && !JyvSceneMgr.Inst.IsCheKu()
            ? stage.IsTwoWay
            : GetInt(PlayerSaveStr.IsNiXiang) == 1;
        set => SetInt(PlayerSaveStr.IsNiXiang, value ? 1 : 0);
    }

    private static int Cycle(int value, int last) => value < 0 ? last : value > last ? 0 : value;

    private static float GetSlider(PlayerSaveStr setting) => Store.GetFloat(setting.Key(), 1);

    private static void SetSlider(PlayerSaveStr setting, float value) => Store.SetFloat(setting.Key(), value);

    private static void StoreMirror(bool shown) => Store.SetString(PlayerSaveStr.后视镜.Key(), shown.ToString());
}
