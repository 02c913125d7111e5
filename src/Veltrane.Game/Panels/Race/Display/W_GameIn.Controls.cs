namespace Veltrane.Game.Panels;

// The pedals and the steering buttons of the three control schemes.
public sealed partial class W_GameIn
{
    /// <summary>The controls of the tilt, the button and the wheel scheme.</summary>
    public Entity zhongli, anjian, fangxiangpan;

    /// <summary>Each scheme's throttle.</summary>
    public UGUIOnButtonPressed ZhongLiYouMen_Button, AnJianYouMen_Button, WheeYouMen_Button;

    /// <summary>Each scheme's brake.</summary>
    public UGUIOnButtonPressed ZhongLiShaChe_Button, AnJianShaChe_Button, WheelShaChe_Button;

    /// <summary>The button scheme's steering.</summary>
    public UGUIOnButtonPressed AnJianLeft_Button, AnJianRight_Button;

    /// <summary>The wheel scheme's wheel, which turns as the car steers.</summary>
    public Image SteeringWheel;

    private const float WheelDegreesAtFullLock = 90;

    private static CarLineMgr Car => CarLineMgr.Required;

    private UGUIOnButtonPressed[] Throttles => [ZhongLiYouMen_Button, AnJianYouMen_Button, WheeYouMen_Button];

    private UGUIOnButtonPressed[] Brakes => [ZhongLiShaChe_Button, AnJianShaChe_Button, WheelShaChe_Button];

    private void TurnWheel()
    {
        if (SteeringWheel.Entity.ActiveInScene)
            SteeringWheel.Entity.Turned(0, 0, -WheelDegreesAtFullLock * Car.anjianHor);
    }

    private static void Accelerate() => Drive(CarLineState.加速中);

    private static void Brake() => Drive(CarLineState.刹车);

    private static void Coast() => Car.curState = CarLineState.正常行驶中;

    private static void AccelerateUnlessBraking()
    {
        if (Car.curState != CarLineState.刹车)
            Accelerate();
    }

    // A race that stands does not rev or squeal. A pedal that stays down takes hold again when the race goes on.
    private static void Drive(CarLineState state)
    {
        if (RoadLineMgr.IsRaceOn())
            Car.curState = state;
    }

    private static void WireSteering(UGUIOnButtonPressed button, float direction) =>
        button.SetPressedAction(() => Car.anjianHor = direction, () => Car.anjianHor = 0, null);

    private void WireControls()
    {
        foreach (var throttle in Throttles)
            throttle.SetPressedAction(AccelerateUnlessBraking, Coast, Accelerate);
        foreach (var brake in Brakes)
            brake.SetPressedAction(Brake, Coast, Brake);
        WireSteering(AnJianLeft_Button, -1);
        WireSteering(AnJianRight_Button, 1);
    }

    private void ShowControls()
    {
        foreach (var pedal in Throttles.Concat(Brakes))
            pedal.Shown = Race.type != RaceMode.Speed;
        zhongli.Active = Player.useKeyboard == ActionType.重力感应;
        anjian.Active = Player.useKeyboard == ActionType.按键操作;
        fangxiangpan.Active = Player.useKeyboard == ActionType.方向盘操作;
    }
}
