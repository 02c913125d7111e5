using System.Runtime.CompilerServices;

namespace Veltrane.Game.Panels;

/// <summary>Short ways to fill widgets from the game's tables and resources.</summary>
public static class WidgetExtensions
{
    private static readonly ConditionalWeakTable<Text, TipWording> Wordings = [];

    /// <summary>
    /// Shows a tip in the chosen language, with its placeholders filled in; a tip among the values is shown in words. The
    /// text remembers them, so that it follows a change of language for as long as it shows them.
    /// </summary>
    public static void SetTip(this Text text, TipId tip, params ReadOnlySpan<object?> values)
    {
        var wording = new TipWording(tip, values.ToArray());
        Wordings.AddOrUpdate(text, wording);
        text.Value = wording.Read();
    }

    /// <summary>Reads again, in the chosen language, every tip that the texts of a panel, shown or hidden, still show.</summary>
    public static void ReadTipsAgain(this Entity panel)
    {
        foreach (var text in panel.AllInChildren<Text>(includeHidden: true))
        {
            if (Wordings.TryGetValue(text, out var wording) && text.Value == wording.Shown)
                text.Value = wording.Read();
        }
    }

    public static void SetNumber(this Text text, int number) => text.Value = number.ToString();

    /// <summary>Shows one of the game's pictures by name.</summary>
    public static void SetPicture(this Image image, string name) => image.Sprite = VeltraneMgr.Loader.LoadSprite(name);

    /// <summary>Shows a coin or a diamond.</summary>
    public static void SetCurrency(this Image image, Currency currency) =>
        image.SetPicture(currency == Currency.Coins ? "gold2" : "Zuanshi2");

    /// <summary>Shows a car's thumbnail.</summary>
    public static void SetCar(this Image image, int carId) => image.Sprite = VeltraneMgr.Loader.CarItems?.Get(carId.ToString());

    /// <summary>Adds a row to a list, from a template under "UI/UIItem/".</summary>
    public static Entity AddItem(this Entity list, string template) =>
        VeltraneMgr.Loader.RequireTemplate(template, "UI/UIItem/{0}").Spawn(list);
}
