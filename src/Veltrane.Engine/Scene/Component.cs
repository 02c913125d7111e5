namespace Veltrane.Engine;

/// <summary>
/// A piece of behaviour on an <see cref="Engine.Entity"/>. It is created when its object is first active, then activated,
/// then started before its first frame. An exception in any step is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneItem
{
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public Entity Entity { get; internal set; } = null!;

    /// <summary>The component's own switch: while it is off, no step runs.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
                Reconcile();
        }
    } = true;

    /// <summary>Whether the object's own switch is on; short for <c>Entity.Active</c>.</summary>
    public bool Shown
    {
        get => Entity.Active;
        set => Entity.Active = value;
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal override Entity Owner => Entity;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Retire();
        Entity.Detach(this);
    }

    /// <summary>Runs once, when the object is first active. The template's fields are already bound.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component begins to run: its object was shown, or it was enabled.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs once, before the first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Clock.PhysicsStep"/> seconds of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs when all frame steps, tweens and delayed actions of the frame are done.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Runs each time the component stops running: hidden, disabled or destroyed.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Runs on destruction, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal static string MethodOf(ComponentStep step) => step switch
    {
        ComponentStep.Physics => nameof(OnPhysicsStep),
        ComponentStep.Frame => nameof(OnFrame),
        _ => nameof(OnAfterFrame),
    };

    internal void Take(ComponentStep step) => Log.Guard(this, step switch
    {
        ComponentStep.Physics => static component => component.OnPhysicsStep(),
        ComponentStep.Frame => static component => component.OnFrame(),
        _ => static (Component component) => component.OnAfterFrame(),
    });

    /// <summary>Starts the component unless it has started; tells whether it did.</summary>
    internal bool StartOnce()
    {
        if (HasStarted)
            return false;
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
        return true;
    }

    /// <summary>Brings the component in line with its switches. Safe to call at any time, also from its own steps.</summary>
    internal void Reconcile()
    {
        if (!created && !IsDestroyed && Entity.ActiveInScene)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (IsRunning == (Enabled && !IsDestroyed && Entity.ActiveInScene))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Enlist(this);
            Log.Guard(this, static component => component.OnActivate());
        }
        else
        {
            World.Current.Dismiss(this);
            Log.Guard(this, static component => component.OnDeactivate());
        }
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Reconcile();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>A field-for-field twin that belongs to no object and has not lived yet.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.created = twin.IsRunning = twin.HasStarted = false;
        return twin;
    }
}
