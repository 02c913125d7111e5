namespace Veltrane.Game.Core;

/// <summary>Holds the build's advertising channel, in the first scene and from then on.</summary>
public sealed class GM_Order : GameInst<GM_Order>
{
    public ADTYPE adType = BuildSettings.Current.Channel;
}
