namespace Veltrane.Game.Race;

/// <summary>Makes its object pulse without end.</summary>
public sealed class ScaleAniMgr : Component
{
    /// <summary>The scale that it swings to.</summary>
    public float ScaleNum = 1;

    /// <summary>The seconds of one swing.</summary>
    public float ScaleTime = 0.5f;

    protected override void OnStart() => Entity.TweenScale(ScaleNum, ScaleTime).Swinging();
}
