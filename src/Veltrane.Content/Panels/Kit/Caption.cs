namespace Veltrane.Content.Panels;

/// <summary>Keeps a template's own text in the chosen language.</summary>
internal sealed class Caption(TipId tip) : Component
{
    private LanguageType? shown;

    protected override void OnActivate() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var language = VeltraneMgrData.Inst.GameLaguage;
        if (shown == language)
            return;
        shown = language;
        Entity.Require<Text>().SetTip(tip);
    }
}
