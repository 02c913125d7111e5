namespace Veltrane.Game.Panels;

/// <summary>A screen of the game: set up once, opened any number of times, hidden with all its state, closed for good.</summary>
/// <remarks>
/// A panel that has just appeared drops presses and keys for the time of a double click, so that the second press of a
/// double click, or a key pressed twice, cannot act on the panel that the first one opened. So does a panel that the player
/// has just uncovered by closing or hiding the one in front of it with a press or a key.
/// </remarks>
public abstract class UIPanel : NetBehaviour, IPanel, IInputGuard
{
    /// <summary>How long a panel that has just appeared drops presses and keys.</summary>
    public const float SecondPressSeconds = 0.4f;

    protected readonly List<SubPanelInfo> mSubPanelInfos = [];
    private double guardedFrom = double.NegativeInfinity;
    protected IUIData? mUIData;
    private Action? mOnClosed;

    /// <summary>
    /// The name of the panel's class, its object and its template, in capitals; a record's <c>name</c> is a text to show.
    /// </summary>
    public string NAME => GetType().Name;

    public Entity Transform => Entity;

    public UIPanelInfo PanelInfo { get; set; } = null!;

    /// <summary>The player's data, which nearly every panel shows or changes.</summary>
    protected static VeltraneMgrData Player => VeltraneMgrData.Inst;

    public bool IsGuarding => !AnswersAtOnce && Clock.Time < guardedFrom + SecondPressSeconds;

    /// <summary>
    /// What the garage's top bar says while this page is the one in front, with the way back beside it; none for a panel that
    /// is no page.
    /// </summary>
    public virtual TipId? PageTitle => null;

    /// <summary>Whether its controls answer from the moment it appears; only for a panel that never replaces another.</summary>
    protected virtual bool AnswersAtOnce => false;

    public void Init(IUIData? uiData)
    {
        mUIData = uiData;
        OnInit(uiData);
        InitUI(uiData);
        RegisterUIEvent();
        foreach (var subPanel in mSubPanelInfos)
            UIMgr.OpenPanel(subPanel.PanelName, subPanel.Level, null);
    }

    /// <summary>
    /// Runs the opening, and then reads again what the panel was told to show since, such as the answer to something that
    /// the player did, so that it too is in the chosen language.
    /// </summary>
    public void Open(IUIData? uiData)
    {
        OnOpen(uiData);
        if (!IsDestroyed)
            Entity.ReadTipsAgain();
    }

    public void Close(bool destroyed)
    {
        PanelInfo.UIData = mUIData;
        (var onClosed, mOnClosed) = (mOnClosed, null);
        onClosed?.Invoke();
        OnClose();
        if (destroyed)
            Discard();
        mUIData = null;
        foreach (var subPanel in mSubPanelInfos)
            UIMgr.ClosePanel(subPanel.PanelName);
        mSubPanelInfos.Clear();
    }

    public void CloseSelf() => UIMgr.ClosePanel(Entity.Name);

    /// <summary>Closes every page of the navigation stack.</summary>
    public void BackTOMain() => PanelRegistry.Inst.CloseAllPages();

    /// <summary>Closes this panel and opens the page on top of the navigation stack, taking it off.</summary>
    public void Back() => PanelRegistry.Inst.GoBackFrom(Entity.Name);

    /// <summary>Sets what runs, once, when the panel closes.</summary>
    public void OnClosed(Action action) => mOnClosed = action;

    /// <summary>Destroys the panel with the frame. It is hidden at once, so that a second quick click cannot reach it.</summary>
    internal void Discard()
    {
        Shown = false;
        Entity.Destroy();
    }

    protected virtual void OnInit(IUIData? uiData) { }

    /// <summary>Runs once for a panel: the place to wire its buttons.</summary>
    protected virtual void InitUI(IUIData? uiData) { }

    protected virtual void RegisterUIEvent() { }

    /// <summary>Runs at every opening, and with no data whenever the open panels are refreshed.</summary>
    protected virtual void OnOpen(IUIData? uiData) { }

    protected virtual void OnClose() { }

    protected virtual void ClearUIComponents()
    {
        mUIData = null;
        Bindings.Release(this);
    }

    protected override void OnBeforeDestroy() => ClearUIComponents();

    protected sealed override void OnActivate() => guardedFrom = Clock.Time;

    // Only a press or a key uncovers a panel to the player's hand: a toast, a timer or a loading screen that goes by itself
    // leaves what lies behind it answering.
    protected sealed override void OnDeactivate()
    {
        if (!World.Current.Ui.IsTakingInput)
            return;
        foreach (var behind in PanelRegistry.Inst.Panels)
        {
            if (behind != this && behind.IsRunning && Entity.IsDrawnOver(behind.Entity))
                behind.guardedFrom = Clock.Time;
        }
    }
}
