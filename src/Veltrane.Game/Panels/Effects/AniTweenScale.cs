namespace Veltrane.Game.Panels;

/// <summary>Makes its widget pulse.</summary>
public sealed class AniTweenScale : Component
{
    /// <summary>The scale at the top of a pulse.</summary>
    public float v3 = 1.2f;

    /// <summary>The scale at the start of a pulse.</summary>
    public float v3_1 = 0.9f;

    /// <summary>The seconds from one to the other.</summary>
    public float time = 0.5f;

    private Tween? tween;

    /// <summary>With 0, stops the pulse; with anything else, starts it unless it runs.</summary>
    public void SetTween(int type)
    {
        if (type != 0)
        {
            ExecAni();
        }
        else if (tween is { IsRunning: true })
        {
            tween.Stop();
            Entity.LocalScale = Vector3.One;
        }
    }

    protected override void OnStart() => ExecAni();

    protected override void OnDeactivate() => Entity.LocalScale = Vector3.One;

    private void ExecAni()
    {
        if (tween is { IsRunning: true })
            return;
        Entity.LocalScale = new Vector3(v3_1);
        tween = Entity.TweenScale(v3, time).Swinging();
    }
}
