namespace Veltrane.Game.Race;

/// <summary>Turns the cockpit's steering wheel ("fangxiangpan") as the car is steered.</summary>
public sealed class FangXiangPanMgr : GameInst<FangXiangPanMgr>
{
    private const float ButtonLock = 39, FullLock = 100;
    private const float TiltRate = 5, ButtonRate = 3;

    private float fangxiangpanCurAngleY;

    /// <summary>The wheel's angle at full lock.</summary>
    public float leanValue => VeltraneMgrData.Inst.useKeyboard == ActionType.按键操作 ? ButtonLock : FullLock;

    /// <summary>Eases the wheel toward a steering input of −1 to 1, for one frame.</summary>
    public void FXUpdate(float _hor)
    {
        float target = -leanValue * _hor;
        fangxiangpanCurAngleY = CarLineMgr.Required.isZhongli
            ? Maths.Lerp(fangxiangpanCurAngleY, target, TiltRate * Clock.Delta)
            : Maths.Lerp(fangxiangpanCurAngleY, target / 2, ButtonRate * Clock.Delta);
        Entity.LocalAngles = new Vector3(Entity.LocalAngles.X, 0, fangxiangpanCurAngleY);
    }
}
