namespace Veltrane.Game.Panels;

/// <summary>What a panel is opened with.</summary>
public interface IUIData;
