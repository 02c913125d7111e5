using System.Globalization;
using System.Text.RegularExpressions;

namespace Veltrane.Playtest;

/// <summary>
/// Spends what the bot has earned, in the garage's own pages. The bot knows the cars' table; a person goes by the top speed
/// that a car's upgrade page shows, with the upgrades it has, and by the one it would reach with the rest of them, which the
/// page's next step and bar tell; they remember both until they upgrade that car again.
/// </summary>
public sealed partial class Shopper(Driver game)
{
    private const string Home = "W_MainUI/BackButton";
    private const string BuyButton = "W_DownUI/Buy_Button";
    private const string TopSpeedLabel = "W_Refit/Text_MaxSpeedNumber";
    private const string TopSpeedBar = "W_Refit/speedLine";
    private const int StepsPerStat = 10;

    /// <summary>The upgrades' buttons and price tags, the most useful first.</summary>
    private static readonly (string Button, string Price)[] Upgrades =
    [
        ("W_Refit/b_speed", "W_Refit/t_speed_coinValue"),
        ("W_Refit/b_acc", "W_Refit/t_acc_cionValue"),
        ("W_Refit/b_safe", "W_Refit/t_N2SafeCoin"),
        ("W_Refit/b_brake", "W_Refit/t_brakeCoin"),
    ];

    /// <summary>The stored keys of the four upgrades, in the order of <see cref="Upgrades"/>.</summary>
    public static readonly PlayerSaveStr[] UpgradeKeys =
        [PlayerSaveStr.speedLine, PlayerSaveStr.addSpeedLine, PlayerSaveStr.安全系数, PlayerSaveStr.刹车速度];

    /// <summary>The top speed last read on each car's upgrade page, now and with every step of it bought.</summary>
    private readonly Dictionary<table_cars, (float Now, float Full)> topSpeeds = [];

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    private bool ReadsThePages => game.Skill != PlayerSkill.Perfect;

    /// <summary>The owned car that is fastest as far as the player knows: the one they drive.</summary>
    public table_cars BestOwned => Player.CarList.Where(car => Player.OwnsCar(car.id)).MaxBy(TopSpeed)!;

    /// <summary>A car's top speed: for the bot the table's, for a person what its upgrade page showed.</summary>
    public float TopSpeed(table_cars car) => ReadsThePages ? Read(car).Now : car.maxSpeed;

    /// <summary>The top speed that a person reads a car would reach with all its upgrades.</summary>
    public float FullTopSpeed(table_cars car) => Read(car).Full;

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
        if (offers.MaxBy(TopSpeed) is not { } choice)
            return null;
        Show(choice);
        // A daily gift taken on the way may be the very car that the player meant to buy, which they then have for nothing,
        // or select another car, which sends them back to the one they want.
        game.Until(
            () =>
            {
                game.TakeNotices();
                return Player.OwnsCar(choice.id) || Player.CurCarTable != choice || game.CanClick(BuyButton);
            },
            "the car on sale showed no price");
        if (Player.OwnsCar(choice.id))
            return choice;
        if (Player.CurCarTable != choice)
            return BuyCar(wanted);
        Press(BuyButton);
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

    /// <summary>
    /// A person's spending after a race. A car is worth having only if it is faster than the one they drive would be with all
    /// its upgrades, as the pages show: they buy such a car when they can; else, after a loss or when no car that their level
    /// allows is worth saving for, they upgrade the car they drive, as far as the coins go.
    /// </summary>
    public void Spend(table_cars driven, bool won)
    {
        // The day's gift may have come with the end of the race, and a car given is the one they drive if it is the faster.
        game.TakeNotices();
        if (TopSpeed(BestOwned) > TopSpeed(driven))
            driven = BestOwned;
        float reach = FullTopSpeed(driven);
        if (BuyCar(offer => TopSpeed(offer) > reach) is not null)
            return;
        bool savingForOne =
            Player.CarList.Any(car => IsForSale(car) && Player.UserShengYaLv >= car.has && TopSpeed(car) > reach);
        if (!won || !savingForOne)
            Upgrade(driven, everything: true);
    }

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

    /// <summary>Browses to a car, which also selects it if it is owned, once the notices that may select another are gone.</summary>
    public void Show(table_cars car)
    {
        game.TakeNotices();
        while (Player.CurCarTable != car)
            Press(Player.CurCarTable.orderid < car.orderid ? "W_DownUI/RightButton" : "W_DownUI/LeftButton");
    }

    private void InWorkshop(table_cars car, Action spend)
    {
        while (!OpenWorkshop(car))
            Press(Home);
        spend();
        // The label reads "now >> next" while a step is left, and the bar shows how many are.
        float[] figures = [.. Number().Matches(Tag().Replace(game.Text(TopSpeedLabel), ""))
            .Select(match => float.Parse(match.Value, NumberStyles.Float, CultureInfo.InvariantCulture))];
        float stepsLeft = MathF.Round((1 - game.Widget(TopSpeedBar).Require<Image>().FillAmount) * StepsPerStat);
        topSpeeds[car] = (figures[0], figures.Length > 1 ? figures[0] + (figures[1] - figures[0]) * stepsLeft : figures[0]);
        Press(Home);
    }

    private (float Now, float Full) Read(table_cars car)
    {
        if (!topSpeeds.ContainsKey(car))
            InWorkshop(car, () => { });
        return topSpeeds[car];
    }

    /// <summary>Opens the upgrade page on a car; a gift taken on the way may put another car on it instead.</summary>
    private bool OpenWorkshop(table_cars car)
    {
        Show(car);
        Press("W_DownUI/UpgradeButton");
        game.Until("W_Refit");
        return Player.CurCarTable == car;
    }

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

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
