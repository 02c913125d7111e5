/*
 * Writes one player's NetRankInfo into a row; W_GameIn.InitGameInNetRank passes the ranked list to
 * RankRow.Fill under this row's NAME.
 */
namespace Veltrane.Game.Panels;

/// <summary>One player's row in the live ranking of an online race.</summary>
public sealed class GameInItem : RankRow
{
    public const string NAME = nameof(GameInItem);

    public Image ImageRank, ImageCar;
    public Text TextName, TextDis, TextTime, TextRank;

    /// <summary>The score.</summary>
    public Text TextJiFen;

    public override void SetData(NetRankInfo info, int index, bool isSelf)
    {
        // The place is written as text for every rank, so the picture ImageRank stays hidden.
        Write(TextRank, index, isSelf);
        Write(TextName, NameOf(info), isSelf);
        Write(TextJiFen, info.playerCarJiFen, isSelf);
        Write(TextTime, info.playerTime, isSelf);
        // Two decimals: 1.236 reads 1.24KM.
        Write(TextDis, $"{info.playerDis:f2}KM", isSelf);
        (TextRank.Shown, ImageRank.Shown) = (true, false);
        ImageCar.SetCar(info.playerCarId);
    }
}
