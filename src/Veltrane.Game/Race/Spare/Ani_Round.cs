namespace Veltrane.Game.Race;

/// <summary>Spins an ornament about its own z axis.</summary>
public sealed class Ani_Round : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnFrame() => Entity.TurnInOwnSpace(new Vector3(0, 0, DegreesPerSecond * Clock.Delta));
}
