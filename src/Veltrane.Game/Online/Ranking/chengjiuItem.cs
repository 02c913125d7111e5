using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>The badge of the player's ranked tier, with a star for each win within it.</summary>
public sealed class chengjiuItem : UIPanel<chengjiuItemData>
{
    /// <summary>The tier's name.</summary>
    public Text TextLV;

    public Image ImageStar1, ImageStar2, ImageStar3, ImageStar4, ImageStar5;

    /// <summary>Lights that many stars, the last with a jolt if asked. With none, the whole badge swells: a new tier.</summary>
    public void InitStar(int num, bool _ani)
    {
        Image[] stars = [ImageStar1, ImageStar2, ImageStar3, ImageStar4, ImageStar5];
        bool hasStars = num >= 1 && num <= stars.Length;
        TextLV.Value = Player.PaiWeiUserLvName;
        foreach (var (index, star) in stars.Index())
            star.Color = hasStars && index < num ? Rgba.Yellow : Rgba.Black;
        if (!hasStars)
            Entity.TweenScale(3, 2).Then(() => Entity.TweenScale(1, 0.5f));
        else if (_ani)
            stars[num - 1].Entity.TweenJolt(new Vector3(2), 1, swings: 5);
    }

    /// <summary>Gives the local player a star if they lead the ranking. Losing costs nothing.</summary>
    public void ShutStar()
    {
        if (VeltraneMgr.Required.GetRankNoOneId() == RoomClient.Current.LocalPlayer.UserId)
            InitStar(++Player.PaiWeiUserLv % VeltraneMgrData.LevelsPerTier, _ani: true);
    }
}
