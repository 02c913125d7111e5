namespace Veltrane.Game.Panels;

/// <summary>A stage's marker on the career map. Its object is named by the stage's id and holds a badge and a label.</summary>
public sealed class LevelItem : Component
{
    public static readonly Rgba LockedColor = Rgba.Hex(0x31464F);
    public static readonly Rgba PassedColor = Rgba.Hex(0x828282);

    /// <summary>The stage lies beyond the current one.</summary>
    public bool lockLevel;

    /// <summary>The stage is the current one.</summary>
    public bool isActiveLevel;

    /// <summary>The stage's id.</summary>
    public int levleInt;

    public CarSceneManager? sceneManager;

    public Image levelImage => Entity.Require<Image>();

    private Image matchImage => Entity.Children[0].Require<Image>();

    private Text nameText => Entity.Children[1].Require<Text>();

    protected override void OnCreate()
    {
        sceneManager = Entity.Parent!.Require<CarSceneManager>();
        nameText.Value = Entity.Name;
        levleInt = int.Parse(Entity.Name);
        isActiveLevel = levleInt == W_Map.CurrentStage;
        lockLevel = levleInt > W_Map.CurrentStage;
        if (isActiveLevel)
        {
            sceneManager.lastLevel = this;
            sceneManager.jiantouObj.Position = Entity.Position;
            levelImage.Color = Rgba.Yellow;
        }
        else if (lockLevel)
        {
            matchImage.Sprite = sceneManager.lockSprite;
        }
        else
        {
            levelImage.Color = PassedColor;
        }
    }
}
