namespace Veltrane.Game.Panels;

/// <summary><see cref="W_SelectLanguage"/> takes no arguments.</summary>
public sealed class W_SelectLanguageData : UIPanelData;
