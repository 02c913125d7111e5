namespace Veltrane.Game.Core;

/// <summary>Holds the build's advertising channel, in the first scene and from then on.</summary>
public sealed class GM_Order : GameInst<GM_Order>
{
    /// <summary>The build's channel, an <see cref="ADTYPE"/> (not an <see cref="ADType"/>, a place for an ad).</summary>
    public ADTYPE adType = BuildSettings.Current.Channel;
}
