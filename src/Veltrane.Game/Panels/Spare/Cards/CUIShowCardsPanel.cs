/*
 * Builds the row from a list of characters made on creation, matching cards to characters by
 * index. At the start surplus cards are destroyed, then a routine spread over frames reuses or
 * spawns a card for each character. Every card gets callbacks that record its character as the
 * dragged one and hide the card until the drag ends.
 */
namespace Veltrane.Game.Panels;

/// <summary>Fills a scrolling row with cards, and knows which one is being dragged.</summary>
public sealed class CUIShowCardsPanel : Component
{
    private const int CharacterCount = 20;
    private const int CardsPerFrame = 10;

    public readonly List<CUIPlayedCharCardWidget> CardsList = [];
    public readonly List<CLocalCharInfo> roleInfo = [];
    public Entity Obj_ScrollViewContent;
    public ScrollView m_ScrollRect;
    public CFixGridRect m_FixGrid;

    public bool m_beginDrag => m_currentDrapChar is not null;

    /// <summary>The character on the card that is being dragged.</summary>
    public CLocalCharInfo? m_currentDrapChar { get; private set; }

    protected override void OnCreate() =>
        roleInfo.AddRange(Enumerable.Range(0, CharacterCount).Select(id => new CLocalCharInfo(id, "aladdin")));

    protected override void OnStart()
    {
        for (; CardsList.Count > roleInfo.Count; CardsList.RemoveAt(0))
            CardsList[0].Entity.DestroyNow();
        this.Run(CreateCards());
    }

    private IEnumerable<Wait> CreateCards()
    {
        // The copy of the list keeps the loop valid if roleInfo changes between frames.
        foreach (var (index, info) in roleInfo.ToArray().Index())
        {
            _createRoleCard(info, index);
            // With 20 characters the routine pauses after the tenth and the twentieth card.
            if ((index + 1) % CardsPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    private void _createRoleCard(CLocalCharInfo info, int index)
    {
        // Past the end of the list the lookup gives null, so a new card is spawned and appended.
        if ((CardsList.ElementAtOrDefault(index) ?? AddCard(info.Name)) is not { } card)
        {
            Log.Error("有误");
            return;
        }
        card.InitContent(new CUIPlayedCharCardWidget.CUIContent
        {
            RoleInfo = info,
            ScrollRectObj = m_ScrollRect,
            FixGridRect = m_FixGrid,
            BeginDrag = () => Hold(info),
            EndDrag = () => Hold(null),
        });

        void Hold(CLocalCharInfo? held)
        {
            m_currentDrapChar = held;
            // Only the opacity changes, so the held card keeps its slot and its drag handler goes
            // on working.
            card.SetState(held is null);
        }
    }

    private CUIPlayedCharCardWidget? AddCard(string name)
    {
        if (CUIPlayedCharCardWidget.Spawn(Obj_ScrollViewContent) is not { } card)
            return null;
        card.Entity.Name = name;
        CardsList.Add(card);
        return card;
    }
}
