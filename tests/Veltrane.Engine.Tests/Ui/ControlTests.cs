/*
 * Checks buttons, hotkeys, toggles, sliders, scrolling and text fields by sending input to widgets
 * placed around the canvas's centre. Input passes through the same queue and pointer handling as a
 * whole screen of controls would use, and the handlers write to the diary what reached them. Each
 * AssertDiary covers only what was written since the one before.
 */
using System.Numerics;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Ui;

namespace Veltrane.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_click_needs_press_and_release_on_an_uncovered_button_and_quick_ones_all_count()
    {
        Button("click");
        Drag(At(0, 0), At(300, 0));
        Drag(At(300, 0), At(0, 0));
        AssertDiary("");

        // All six events are queued before a single run, so three pairs of press and release must
        // count as three clicks.
        for (int i = 0; i < 6; i++)
            World.Input.Queue(
                new InputEvent(i % 2 == 0 ? InputEventKind.PointerDown : InputEventKind.PointerUp) { Position = At(0, 0) });
        Run();
        AssertDiary("click click click");

        // An image without any handler is enough to cover the button.
        Widget(0, 0, 10, 10).Add(new Image());
        Click(At(0, 0));
        AssertDiary("");
    }

    [Fact]
    public void A_hotkey_clicks_only_the_button_within_reach_that_came_last()
    {
        Button("page", x: -200).With(new Hotkey(Key.Escape));
        var dialog = Button("dialog").With(new Hotkey(Key.Escape));
        // Home comes last but has a lower priority, so it gets its turn only when the dialog is
        // hidden and the page is covered.
        Button("home", x: 200).With(new Hotkey(Key.Escape) { Priority = -1 });

        Press(Key.Escape);
        dialog.Active = false;
        Press(Key.Escape);
        Widget(-200, 0, 100, 100).Add(new Image());
        Press(Key.Escape);
        AssertDiary("dialog page home");
    }

    [Fact]
    public void What_is_held_is_released_wherever_the_pointer_goes_and_when_focus_is_lost()
    {
        Widget(0, 0, 100, 100).With(new Image(), new Pedal(Diary), new Hotkey(Key.Up) { Holds = true });
        Drag(At(0, 0), At(400, 0));
        AssertDiary("press release");

        Press(Key.Up);
        Press(Key.Left);
        // Losing focus must let go of both the pedal and the arrow key, or Horizontal would stay
        // off zero.
        Send(new InputEvent(InputEventKind.FocusLost));
        AssertDiary("press release");
        Assert.Equal(0, World.Input.Horizontal);
    }

    [Fact]
    public void Toggles_of_a_group_and_sliders_report_only_real_changes_and_nothing_that_is_set_quietly()
    {
        Canvas.Add(new ToggleGroup());
        var toggles = new[] { ("a", -200f), ("b", 200f) }.Select(toggle =>
        {
            var (name, x) = toggle;
            var widget = Widget(x, 0, 100, 100).With(new Image()).Add(new Toggle());
            widget.Changed += on => Diary.Add($"{name}={on}");
            // ToArray builds the toggles now. A lazy query would build them only when read, and
            // build new ones at each reading.
            return widget;
        }).ToArray();
        var slider = Widget(0, 200, 200, 20).With(new Image()).Add(new Slider { Max = 4 });
        slider.Changed += value => Diary.Add($"{value}");

        Click(At(-200, 0));
        // In a group, a click on the toggle that is already on changes nothing and so reports
        // nothing.
        Click(At(-200, 0));
        Click(At(200, 0));
        // The slider spans -100 to 100, so 50 is three quarters of the way and gives 3 out of 4.
        // The 9 set next is cut to 4, and setting 4 again is no change.
        Click(At(50, 200));
        slider.Value = 9;
        slider.Value = 4;
        AssertDiary("a=True a=False b=True 3 4");

        // Turning one toggle on quietly still turns the other off, and that is quiet too.
        toggles[0].SetQuietly(true);
        slider.SetQuietly(1);
        AssertDiary("");
        Assert.Equal((true, false, 1f), (toggles[0].IsOn, toggles[1].IsOn, slider.Value));
        Click(At(200, 0));
        AssertDiary("a=False b=True");
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_clicks_nothing()
    {
        var window = Widget(0, 0, 200, 200).With(new Image(), new Clipping());
        var content = Widget(0, 0, 200, 600, window).With(new Image());
        // Pinned by its top, the content hangs from 100 down to -500 in a window that ends at
        // -100. The click at -150 is therefore on the content but clipped away.
        content.Rect!.Pin(new Vector2(0.5f, 1));
        content.Add(new Button()).Clicked += () => Diary.Add("click");
        var view = window.Add(new ScrollView { Content = content });

        Click(At(0, -150));
        Drag(At(0, -90), At(0, 90));
        AssertDiary("");
        // The pointer moves 180, and the range leaves room for a short distance before a drag
        // takes hold.
        Assert.InRange(content.Rect.Offset.Y, 150, 180);

        Send(new InputEvent(InputEventKind.Wheel) { Notches = -99 });
        Assert.Equal(1, view.Progress);
        Drag(At(0, -90), At(0, 90));
        Run(2);
        Assert.Equal(1, view.Progress);
    }

    [Fact]
    public void A_field_edits_at_its_caret_composes_pastes_and_never_reads_tags()
    {
        World.Provide<IHostShell>(new Clipboard("<color=#FF0000>\n"));
        var box = Widget(0, 0, 400, 40).With(new Image());
        var label = Widget(0, 0, 1, 40, box).Add(new Text());
        var field =
            box.Add(new InputField { Label = label, Caret = Widget(0, 0, 2, 20, label.Entity).Add(new Image()), MaxLength = 18 });
        field.EditingEnded += Diary.Add;

        Click(At(0, 0));
        Send(new InputEvent(InputEventKind.Text) { Text = "a😀b" });
        Press(Key.Left);
        // The caret stands before the b, and one Backspace must remove the whole emoji, which is
        // two chars in a string.
        Press(Key.Backspace);
        Send(new InputEvent(InputEventKind.Composition) { Text = "하" });
        // Text still being composed is shown in the label but is not yet part of the value.
        Assert.Equal(("a하b", "ab"), (label.Value, field.Value));
        Send(new InputEvent(InputEventKind.Text) { Text = "한" });
        Press(Key.End);
        // The paste drops the newline and adds 15 characters to the 3 present. That reaches the
        // limit of 18, so the text sent next finds no room.
        Press(Key.Paste);
        Send(new InputEvent(InputEventKind.Text) { Text = "too long" });
        Click(At(0, 300));

        AssertDiary("a한b<color=#FF0000>");
        // The pasted tag must appear as typed and not turn the text red.
        Assert.Equal(field.Value, label.ShownText);
        Assert.Null(World.Ui.TextInputArea);
    }

    private Entity Button(string says, float x = 0)
    {
        var widget = Widget(x, 0, 100, 100).With(new Image());
        widget.Add(new Button()).Clicked += () => Diary.Add(says);
        return widget;
    }

    private sealed class Pedal(List<string> diary) : Component, IPressHandler
    {
        public void OnPress(Pointer pointer) => diary.Add("press");

        public void OnRelease(Pointer pointer) => diary.Add("release");
    }

    private sealed class Clipboard(string text) : IHostShell
    {
        public string ReadClipboard() => text;

        public void OpenLink(Uri address) => throw new NotSupportedException();
    }
}
