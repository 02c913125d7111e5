namespace Veltrane.Game.Panels;

/// <summary>The achievements page: one row for each kind, with those that can be claimed first.</summary>
public sealed class W_Achieve : UIPanel<W_AchieveData>
{
    public override TipId? PageTitle => TipId.Mission;

    public Text Text_Achieve;
    public ScrollView ScrollBack;
    public Entity Content;
    public Button Close_Button;

    /// <summary>The achievement that each kind is at: the next to claim, or its last when all are claimed.</summary>
    public OrderedDictionary<RenwuType, table_chengjiu> ShowChengJiu() => new(table_chengjiu.GetAll()
        .GroupBy(task => task.type)
        .Select(kind => kind.Where(task => task.id > Player.GetRenwuSuckByType(kind.Key)).MinBy(task => task.id)
            ?? kind.MaxBy(task => task.id)!)
        .OrderByDescending(Player.TaskIsSuck)
        .Select(task => KeyValuePair.Create(task.type, task)));

    protected override void InitUI(IUIData? uiData) => Close_Button.AddAudioListener(Hide);

    protected override void OnOpen(IUIData? uiData)
    {
        Text_Achieve.SetTip(TipId.Mission);
        foreach (var (index, task) in ShowChengJiu().Values.Index())
        {
            var row = Content.Children.ElementAtOrDefault(index) ?? Content.AddItem("UIItem_RenWu");
            row.Require<UguiUIRenWuItem>().SetData(task);
        }
        ScrollBack.ScrollToStart();
    }
}
