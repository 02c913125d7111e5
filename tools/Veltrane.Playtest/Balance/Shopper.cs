namespace Veltrane.Playtest;

/// <summary>Spends what the bot has earned, in the garage's own pages.</summary>
internal sealed class Shopper(Driver game)
{
    private const string Home = "W_MainUI/BackButton";

    /// <summary>The upgrades' buttons and price tags, the most useful first.</summary>
    private static readonly (string Button, string Price)[] Upgrades =
    [
        ("W_Refit/b_speed", "W_Refit/t_speed_coinValue"),
        ("W_Refit/b_acc", "W_Refit/t_acc_cionValue"),
        ("W_Refit/b_safe", "W_Refit/t_N2SafeCoin"),
        ("W_Refit/b_brake", "W_Refit/t_brakeCoin"),
    ];

    private static readonly PlayerSaveStr[] UpgradeKeys =
        [PlayerSaveStr.speedLine, PlayerSaveStr.addSpeedLine, PlayerSaveStr.安全系数, PlayerSaveStr.刹车速度];

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    public static table_cars BestOwned => Player.CarList.Where(car => Player.OwnsCar(car.id)).MaxBy(car => car.maxSpeed)!;

    public static bool IsForSale(table_cars car) => car.type is CarSource.Coins or CarSource.Diamonds && !Player.OwnsCar(car.id);

    public void ClaimAchievements()
    {
        while (Player.HasClaimableTask)
        {
            Press("W_DownUI/AchievementButton");
            // Kinds that are complete stand among the claimable ones, and can push those out of view.
            var (index, _) = game.Widget("W_Achieve/Content").AllInChildren<UguiUIRenWuItem>().Index()
                .First(row => row.Item.b_lingqu.Shown && Player.TaskIsSuck(row.Item.RenWu!));
            string claim = $"W_Achieve/Content/#{index}/b_lingqu";
            // While the page still ignores presses, scrolling would only carry the row past the view.
            game.Until(
                () => game.CanClick(claim) || (UiSystem.Heeds(game.Widget(claim)) && ScrollOn()),
                "the achievement did not come into view");
            Press(claim, Home);
        }
    }

    /// <summary>Buys the fastest of the wanted cars that the level and the purse allow, if there is one.</summary>
    public table_cars? BuyCar(Func<table_cars, bool> wanted)
    {
        var offers = Player.CarList.Where(car => IsForSale(car) && IsInReach(car) && wanted(car));
        if (offers.MaxBy(car => car.maxSpeed) is not { } choice)
            return null;
        Show(choice);
        Press("W_DownUI/Buy_Button");
        return choice;
    }

    /// <summary>Upgrades a car as far as the coins go: its speed and acceleration, or everything.</summary>
    public void Upgrade(table_cars car, bool everything) => InWorkshop(car, () =>
    {
        foreach (var (button, price) in everything ? Upgrades : Upgrades[..2])
        {
            while (CanAfford(price))
                Press(button);
        }
    });

    /// <summary>Upgrades a car as far as the coins go, always buying the cheapest step, so that all four grow together.</summary>
    public void UpgradeEvenly(table_cars car) => InWorkshop(car, () =>
    {
        while (Upgrades.Where(upgrade => CanAfford(upgrade.Price)).OrderBy(upgrade => int.Parse(game.Text(upgrade.Price)))
            .Select(upgrade => upgrade.Button).FirstOrDefault() is { } button)
            Press(button);
    });

    /// <summary>How many upgrade steps a car has, of the forty there are.</summary>
    public static int Steps(table_cars car) => UpgradeKeys.Sum(key => (int)MathF.Round(Player.GetUpgrade(key, car.id) * 10));

    /// <summary>Unlocks the maps of the endless race that the coins pay for.</summary>
    public void BuyMaps()
    {
        Press("W_DownUI/StartButton", "W_SelectMode/ModeList/#1/btn");
        foreach (int map in (int[])[2, 3, 4])
        {
            float price = table_setting.Value(map == 2 ? SettingId.SecondMapPrice : SettingId.LaterMapPrice);
            if (!Player.IsMapBought(map) && price <= Player.UserCoin)
                Press($"W_SelectLevel/b_lock_{map}", "W_ComTwoBtnWin/Button_ok");
        }
        Press(Home);
    }

    /// <summary>Browses to a car, which also selects it if it is owned.</summary>
    public void Show(table_cars car)
    {
        while (Player.CurCarTable != car)
            Press(Player.CurCarTable.orderid < car.orderid ? "W_DownUI/RightButton" : "W_DownUI/LeftButton");
    }

    private void InWorkshop(table_cars car, Action spend)
    {
        Show(car);
        Press("W_DownUI/UpgradeButton");
        game.Until("W_Refit");
        spend();
        Press(Home);
    }

    private bool CanAfford(string price) => game.Shown(price) && int.Parse(game.Text(price)) <= Player.UserCoin;

    private static bool IsInReach(table_cars car) =>
        Player.UserShengYaLv >= car.has && car.value <= (car.type == CarSource.Coins ? Player.UserCoin : Player.UserZuan);

    private bool ScrollOn()
    {
        game.World.Input.Queue(new InputEvent(InputEventKind.Wheel) { Position = game.World.ScreenSize / 2, Notches = -1 });
        game.Wait(0.5f);
        return false;
    }

    private void Press(params string[] buttons) => Array.ForEach(buttons, game.ClickPastNotices);
}
