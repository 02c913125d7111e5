namespace Veltrane.Game.Panels;

/// <summary>The settings: a page of the garage, or in a race a panel over the pause menu.</summary>
public sealed partial class W_Set : UIPanel<W_SetData>
{
    public override TipId? PageTitle => TipId.Settings;

    private const string SwitchSound = "box_hub_button_press_2";

    public Button Close_Button;

    /// <summary>The tabs: sound, controls and about.</summary>
    public Toggle Toggle_Voice, Toggle_Operation, Toggle_Us;

    /// <summary>The pages of the three tabs.</summary>
    public Entity g_1, g_2, g_3;

    public Text Text_Voice_1, Text_Voice_2, Text_Operation_1, Text_Operation_2, Text_Us;

    /// <summary>The volumes of the effects and of the music.</summary>
    public Slider NusicSlider, VolSlider;

    public Text Text_Sound, Text_Music;

    public Button ActionMgrLeft_Button, ActionMgrRight_Button;
    public Image Image_ActionMgr;
    public Text Text_ActionMgr, Text_Turn;

    /// <summary>The steering sensitivity with tilt and with buttons.</summary>
    public Slider s_LMSlider_zhongli, s_LMSlider_anjian;

    public Button LanguageLeft_Button, LanguageRight_Button;
    public Text Text_Language, Text_LanguageSelection;

    /// <summary>A line for players who read Chinese.</summary>
    public Text QQText;

    /// <summary>The row of the rear-view mirror.</summary>
    public Entity g_houshijing;

    /// <summary>On while the mirror is off.</summary>
    public Toggle Toggle_Houshijing;

    public Text Text_Houshijing;

    /// <summary>The hidden captions of options that have no effect: graphics, motion blur and vibration.</summary>
    public Text Text_Huamian, Text_Gao, Text_Di, Text_Dongmuhu, Text_Kaiqi, Text_Kaiqi1, Text_kaiqi2, Text_Shock;

    private static bool InGarage => JyvSceneMgr.Inst.IsCheKu();

    /// <summary>Shows the control scheme, with its own sensitivity.</summary>
    public void SetActionMgr()
    {
        bool tilt = s_LMSlider_zhongli.Shown = Player.useKeyboard == ActionType.重力感应;
        bool buttons = s_LMSlider_anjian.Shown = Player.useKeyboard == ActionType.按键操作;
        if (!tilt && !buttons)
            return;
        Image_ActionMgr.SetPicture(tilt ? "zhongli" : "chumo");
        Text_ActionMgr.SetTip(tilt ? TipId.TiltControl : TipId.ButtonControl);
    }

    /// <summary>Shows the name of the language.</summary>
    public void SetLanguage()
    {
        Text_Language.SetTip(Player.GameLaguage switch
        {
            LanguageType.EN => TipId.English,
            LanguageType.KO => TipId.Korean,
            _ => TipId.Chinese,
        });
        ShowChineseLine();
    }

    protected override void InitUI(IUIData? uiData)
    {
        GiftInputField.EditingEnded += Redeem;
        InputField.EditingEnded += CheckName;
        s_LMSlider_zhongli.Changed += value => Player.Set_Slider_TrunSpeed = value;
        s_LMSlider_anjian.Changed += value => Player.Set_Slider_TrunSpeed_anjian = value;
        NusicSlider.Changed += SetEffectsVolume;
        VolSlider.Changed += value => Jukebox.MusicVolume = Player.MusicVol = value;
        Toggle_Houshijing.Changed += SwitchMirror;
        Toggle_Voice.Changed += SwitchTab;
        Toggle_Operation.Changed += SwitchTab;
        Toggle_Us.Changed += SwitchTab;
        Close_Button.AddAudioListener(Leave);
        ActionMgrLeft_Button.AddAudioListener(() => StepScheme(-1));
        ActionMgrRight_Button.AddAudioListener(() => StepScheme(1));
        LanguageLeft_Button.AddAudioListener(() => StepLanguage(-1));
        LanguageRight_Button.AddAudioListener(() => StepLanguage(1));
        Text_Language.Value = Player.GameLaguage.ToString();
    }

    // The widgets are set quietly: showing what is stored is no change, so it stores nothing and sounds nothing.
    protected override void OnOpen(IUIData? uiData)
    {
        ShowChineseLine();
        if (!InGarage)
            Toggle_Operation.SetQuietly(true);
        InputField.Value = lastName = Player.UserName;
        Toggle_Houshijing.SetQuietly(!Player.IsHouShi);
        NusicSlider.SetQuietly(Player.YinXiaoVol);
        s_LMSlider_zhongli.SetQuietly(Player.Set_Slider_TrunSpeed);
        s_LMSlider_anjian.SetQuietly(Player.Set_Slider_TrunSpeed_anjian);
        VolSlider.SetQuietly(Player.MusicVol);
        g_houshijing.Active = InGarage;
        ShowCaptions();
        ShowTab();
        SetActionMgr();
        Player.PauseGame(true);
    }

    // A sample lets the player hear the volume while they set it.
    private static void SetEffectsVolume(float volume)
    {
        if (volume != Player.YinXiaoVol && !Jukebox.IsPlaying(SwitchSound))
            Jukebox.PlaySound(SwitchSound);
        Jukebox.SoundVolume = Player.YinXiaoVol = volume;
    }

    private static void SwitchMirror(bool off)
    {
        Jukebox.PlaySound(SwitchSound);
        Player.IsHouShi = !off;
    }

    private void SwitchTab(bool chosen)
    {
        if (chosen)
            Jukebox.PlaySound(SwitchSound);
        ShowTab();
    }

    private void ShowTab() => (g_1.Active, g_2.Active, g_3.Active) = (Toggle_Voice.IsOn, Toggle_Operation.IsOn, Toggle_Us.IsOn);

    private void StepScheme(int step)
    {
        Player.useKeyboard += step;
        SetActionMgr();
    }

    private void StepLanguage(int step)
    {
        Player.GameLaguage += step;
        SetLanguage();
    }

    private void ShowChineseLine() =>
        QQText.Shown = Player.GameLaguage == LanguageType.CH && GM_Order.Required.adType != ADTYPE.adYarq;

    private void ShowCaptions()
    {
        (Text Label, TipId Tip)[] captions =
        [
            (Text_Voice_1, TipId.SoundTab), (Text_Voice_2, TipId.SoundTab), (Text_Us, TipId.AboutTab),
            (Text_Operation_1, TipId.ControlsTab), (Text_Operation_2, TipId.ControlsTab),
            (Text_Sound, TipId.SoundEffects), (Text_Music, TipId.Music),
            (Text_ActionMgr, TipId.TiltControl), (Text_Turn, TipId.SteeringSensitivity),
            (Text_LanguageSelection, TipId.Language), (Text_Houshijing, TipId.RearViewMirror),
            (Text_Name, TipId.PlayerName), (Text_GiftCode, TipId.RedeemCode),
            (Text_Huamian, TipId.Graphics), (Text_Gao, TipId.High), (Text_Di, TipId.Low), (Text_Dongmuhu, TipId.MotionBlur),
            (Text_Kaiqi, TipId.On), (Text_Kaiqi1, TipId.On), (Text_kaiqi2, TipId.On), (Text_Shock, TipId.Vibration),
        ];
        foreach (var (label, tip) in captions)
            label.SetTip(tip);
    }

    private void Leave()
    {
        if (InGarage)
            UIMgr.GetPanel<W_MainUI>()?.GoBack();
        else
            Hide();
        UIMgr.ShutAllUI();
    }
}
