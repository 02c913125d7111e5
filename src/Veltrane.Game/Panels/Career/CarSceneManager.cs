namespace Veltrane.Game.Panels;

/// <summary>The career map's stage picker. Every child of its object but the first is a marker that can be tapped.</summary>
public sealed class CarSceneManager : Component
{
    private static readonly Rgba SelectedColor = Rgba.Hex(0x0076FF);

    /// <summary>The stage's reward, which a stage that is passed no longer offers.</summary>
    public Text earnText;

    /// <summary>The arrow over the selected marker.</summary>
    public Entity jiantouObj;

    /// <summary>The play button, and what stands in its place for a locked stage.</summary>
    public Entity playObj, lockPlayObj;

    public Sprite? lockSprite;

    /// <summary>The selected marker.</summary>
    public LevelItem? lastLevel;

    /// <summary>Selects a marker.</summary>
    public void OnButtonClick(Entity go)
    {
        var level = go.Require<LevelItem>();
        if (level == lastLevel)
            return;
        OfferPlay(!level.lockLevel);
        if (!level.lockLevel)
            ShengYaMgrData.Inst.curShengYaGuanQiaId = level.levleInt;
        jiantouObj.Position = go.Position;
        if (lastLevel is { isActiveLevel: false })
            lastLevel.levelImage.Color = lastLevel.lockLevel ? LevelItem.LockedColor : LevelItem.PassedColor;
        if (!level.isActiveLevel)
            level.levelImage.Color = SelectedColor;
        earnText.Shown = level.isActiveLevel || level.lockLevel;
        lastLevel = level;
        UIMgr.GetPanel<W_Map>()?.SetMainInfo(level.levleInt);
    }

    protected override void OnStart()
    {
        foreach (var marker in Entity.Children.Skip(1))
            marker.Add(new Button { Swell = 0.12f }).Clicked += () => OnButtonClick(marker);
        OfferPlay(true);
    }

    private void OfferPlay(bool playable) => (playObj.Active, lockPlayObj.Active) = (playable, !playable);
}
