namespace Veltrane.Game.Panels;

/// <summary>The steps of a panel's life, as the registry runs them.</summary>
public interface IPanel
{
    Entity Transform { get; }

    UIPanelInfo PanelInfo { get; set; }

    void Init(IUIData? uiData);

    void Open(IUIData? uiData);

    void Show();

    void Hide();

    void Close(bool destroyed);
}
