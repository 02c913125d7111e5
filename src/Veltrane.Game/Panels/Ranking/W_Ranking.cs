using Veltrane.Services.Cloud;

namespace Veltrane.Game.Panels;

/// <summary>The leaderboard: the best scores on the server, and the player's own line.</summary>
public sealed class W_Ranking : UIPanel<W_RankingData>
{
    public override TipId? PageTitle => TipId.Leaderboard;

    /// <summary>The heading.</summary>
    public Text Text_Paihangbang;

    public Text Text_Myrank;
    public ScrollView ScrollBack;
    public Entity Content;
    public Button Close_Button;

    /// <summary>The player's own line, which shows their best score on this device.</summary>
    public UguiUIRankItem UIItem_Rank;

    /// <summary>Whether the list has been asked for and has not arrived.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The player's place in the list, from 1; null when they are not in it.</summary>
    public int? OwnPlace { get; private set; }

    protected override void InitUI(IUIData? uiData) => Close_Button.AddAudioListener(Hide);

    protected override void OnOpen(IUIData? uiData)
    {
        Text_Paihangbang.SetTip(TipId.Leaderboard);
        Text_Myrank.SetTip(TipId.MyRank);
        if (Content.Children.Count == 0 && !IsLoading)
        {
            IsLoading = true;
            VeltraneMgr.Required.cloudClient.Query<GameScore>(GameScore.TABLENAME, GameScore.Leaderboard, TakeAnswer);
        }
        ScrollBack.ScrollToStart();
        if (Player.UserName == "")
            JyvTool.Inst.Tell(TipId.NameNeededForRanking, () => UIMgr.OpenPopPanel<W_Set>());
    }

    private void TakeAnswer(CloudAnswer<List<GameScore>> answer)
    {
        IsLoading = false;
        if (answer.Failed)
            CloudLog.QueryFailed(answer.Error);
        if (IsDestroyed)
            return;
        if (answer.Failed)
            CloseSelf();
        else
            ShowScores(answer.Value);
    }

    private void ShowScores(List<GameScore> records)
    {
        // A record whose name the reader refused has no place on the board.
        foreach (var (index, record) in records.Where(record => record.playerName is not null).Index())
        {
            var row = Content.AddItem("UIItem_Rank").Require<UguiUIRankItem>();
            row.SetData(record.playerName!, $"{index + 1}.", $"{record.score ?? 0}");
            if (record.ObjectId == Player.CloudRecordId)
                OwnPlace = index + 1;
        }
        string place = OwnPlace?.ToString() ?? table_tips.GetNameI18(TipId.Unranked);
        UIItem_Rank.SetData(Player.UserName, place, $"{Player.HistoryMaxJiFen}");
    }
}
