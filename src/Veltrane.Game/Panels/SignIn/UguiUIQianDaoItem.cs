namespace Veltrane.Game.Panels;

/// <summary>One day of the sign-in cycle.</summary>
public sealed class UguiUIQianDaoItem : Component
{
    private const float CarScale = 2;

    public Image img_type;
    public Text t_value, t_day;

    /// <summary>The mark of a day that has been claimed.</summary>
    public Image i_yiQian;

    /// <summary>The caption of that mark.</summary>
    public Text t_yiQian;

    /// <summary>The highlight of today: the day just claimed, or else the next to claim.</summary>
    public Entity select_yiQian;

    public table_sevenday? item { get; private set; }

    public void SetData(table_sevenday row)
    {
        var player = VeltraneMgrData.Inst;
        item = row;
        t_day.SetTip(TipId.Day, row.id);
        select_yiQian.Active = row.id == player.signNum + (VeltraneMgr.Required.TodayIsSign() ? 0 : 1);
        i_yiQian.Shown = player.signNum >= row.id;
        t_yiQian.SetTip(TipId.Claimed);

        bool givesCar = row.type == SignInGift.Car && !player.OwnsCar(row.value);
        img_type.Entity.LocalScale = new Vector3(givesCar ? CarScale : 1);
        if (givesCar)
        {
            img_type.SetCar(row.value);
            // The sign-in's own car has a caption of its own; any other is named as a car.
            t_value.SetTip(row.value == table_cars.SignInCarId ? TipId.SignInCar : TipId.RewardCar);
            return;
        }
        img_type.SetCurrency(row.type == SignInGift.Coins ? Currency.Coins : Currency.Diamonds);
        t_value.SetNumber(row.type == SignInGift.Car ? row.value2 : row.value);
    }
}
