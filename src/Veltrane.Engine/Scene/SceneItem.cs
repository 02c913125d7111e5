namespace Veltrane.Engine;

/// <summary>What objects and components share: they can be destroyed, and then count as nothing.</summary>
public abstract class SceneItem
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object itself, or the one that carries this component.</summary>
    internal abstract Entity Owner { get; }

    /// <summary>Destroys this when the frame ends.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    /// <summary>Destroys this at once.</summary>
    public abstract void DestroyNow();
}
