namespace Veltrane.Game.Panels;

/// <summary>What the registry remembers of one created panel, enough to open it again. Compared by identity.</summary>
public sealed class UIPanelInfo
{
    public required string PanelName { get; init; }

    public UILevel Level { get; init; }

    /// <summary>The resource folder that held the template, when it is not the usual one.</summary>
    public string? AssetBundleName { get; init; }

    public IUIData? UIData { get; set; }
}
