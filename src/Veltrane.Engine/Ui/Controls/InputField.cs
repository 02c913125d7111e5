/*
 * Edits a list of runes with a caret index and mirrors it into Label through ShowText. A press
 * takes the focus and places the caret; Take then routes each input event to insertion,
 * composition or a key command. Enter commits the text through EndEditing, which raises
 * EditingEnded, while Escape puts back the text from before editing. OnAfterFrame lays out the
 * label, caret and selection from that state, so the editing methods never set positions
 * themselves.
 */
using System.Text;
using Veltrane.Engine.Devices;

namespace Veltrane.Engine.Ui;

/// <summary>One line of text that the player edits, with a caret, pasting, and input methods for Chinese and Korean.</summary>
public sealed class InputField : Control
{
    private const float CaretWidth = 2;
    /// <summary>
    /// Runes rather than chars, so one caret step or deletion covers a whole surrogate pair.
    /// </summary>
    private List<Rune> characters = [];
    private string composition = "";
    private string valueBeforeEditing = "";
    private int caret;
    private bool allSelected;
    private double lastTyped;

    public InputField() => Swell = 0;

    /// <summary>Raised with the text when the player presses Enter or clicks elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Shows the text. It is pinned to the left of a clipping parent, and slides to keep the caret in view.</summary>
    public required Text Label { get; init; }

    /// <summary>A child of the label: the caret, which widens into the selection.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Entity? Hint { get; init; }

    /// <summary>Shown while the field is being edited.</summary>
    public Entity? WhenFocused { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; init; } = 32;

    public string Value
    {
        get => string.Concat(characters);
        set
        {
            characters = [.. value.EnumerateRunes()];
            (caret, allSelected, composition) = (characters.Count, false, "");
            ShowText();
        }
    }

    private bool IsFocused => World.Current.Ui.Focus == this;

    public override void OnPress(Pointer pointer)
    {
        if (!Interactable)
            return;
        // Saved only when focus is gained: a second press just moves the caret and must not
        // overwrite what Escape restores.
        if (!IsFocused)
            (World.Current.Ui.Focus, valueBeforeEditing) = (this, Value);
        float x = pointer.PositionIn(Label.Entity).X;
        // Measures each caret position, from 0 to the count, and takes the one nearest the press.
        MoveCaret(Enumerable.Range(0, characters.Count + 1).MinBy(count => MathF.Abs(Label.WidthOf(count) - x)));
    }

    /// <summary>
    /// Text still being composed is committed first. Blur comes before the event, so handlers find
    /// the field unfocused.
    /// </summary>
    internal void EndEditing()
    {
        Insert(composition);
        Blur();
        EditingEnded?.Invoke(Value);
    }

    internal void Take(InputEvent input)
    {
        if (input.Kind == InputEventKind.Text)
            Insert(input.Text);
        else if (input.Kind == InputEventKind.Composition)
            composition = input.Text;
        else if (composition == "") // While an input method composes, the keys are its own.
            Take(input.Key);
        ShowText();
    }

    protected override void OnCreate() => (Label.ReadsTags, characters) = (false, [.. characters]);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Blur();
    }

    protected override void OnAfterFrame()
    {
        WhenFocused?.Active = IsFocused;
        // The caret shows for the first 0.55 of each second since lastTyped; MoveCaret resets
        // that, so it stays lit while typing.
        Caret.Shown = IsFocused && (allSelected || (Clock.Time - lastTyped) % 1 < 0.55);
        float whole = Label.WidthOf(int.MaxValue);
        float x = IsFocused ? Label.WidthOf(caret + composition.Length) : 0;
        var (label, mark) = (Label.Entity.Rect!, Caret.Entity.Rect!);
        label.OwnSize = label.OwnSize with { X = whole + CaretWidth };
        // With a parent 100 wide and the caret at 130, the offset is 100 - 130 - 2 = -32; with the
        // caret at 50 it stays 0.
        label.Offset = label.Offset with { X = MathF.Min(0, Label.Entity.Parent!.Rect!.Size.X - x - CaretWidth) };
        mark.Offset = mark.Offset with { X = allSelected ? 0 : x };
        mark.OwnSize = mark.OwnSize with { X = allSelected ? whole : CaretWidth };
        Caret.Alpha = allSelected ? 0.35f : 1;
    }

    private void Take(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                EndEditing();
                break;
            case Key.Escape:
                Value = valueBeforeEditing;
                Blur();
                break;
            case Key.Backspace or Key.Delete:
                // At the start Backspace passes -1, and at the end Delete passes the count;
                // without a selection, Erase ignores both.
                Erase(key == Key.Backspace ? caret - 1 : caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : characters.Count);
                break;
            case Key.Paste:
                Insert(World.Current.Optional<IHostShell>()?.ReadClipboard() ?? "");
                break;
            case Key.SelectAll:
                allSelected = true;
                break;
        }
    }

    private void Insert(string text)
    {
        composition = "";
        if (allSelected && text != "")
            Value = "";
        // Control characters go before counting, so a pasted line break takes no room. With 30 of
        // 32 characters used, two more fit; a count below zero takes none.
        Rune[] typed = [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - characters.Count)];
        characters.InsertRange(caret, typed);
        MoveCaret(caret + typed.Length);
    }

    private void Erase(int index)
    {
        if (allSelected)
        {
            Value = "";
        }
        else if (index >= 0 && index < characters.Count)
        {
            characters.RemoveAt(index);
            MoveCaret(index);
        }
    }

    private void MoveCaret(int to) => (caret, allSelected, lastTyped) = (Math.Clamp(to, 0, characters.Count), false, Clock.Time);

    private void Blur()
    {
        var ui = World.Current.Ui;
        // Deactivation also blurs fields that are not being edited, so focus held elsewhere must
        // survive.
        if (ui.Focus is null || ui.Focus == this)
            ui.Focus = null;
        (composition, allSelected) = ("", false);
        ShowText();
    }

    private void ShowText()
    {
        // The composition is only displayed at the caret; Value leaves it out until Insert adds
        // it.
        Label.Value = string.Concat(characters[..caret]) + composition + string.Concat(characters[caret..]);
        Hint?.Active = Label.Value == "";
    }
}
