namespace Veltrane.Game.Race;

/// <summary>The measures of a detector for online traffic; it has no behaviour.</summary>
public sealed class NetAIJianCe : Component
{
    public float boxWidth = 20, boxHeight = 20;
}
