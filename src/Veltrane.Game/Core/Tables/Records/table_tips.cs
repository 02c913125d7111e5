namespace Veltrane.Game.Core;

/// <summary>A text that the player sees, in Chinese, English and Korean.</summary>
[TableTag(TableName = "tips")]
public sealed class table_tips : TableRecord<table_tips>
{
    public string name = "";
    public string name_en = "";
    public string name_ko = "";

    /// <summary>The text in the chosen language, or "error" when there is no such text.</summary>
    public static string GetNameI18(int id) => Get(id)?.In(VeltraneMgrData.Inst.GameLaguage) ?? "error";

    /// <inheritdoc cref="GetNameI18(int)"/>
    public static string GetNameI18(TipId id) => GetNameI18((int)id);

    /// <summary>The text in the chosen language, with its placeholders filled in; a tip among the values is put in words.</summary>
    public static string Format(TipId id, params ReadOnlySpan<object?> values)
    {
        foreach (var value in values)
        {
            if (value is TipId)
                return JyvFormatHelper.JyvFormat(GetNameI18(id), [.. InWords(values)]);
        }
        return JyvFormatHelper.JyvFormat(GetNameI18(id), values);
    }

    /// <summary>The name of a currency in the chosen language.</summary>
    public static string NameOf(Currency currency) => GetNameI18(currency == Currency.Coins ? TipId.Coins : TipId.Diamonds);

    private static List<object?> InWords(ReadOnlySpan<object?> values)
    {
        List<object?> words = new(values.Length);
        foreach (var value in values)
            words.Add(value is TipId tip ? GetNameI18(tip) : value);
        return words;
    }

    public string In(LanguageType language) => language switch
    {
        LanguageType.EN => name_en,
        LanguageType.KO => name_ko,
        _ => name,
    };
}
