using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>Works the game at random, faster and more rudely than any player. The seed decides all that it does.</summary>
internal sealed class Monkey
{
    private const int Remembered = 15;
    private const int MostMashes = 400;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Vector2[] Screens = [new(1280, 720), new(800, 600), new(2560, 1080), new(600, 900)];

    /// <summary>The buttons that lead toward a race.</summary>
    private static readonly string[] Onward =
    [
        "W_DownUI/StartButton", "W_SelectMode/ModeList/#0/btn", "W_Map/PlayButton", "W_SelectLevel/Button_Play",
        "W_Pause/Continue_Button", "W_GameSuck_2/next_Button",
        "W_SelectMode/ModeList/#3/btn", "W_SelectNetworkGameMode/SpeedModeButton", "W_SelectNetwork/quickRoom",
        "W_NetworkRoom/ReadyButton",
    ];

    /// <summary>The buttons from a race's end to its settlement, where a hurried player clicks twice.</summary>
    private static readonly string[] Ending =
    [
        "W_GameFail/Cancel_Button", "W_GameFail/Continue_Button", "W_GameSuck/next_Button", "W_OpenTip/Button_ok",
        "W_ComRewardTips/Button_ok", "W_GameSuck_2/Main_Button", "W_GameSuck_2/Restart_Button", "W_GameSuck_2/next_Button",
    ];

    /// <summary>The keys that a hurried player presses twice.</summary>
    private static readonly Key[] HurriedKeys = [Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Up, Key.Left, Key.Right];

    private readonly Driver game;
    private readonly Random dice;
    private readonly string[] words;
    private readonly Action[] tricks;

    /// <param name="game">A game that has started.</param>
    /// <param name="dice">The source of every choice.</param>
    /// <param name="code">A redeem code that the server knows.</param>
    /// <param name="quickHands">Whether it also double-clicks and presses keys twice.</param>
    public Monkey(Driver game, Random dice, string code, bool quickHands = false)
    {
        (this.game, this.dice) = (game, dice);
        words = [code, code, "", " ", "Ada", "赛车手", "레이서", "<color=#f00>x", "{0}{", "';--", "../..", "😀\0\n", new('W', 300)];
        (int Weight, Action Trick)[] weighted =
        [
            (40, Click), (5, Hammer), (1, Mash), (5, TwoFingers), (3, PressAndLinger), (4, ClickAnywhere), (4, Drag), (1, Scroll),
            (8, SwitchKey), (3, Escape), (4, Type), (8, Idle), (1, LoseFocus), (1, Resize), (4, Race), (10, PressOn),
        ];
        (int Weight, Action Trick)[] hurried = quickHands ? [(12, DoubleClick), (8, PressTwice), (14, PressOnTwice)] : [];
        tricks = [.. weighted.Concat(hurried).SelectMany(entry => Enumerable.Repeat(entry.Trick, entry.Weight))];
    }

    /// <summary>What it did last, oldest first.</summary>
    public Queue<string> Trail { get; } = [];

    private Vector2 AnyPixel => new Vector2(dice.NextSingle(), dice.NextSingle()) * game.World.ScreenSize;

    public void Act()
    {
        Pick(tricks)();
        game.Frame();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>The middle of some control that can be reached; any pixel when there is none.</summary>
    private Vector2 Aim<T>(string action) where T : Control
    {
        var controls = game.World.FindAll<T>().Select(control => control.Entity).Where(game.World.Ui.CanReach).ToList();
        var widget = controls.Count > 0 ? Pick(controls) : null;
        var pixel = widget is null ? AnyPixel : UiPlace.Of(widget)!.Value.Pixels.Center;
        Note($"{action} {widget} \"{widget?.GetInChildren<Text>()?.Value}\" at {pixel}");
        return pixel;
    }

    private void Touch(InputEventKind kind, Vector2 pixel, long finger) =>
        game.World.Input.Queue(new InputEvent(kind) { Position = pixel, Pointer = finger });

    private void Send(InputEvent input)
    {
        Note($"{input.Kind} {(input.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp ? input.Key : input.Text)}");
        game.World.Input.Queue(input);
    }

    private void Note(string action)
    {
        Trail.Enqueue($"{Clock.Time:f2} s: {action}");
        if (Trail.Count > Remembered)
            Trail.Dequeue();
    }

    private void Click() => game.ClickAt(Aim<Control>("click"));

    /// <summary>Several clicks on one spot, some of them within the same frame.</summary>
    private void Hammer()
    {
        var pixel = Aim<Control>("hammer");
        for (int clicks = dice.Next(2, 6); clicks > 0; clicks--)
        {
            ClickWithinFrame(pixel);
            game.Wait(dice.Next(2) * Driver.FrameSeconds);
        }
    }

    /// <summary>A click on one spot in every frame, for longer than a video or a fade lasts.</summary>
    private void Mash()
    {
        var pixel = Aim<Control>("mash");
        for (int frames = dice.Next(MostMashes); frames > 0; frames--)
        {
            ClickWithinFrame(pixel);
            game.Frame();
        }
    }

    /// <summary>Two presses on one spot, as far apart as in a double click.</summary>
    private void DoubleClick() => DoubleClickAt(Aim<Control>("double-click"));

    private void DoubleClickAt(Vector2 pixel)
    {
        game.ClickAt(pixel);
        game.Wait(dice.Next(3) * Driver.FrameSeconds);
        game.ClickAt(pixel);
    }

    /// <summary>A key pressed again before what it did has been seen.</summary>
    private void PressTwice()
    {
        var key = Pick(HurriedKeys);
        for (int presses = 0; presses < 2; presses++)
        {
            Send(new InputEvent(InputEventKind.KeyDown) { Key = key });
            Send(new InputEvent(InputEventKind.KeyUp) { Key = key });
            game.Wait(dice.Next(1, 5) * Driver.FrameSeconds);
        }
    }

    // The hurry matters most where a race ends, so the monkey seeks those buttons out.
    private void PressOnTwice()
    {
        if (Onward.Concat(Ending).Where(game.CanClick).ToList() is not [_, ..] buttons)
            return;
        string button = Pick(buttons);
        Note($"double-click {button}");
        DoubleClickAt(game.Aim(button));
    }

    private void ClickWithinFrame(Vector2 pixel)
    {
        game.Point(InputEventKind.PointerDown, pixel);
        game.Point(InputEventKind.PointerUp, pixel);
    }

    private void TwoFingers()
    {
        var (first, second) = (Aim<Control>("one finger on"), Aim<Control>("another on"));
        foreach (var kind in (InputEventKind[])[InputEventKind.PointerDown, InputEventKind.PointerUp])
        {
            Touch(kind, first, finger: 1);
            Touch(kind, second, finger: 2);
            game.Frame();
        }
    }

    /// <summary>A finger that stays down while the mouse changes what is under it.</summary>
    private void PressAndLinger()
    {
        var pixel = Aim<Control>("hold, until after the next click,");
        Touch(InputEventKind.PointerDown, pixel, finger: 1);
        Click();
        Touch(InputEventKind.PointerUp, pixel, finger: 1);
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel;
        Note($"click at {pixel} on {game.World.Ui.WidgetAt(pixel)}");
        game.ClickAt(pixel);
    }

    private void Drag() => game.Drag(Aim<Control>("drag from"), AnyPixel, dice.Next(1, 12));

    private void Scroll() => Send(new InputEvent(InputEventKind.Wheel) { Position = AnyPixel, Notches = dice.Next(-9, 10) });

    private void SwitchKey() => Send(new InputEvent(Pick([InputEventKind.KeyDown, InputEventKind.KeyUp])) { Key = Pick(Keys) });

    private void LoseFocus() => Send(new InputEvent(InputEventKind.FocusLost));

    private void Escape()
    {
        Note("escape");
        game.Tap(Key.Escape);
    }

    private void Type()
    {
        game.ClickAt(Aim<InputField>("type into"));
        game.Tap(Key.SelectAll);
        Send(new InputEvent(InputEventKind.Text) { Text = Pick(words) });
        game.Tap(Pick([Key.Enter, Key.Enter, Key.Backspace]));
    }

    // Chance alone would keep the monkey in the garage nearly all of the time.
    private void PressOn()
    {
        if (Onward.Where(game.CanClick).ToList() is not [_, ..] buttons)
            return;
        string button = Pick(buttons);
        Note($"click {button}");
        game.Click(button);
    }

    private void Idle() => game.Wait(dice.NextSingle() * 2);

    private void Resize()
    {
        game.World.ScreenSize = Pick(Screens);
        Note($"resize to {game.World.ScreenSize}");
    }

    // Left to itself the monkey would quit every race, and never see one won, lost or wrecked.
    private void Race()
    {
        game.Until(() => !game.Shown("W_321"), "the countdown did not end");
        bool blindly = dice.Next(2) == 0;
        Note(blindly ? "drive blindly" : "let the bot drive");
        game.Key(Key.Up, down: true);
        game.Drive(!blindly);
        for (int seconds = dice.Next(5, 70); seconds > 0 && RoadLineMgr.Inst is { IsGenrateRoad: true }; seconds--)
            game.Wait(1);
        game.Drive(false);
    }
}
