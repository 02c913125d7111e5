namespace Veltrane.Game.Panels;

/// <summary>Opens, finds, hides and closes panels. A panel goes by the name of its class.</summary>
public static class UIMgr
{
    /// <summary>The canvas, which takes the place of a camera for the interface: it maps pixels to widgets and back.</summary>
    public static UiCanvas Camera => Registry.Root.Canvas;

    private static PanelRegistry Registry => PanelRegistry.Inst;

    /// <summary>Shows a panel, creating it at that level if need be. Null when the panel of that name is no T.</summary>
    public static T? OpenPanel<T>(
        UILevel canvasLevel, IUIData? uiData = null, string? assetBundleName = null, string? name = null)
        where T : UIPanel => Registry.Open(name ?? typeof(T).Name, canvasLevel, uiData, assetBundleName) as T;

    /// <summary>The same, at the level of pages.</summary>
    public static T? OpenPanel<T>(IUIData? uiData = null, string? assetBundleName = null, string? name = null)
        where T : UIPanel => OpenPanel<T>(UILevel.Common, uiData, assetBundleName, name);

    public static UIPanel OpenPanel(string panelName) => Registry.Open(panelName, UILevel.Common, null);

    public static UIPanel OpenPanel(string panelName, UILevel level, string? assetBundleName) =>
        Registry.Open(panelName, level, null, assetBundleName);

    public static UIPanel OpenPanel(UIPanelInfo _win) => Registry.Open(_win.PanelName, UILevel.Common, _win.UIData);

    /// <summary>Opens a page on the navigation stack and hides the pages before it.</summary>
    public static void OpenPopPanel<T>(IUIData? uiData = null) where T : UIPanel => Registry.OpenPage(typeof(T).Name, uiData);

    /// <summary>Closes the top page and opens the one before it again.</summary>
    public static void ClosePopPanel() => Registry.ClosePage();

    /// <summary>Puts a panel on the navigation stack in place of the top page, which closes.</summary>
    public static void Push(UIPanel view) => Registry.ReplaceTopPage(view.PanelInfo);

    public static void HidePanel<T>() where T : UIPanel => HidePanel(typeof(T).Name);

    public static void HidePanel(string panelName) => Registry.Get(panelName)?.Hide();

    public static void ClosePanel<T>() where T : UIPanel => ClosePanel(typeof(T).Name);

    public static void ClosePanel(string panelName) => Registry.Close(panelName);

    /// <summary>The panel, shown or hidden, or null when it does not exist.</summary>
    public static T? GetPanel<T>() where T : UIPanel => GetPanel(typeof(T).Name) as T;

    public static UIPanel? GetPanel(string panelName) => Registry.Get(panelName);

    /// <summary>Destroys every panel without its closing step, as before a change of scene. The navigation stack stays.</summary>
    public static void CloseAllPanel() => Registry.CloseAll();

    /// <summary>Runs the opening step of every shown panel again, so that its texts follow the language.</summary>
    public static void ShutAllUI() => Registry.Refresh();

    public static void SetResolution(int width, int height, float matchOnWidthOrHeight) =>
        (Camera.ReferenceSize, Camera.Match) = (new Vector2(width, height), matchOnWidthOrHeight);
}
