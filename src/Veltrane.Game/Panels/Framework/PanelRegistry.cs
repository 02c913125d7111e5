namespace Veltrane.Game.Panels;

/// <summary>The panels that exist, shown or hidden, and the stack of pages. Reached through <see cref="UIMgr"/>.</summary>
public sealed class PanelRegistry : DataInst<PanelRegistry>
{
    private const string TemplateFolder = "UI";
    private readonly OrderedDictionary<string, UIPanel> panels = [];
    private readonly Stack<UIPanelInfo> pages = [];

    /// <summary>The panels that exist, oldest first.</summary>
    public IEnumerable<UIPanel> Panels => panels.Values;

    /// <summary>
    /// The page in front: the newest page of the stack that is shown and has a title. None while the garage's home is in
    /// view, as when the pages were hidden or closed by their own buttons.
    /// </summary>
    internal UIPanel? FrontPage
    {
        get
        {
            foreach (var page in pages)
            {
                if (Get(page.PanelName) is { Shown: true, IsDestroyed: false, PageTitle: not null } panel)
                    return panel;
            }
            return null;
        }
    }

    internal UIRoot Root => field = field.OrNull() ?? FindOrCreateRoot();

    internal UIPanel? Get(string name) => panels.GetValueOrDefault(name);

    internal UIPanel Open(string name, UILevel level, IUIData? data, string? bundle = null)
    {
        var panel = Get(name) ?? Create(name, level, data, bundle);
        panel.Open(data);
        // A panel may close itself as it opens.
        if (Get(name) == panel)
            panel.Show();
        return panel;
    }

    internal void Close(string name)
    {
        if (panels.Remove(name, out var panel))
            panel.Close(destroyed: true);
    }

    internal void CloseAll()
    {
        UIPanel[] closing = [.. panels.Values];
        panels.Clear();
        foreach (var panel in closing)
            panel.Discard();
    }

    /// <summary>
    /// Runs the opening of every shown panel again, and leaves them in the order they were. An opening may bring its panel
    /// to the front, which is right when the player opens it and wrong when it only reads its texts again.
    /// </summary>
    internal void Refresh()
    {
        var shown = panels.Values.Where(panel => panel.Shown).ToArray();
        var layers = shown.Select(panel => panel.Entity.Parent).OfType<Entity>().Distinct()
            .Select(layer => (Layer: layer, Order: layer.Children.ToArray())).ToArray();
        foreach (var panel in shown)
        {
            panel.Open(null);
            if (panel.Entity.Name.Contains("W_Sign", StringComparison.Ordinal))
                panel.Hide();
        }
        // What the openings brought forth stays in front of what was there before.
        foreach (var (layer, order) in layers)
        {
            int place = 0;
            foreach (var child in order.Where(child => child.Parent == layer))
                child.SiblingIndex = place++;
        }
    }

    internal void OpenPage(string name, IUIData? data)
    {
        var info = Open(name, UILevel.Common, data).PanelInfo;
        info.UIData = data;
        foreach (var page in pages.Where(page => page.PanelName != name).ToArray())
            Get(page.PanelName)?.Hide();
        if (!pages.Contains(info))
            pages.Push(info);
    }

    internal void ClosePage()
    {
        if (!CloseTopPage())
            return;
        if (pages.TryPeek(out var below))
            Open(below.PanelName, UILevel.Common, below.UIData);
    }

    internal void CloseAllPages()
    {
        while (pages.Count > 0)
            CloseTopPage();
    }

    internal void ReplaceTopPage(UIPanelInfo info)
    {
        if (pages.Contains(info))
            return;
        CloseTopPage();
        pages.Push(info);
    }

    internal void GoBackFrom(string name)
    {
        pages.TryPop(out var page);
        Close(name);
        if (page is not null)
            Open(page.PanelName, page.Level, page.UIData);
    }

    private static UIRoot FindOrCreateRoot()
    {
        var root = World.Current.Find<UIRoot>() ?? Assets.Require<Template>(UIRoot.TemplateName).Spawn().Require<UIRoot>();
        root.Entity.KeptAcrossScenes = true;
        return root;
    }

    private bool CloseTopPage()
    {
        if (!pages.TryPop(out var top))
            return false;
        Close(top.PanelName);
        return true;
    }

    private UIPanel Create(string name, UILevel level, IUIData? data, string? bundle)
    {
        var entity = Assets.Require<Template>($"{bundle ?? TemplateFolder}/{name}").Spawn(Root.LayerOf(level));
        entity.Rect!.Stretch();
        entity.LocalScale = Vector3.One;
        UiLayout.Refresh(entity);
        var panel = entity.Require<UIPanel>();
        panel.PanelInfo = new UIPanelInfo { PanelName = name, Level = level, AssetBundleName = bundle };
        panels[name] = panel;
        panel.Init(data);
        return panel;
    }
}
