namespace Veltrane.Game.Panels;

/// <summary>Covers the screen while a scene loads.</summary>
public sealed class W_Loading : UIPanel<W_LoadingData>
{
    public Image BG;
    public Text txt;
}
