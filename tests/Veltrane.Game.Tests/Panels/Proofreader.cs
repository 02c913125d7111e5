using System.Numerics;
using System.Text.RegularExpressions;
using Veltrane.Desktop.Fonts;
using Veltrane.Engine;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Panels;

/// <summary>Finds what a player would notice is wrong with the interface as it stands on the screen.</summary>
internal static partial class Proofreader
{
    private static World World => World.Current;

    public static IEnumerable<string> Flaws() =>
        InSight<Text>().SelectMany(FlawsOf).Concat(InSight<Control>().SelectMany(FlawsOf));

    /// <summary>The texts in sight that a player of the chosen language cannot read.</summary>
    public static IEnumerable<string> WordsOfAnotherLanguage() => InSight<Text>()
        .Where(text => IsInAnotherLanguage(text, text.ShownText))
        .Select(text => $"\"{text.ShownText}\" in {PanelOf(text.Entity).Name}");

    private static IEnumerable<T> InSight<T>() where T : Component => World.FindAll<T>(includeHidden: false).Where(widget =>
        widget.IsRunning && UiPlace.Of(widget.Entity) is { Tint.A: > 0 } place && !IsScrolledAway(widget.Entity, place));

    private static bool IsScrolledAway(Entity widget, UiPlace place) =>
        widget.GetInParents<Clipping>() is not null && !place.Clip.Contains(place.Pixels.Center);

    private static IEnumerable<string> FlawsOf(Text text)
    {
        string shown = text.ShownText, name = $"\"{shown}\" in {PanelOf(text.Entity).Name}";
        if (text.Overflows)
            yield return $"{name} overflows its box";
        if (shown == "error" || Placeholder().IsMatch(shown))
            yield return $"{name} is no finished text";
        if (shown.ReplaceLineEndings("").EnumerateRunes().Any(character => !FontBook.Shared.CanDraw(character)))
            yield return $"{name} lacks a glyph";
        if (IsInAnotherLanguage(text, shown))
            yield return $"{name} is not in {VeltraneMgrData.Inst.GameLaguage}";
    }

    /// <summary>
    /// Whether a player of English or Korean meets Chinese characters in a text of the game. What a player typed may be in
    /// any language, and the first language choice names each language in its own words.
    /// </summary>
    private static bool IsInAnotherLanguage(Text text, string shown) =>
        VeltraneMgrData.Inst.GameLaguage != LanguageType.CH && text.ReadsTags
        && PanelOf(text.Entity).Get<W_SelectLanguage>() is null && HoldsChinese(shown);

    /// <summary>
    /// Whether a text holds a Chinese character, which Korean too writes only in hangul, or a mark of Chinese type: the
    /// full-width forms of signs and figures, and Chinese punctuation, such as the wide tilde of "600～3000".
    /// </summary>
    public static bool HoldsChinese(string text) => text.EnumerateRunes().Any(character => character.Value
        is >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
        or >= 0xFF01 and <= 0xFF60 or >= 0xFFE0 and <= 0xFFE6 or >= 0x20000 and <= 0x3FFFF);

    private static IEnumerable<string> FlawsOf(Control control)
    {
        var (widget, middle) = (control.Entity, PixelsOf(control.Entity).Center);
        bool isGauge = control is Slider && !widget.AllInChildren<Graphic>().Any(part => part.StopsPointer);
        if (isGauge || !control.Interactable || World.Ui.CanReach(widget))
            yield break;
        var cover = World.Ui.WidgetAt(middle);
        if (cover is null || !IsMeantToCover(cover, widget))
            yield return $"a click on {widget} goes to {cover?.ToString() ?? "nothing"}";
    }

    /// <summary>A padlock may lie over all of a control, and a page or a dialog with a backdrop over another panel.</summary>
    private static bool IsMeantToCover(Entity cover, Entity control)
    {
        if (PanelOf(cover) != PanelOf(control))
        {
            var screen = new Area(Vector2.Zero, World.ScreenSize);
            return PanelOf(cover).AllInChildren<Graphic>()
                .Any(part => part.StopsPointer && ShareOf(screen, part.Entity) > 0.5f);
        }
        return control.Parent!.Children.Any(sibling => cover.IsWithin(sibling) && ShareOf(PixelsOf(control), sibling) > 0.9f);
    }

    private static float ShareOf(Area area, Entity cover)
    {
        var shared = Vector2.Max(area.Intersect(PixelsOf(cover)).Size, Vector2.Zero) / area.Size;
        return shared.X * shared.Y;
    }

    private static Area PixelsOf(Entity widget) => UiPlace.Of(widget)!.Value.Pixels;

    /// <summary>The panel that a widget is part of, or else what holds it on its canvas, such as an ad.</summary>
    private static Entity PanelOf(Entity widget) =>
        widget.Get<UIPanel>() is null && widget.Parent is { } parent && parent.Get<UiCanvas>() is null ? PanelOf(parent) : widget;

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
