namespace Veltrane.Game.Race;

/// <summary>Hides its object again a while after each time it is shown.</summary>
public sealed class SetTimeFalse : Component
{
    public float delayTime = 3;

    protected override void OnActivate() => this.After(delayTime, () => Entity.Active = false);
}
