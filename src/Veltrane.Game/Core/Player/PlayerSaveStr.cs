namespace Veltrane.Game.Core;

/// <summary>The keys of the stored settings. Saves hold the members' names, so a member must never be renamed.</summary>
public enum PlayerSaveStr
{
    userShengYaLv = -19, // career experience
    PaiWeiUserLv = -18, // ranked-match level
    HistoryMaxSpeed = -17,
    PlayerShengYaState = -16, // highest career stage unlocked
    转向灵敏度按键 = -15, // steering sensitivity with buttons
    转向灵敏度 = -14, // steering sensitivity with tilt
    是否设置过语言 = -13, // a language has been chosen
    当前选择关卡 = -12, // selected map
    当前选择车辆 = -11, // selected car
    后视镜 = -10, // rear-view mirror
    IsOpenMap = -9, // followed by a map number: that map is bought
    IsNiXiangCoin = -8, // two-way traffic is bought
    IsNiXiang = -7, // two-way traffic is chosen
    nusicLine = -6, // volume of the effects
    volLine = -5, // volume of the music
    userImage = -4, // unused
    ActionSave = -3, // control scheme
    GameLaguage = -2,
    userName = -1,
    userCoin = 0,
    userZuanShi = 1, // diamonds
    userChengJiu = 2, // ranking score
    carInfo = 3, // ids of the owned cars, joined by "#"
    升级累计安全系数13 = 8, // safety upgrades bought
    升级累计刹车性能12 = 9, // brake upgrades bought
    历史最高积分 = 10, // best race score
    累计比赛次数11 = 15, // races started
    解锁地图数10 = 16, // maps unlocked
    拥有满级车辆数量9 = 17, // fully upgraded cars
    升级氮气加速时间8 = 18, // nitro-duration upgrades bought
    升级氮气加速7 = 19, // nitro-boost upgrades bought
    升级最大加速度6 = 20, // acceleration upgrades bought
    累计升级最大速度5 = 21, // top-speed upgrades bought
    累计超越车辆2 = 22, // cars overtaken
    累计行驶距离0 = 23, // kilometres driven
    游玩总时长 = 24, // seconds raced
    LastPlayTime = 25,
    HasCars = 26, // unused
    ShengYa = 27, // unused
    GetStar = 28, // unused
    SignNumPrefs = 29, // days signed in during this cycle
    SignDataPrefs = 30, // time of the last sign-in
    刹车速度 = 53, // followed by a car id, like the next five: its brake upgrade, from 0 to 1
    安全系数 = 54, // safety upgrade
    speedLine = 55, // top-speed upgrade
    addSpeedLine = 56, // acceleration upgrade
    n2TimeLine = 57, // nitro-duration upgrade
    n2AddSpeedLine = 58, // nitro-boost upgrade
    chengjiu = 9999, // followed by an achievement kind: the id claimed last
}
