namespace Veltrane.Content.Panels;

/// <summary>Runs a template's own bit of presentation after each frame, such as a mark that follows a widget.</summary>
internal sealed class Follower(Action follow) : Component
{
    protected override void OnActivate() => follow();

    protected override void OnAfterFrame() => follow();
}
