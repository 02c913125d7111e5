namespace Veltrane.Game.Core;

/// <summary>Sets the garage up when its scene has been created.</summary>
public sealed class SceneBack : Component
{
    public Vector3 dir;
    public float Num = 1;

    protected override void OnStart()
    {
        VeltraneMgrData.Inst.EnterCheKuBack();
        ADSMgr.Required.CloseBanner();
    }
}
