namespace Veltrane.Content.Workshop;

/// <summary>Does what a scene needs done when it begins, and undoes it when it goes.</summary>
internal sealed class Stagehand(Action setUp, Action? clearAway = null) : Component
{
    protected override void OnCreate() => setUp();

    protected override void OnDestroy() => clearAway?.Invoke();
}
