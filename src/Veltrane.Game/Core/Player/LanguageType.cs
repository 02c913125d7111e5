namespace Veltrane.Game.Core;

/// <summary>The language of the interface: Chinese, English or Korean.</summary>
public enum LanguageType
{
    CH = 0,
    EN = 1,
    KO = 2,
}
