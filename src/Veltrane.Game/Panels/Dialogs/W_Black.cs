namespace Veltrane.Game.Panels;

/// <summary>Ends a race: fades to black as the engine dies away, runs its action, and stays until it is closed.</summary>
public sealed class W_Black : UIPanel<W_BlackData>
{
    private const float FadeSeconds = 3;

    public Image img;

    /// <summary>
    /// After a fade to black, the picture of the map that was raced, which takes the road's place: its poster without the car
    /// in front, as the player drove their own.
    /// </summary>
    public static string? SceneryAfterFade =>
        UIMgr.GetPanel<W_Black>() is null ? null : $"pic/psd/{JyvSceneMgr.Inst.GetSceneName().Replace("_", "")}_scenery";

    protected override void InitUI(IUIData? uiData) => img.Alpha = 0;

    protected override void OnOpen(IUIData? uiData)
    {
        CarLineMgr.Inst?.StopAudio(true);
        CarLineMgr.Inst?.AudioVolTween();
        Tween.Value(this, img.Alpha, 1, FadeSeconds, alpha => img.Alpha = alpha)
            .Then(() => (uiData as W_BlackData)?.action?.Invoke());
    }
}
