namespace Veltrane.Game.Core;

// The garage's music.
public sealed partial class VeltraneMgrData
{
    private const string GarageMusic = "BGM001";

    /// <summary>Switches all audio on, at the volumes that the player chose, and starts the music.</summary>
    public void SetBackMusic()
    {
        Jukebox.MusicOn = Jukebox.SoundOn = Jukebox.VoiceOn = true;
        Jukebox.MusicVolume = MusicVol;
        Jukebox.SoundVolume = YinXiaoVol;
        Jukebox.PlayMusic(GarageMusic);
    }
}
