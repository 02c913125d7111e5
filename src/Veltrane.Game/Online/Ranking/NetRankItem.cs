/*
 * Fills one final-ranking row from a player's record, when RankRow.Fill calls SetData on a new or
 * reused row.
 */
namespace Veltrane.Game.Online;

/// <summary>One player's row in the final ranking.</summary>
public sealed class NetRankItem : RankRow
{
    public Text Text_Chaoche_rank, Text_Chaoche_name, Text_ChaocheValue_jifen, Text_ChaocheValue_time, Text_ChaocheValue_dis;
    public Image Image_car;

    public override void SetData(NetRankInfo info, int index, bool isSelf)
    {
        Write(Text_Chaoche_rank, index, isSelf);
        Write(Text_Chaoche_name, NameOf(info), isSelf);
        Write(Text_ChaocheValue_jifen, info.playerCarJiFen, isSelf);
        Write(Text_ChaocheValue_time, info.playerTime, isSelf);
        // The distance is already in kilometres, so it is only rounded: 3.456 shows as 3.46KM.
        Write(Text_ChaocheValue_dis, $"{info.playerDis:f2}KM", isSelf);
        Image_car.SetCar(info.playerCarId);
    }
}
