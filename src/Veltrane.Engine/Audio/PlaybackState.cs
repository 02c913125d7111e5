namespace Veltrane.Engine.Audio;

/// <summary>Where a playback stands. A stopped one never plays again.</summary>
internal enum PlaybackState
{
    Playing,
    Paused,
    Stopped,
}
