namespace Veltrane.Game.Panels;

/// <summary>One player's row in the live ranking of an online race.</summary>
public sealed class GameInItem : Component
{
    public const string NAME = nameof(GameInItem);

    public Image ImageRank, ImageCar;
    public Text TextName, TextDis, TextTime, TextRank;

    /// <summary>The score.</summary>
    public Text TextJiFen;
}
