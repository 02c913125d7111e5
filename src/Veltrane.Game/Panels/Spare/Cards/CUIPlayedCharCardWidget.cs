namespace Veltrane.Game.Panels;

/// <summary>A character's card, which can be dragged by its icon.</summary>
public sealed class CUIPlayedCharCardWidget : Component
{
    public Image? RoleIcon;
    public Opacity m_CanvasGroup;

    public CUIContent? m_uiContent { get; private set; }

    /// <summary>A new card under a widget, or null when its template is missing or is no card.</summary>
    public static CUIPlayedCharCardWidget? Spawn(Entity parent)
    {
        var card = Assets.Load<Template>("Prefab/RoleCard")?.Build().Get<CUIPlayedCharCardWidget>();
        card?.Entity.SetParent(parent);
        return card;
    }

    public void InitContent(CUIContent? content)
    {
        m_uiContent = content;
        if (content is null || RoleIcon is null)
            return;
        RoleIcon.Sprite = Assets.Load<Sprite>("Texture/" + content.RoleIcon);
        // A card that is filled again must not answer a drag twice.
        RoleIcon.Entity.Get<CPlayedCardOnDrag>()?.DestroyNow();
        RoleIcon.Entity.Add(new CPlayedCardOnDrag { m_ScrollRect = content.ScrollRectObj, m_FixGridRect = content.FixGridRect })
            .Init(content.RoleInfo, content.BeginDrag, content.EndDrag, content.BeginScroll, content.EndScroll);
    }

    /// <summary>Shows the card, or leaves its place in the row empty.</summary>
    public void SetState(bool shown) => m_CanvasGroup.Alpha = shown ? 1 : 0;

    /// <summary>What a card shows, the row that it lies in and who hears of its drags.</summary>
    public sealed class CUIContent
    {
        /// <summary>The name of a sprite under "Texture/".</summary>
        public string RoleIcon = "RO_lv0";

        public ScrollView? ScrollRectObj;
        public CFixGridRect? FixGridRect;
        public CLocalCharInfo? RoleInfo;
        public Action? BeginDrag, EndDrag, BeginScroll, EndScroll;
    }
}
