namespace Veltrane.Game.Panels;

/// <summary>A panel with its data class. Its public widget fields are bound by the template "UI/" + its name.</summary>
public abstract class UIPanel<TData> : UIPanel where TData : UIPanelData, new()
{
    private TData? mPrivateData;

    public TData mData
    {
        get => mPrivateData ??= new TData();
        set => mUIData = mPrivateData = value;
    }

    /// <summary>Makes the argument the panel's data, or fresh data when it is of another kind or missing.</summary>
    protected void TakeData(IUIData? uiData) => mData = uiData as TData ?? new TData();

    /// <summary>Makes the argument the panel's data if it is of the right kind, so that a refresh changes nothing.</summary>
    protected void UpdateData(IUIData? uiData) => mData = uiData as TData ?? mData;

    protected sealed override void OnInit(IUIData? uiData) => TakeData(uiData);

    protected sealed override void ClearUIComponents()
    {
        base.ClearUIComponents();
        mPrivateData = null;
    }
}
