using Veltrane.Services.Rooms;

namespace Veltrane.Game.Panels;

/// <summary>One mode on the mode page: its picture, its title, and a lock until the player's level opens it.</summary>
public sealed class SelectModeItem : Component
{
    public const string NAME = nameof(SelectModeItem);

    private static readonly Dictionary<string, TipId> Blurbs = new()
    {
        ["map"] = TipId.CareerBlurb,
        ["malu"] = TipId.EndlessBlurb,
        ["speed"] = TipId.SpeedBlurb,
        ["wifi"] = TipId.OnlineBlurb,
    };

    /// <summary>The mode's key, which is also the path of its picture.</summary>
    public string itemName = "";

    public Text TextTitle, TextInfo;

    /// <summary>A line on what the mode is.</summary>
    public Text TextBlurb;
    public Image endLessLock, back;
    public Button btn;

    public void InitData(string _name, int _lv)
    {
        itemName = _name;
        UpdateItem(_name, _lv);
        string note = table_tips.Format(TipId.UnlocksAtLevel, _lv);
        TextInfo.Value = endLessLock.Shown ? JyvFormatHelper.ToRed(note) : JyvFormatHelper.ToWhite(note);
        TextInfo.Shown = endLessLock.Shown;
        if (Describe(_name) is not var (title, choose))
            return;
        TextTitle.SetTip(title);
        back.Sprite = VeltraneMgr.Loader.LoadSpriteResource(_name);
        btn.AddAudioListener(choose);
    }

    /// <summary>Refreshes the lock, when this is the item of that mode; not the spare grid's <c>updateItem</c>.</summary>
    public void UpdateItem(string _name, int _lv)
    {
        if (_name == itemName)
            endLessLock.Shown = VeltraneMgrData.Inst.UserShengYaLv < _lv;
    }

    // The line follows the chosen language.
    protected override void OnAfterFrame() =>
        TextBlurb.Value = Blurbs.TryGetValue(itemName, out var tip) ? table_tips.GetNameI18(tip) : "";

    private static (TipId Title, Action Choose)? Describe(string mode) => mode switch
    {
        "map" => (TipId.CareerMode, OpenCareer),
        "malu" => (TipId.EndlessMode, () => OpenRoads(RaceMode.Endless)),
        "speed" => (TipId.SpeedMode, () => OpenRoads(RaceMode.Speed)),
        "wifi" => (TipId.OnlineMode, GoOnline),
        _ => null,
    };

    private static void OpenCareer()
    {
        UIMgr.OpenPopPanel<W_Map>();
        ShengYaMgrData.Inst.ReSetRelayRaceLiveTime(false);
    }

    private static void OpenRoads(RaceMode mode)
    {
        UIMgr.OpenPopPanel<W_SelectLevel>(new W_SelectLevelData { type = PanelType.SelectLevel });
        ShengYaMgrData.Inst.type = mode;
    }

    private static void GoOnline()
    {
        if (RoomClient.Current.IsConnected)
            UIMgr.OpenPopPanel<W_SelectNetworkGameMode>();
        else
            UIMgr.OpenPanel<W_ConnectTip>();
        ShengYaMgrData.Inst.type = RaceMode.Online;
    }
}
