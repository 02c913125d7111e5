namespace Veltrane.Engine.Audio;

/// <summary>Plays music, effects and a voice by name. They belong to no object and go on across scene loads.</summary>
public static class Jukebox
{
    /// <summary>Switching off stops what is playing and ignores later requests.</summary>
    public static bool MusicOn { get => Desk.Music.IsOn; set => Desk.Music.IsOn = value; }

    public static bool SoundOn { get => Desk.Effects.IsOn; set => Desk.Effects.IsOn = value; }

    public static bool VoiceOn { get => Desk.Voice.IsOn; set => Desk.Voice.IsOn = value; }

    /// <summary>From 0 to 1; it also changes the music that is playing.</summary>
    public static float MusicVolume { get => Desk.Music.Volume; set => Desk.Music.Volume = value; }

    /// <summary>From 0 to 1, for effects and the voice.</summary>
    public static float SoundVolume { get => Desk.Effects.Volume; set => Desk.Effects.Volume = Desk.Voice.Volume = value; }

    private static SoundDesk Desk => World.Current.Sound;

    /// <summary>A clip's resource path: a bare name lies in the sound folder, a name with a slash is a path already.</summary>
    public static string PathOf(string name) => name.Contains('/') ? name : $"audioRes/{name}";

    /// <summary>The named clip; null, and a line in the error log, when there is none.</summary>
    public static SoundClip? FindClip(string name)
    {
        var clip = Assets.Load<SoundClip>(PathOf(name));
        if (clip is null)
            Log.Error($"There is no sound at \"{PathOf(name)}\".");
        return clip;
    }

    /// <summary>Whether the named clip is sounding as music, an effect or the voice.</summary>
    public static bool IsPlaying(string name) =>
        Desk.Music.IsPlaying(name) || Desk.Effects.IsPlaying(name) || Desk.Voice.IsPlaying(name);

    public static void PlaySound(string name) => Desk.Effects.Play(FindClip(name));

    /// <summary>Replaces the music. A piece that is playing already goes on undisturbed.</summary>
    public static void PlayMusic(string name, bool loop = true)
    {
        if (Desk.Music.IsPlaying(name))
            return;
        StopMusic();
        Desk.Music.Play(FindClip(name), loop);
    }

    public static void StopMusic() => Desk.Music.Stop();

    /// <summary>Replaces the voice. When it begins, <paramref name="onEnd"/> follows once, however it ends.</summary>
    public static void PlayVoice(string name, Action? onBegin = null, Action? onEnd = null)
    {
        Desk.Voice.Stop();
        if (Desk.Voice.Play(FindClip(name), onEnd: onEnd))
            onBegin?.Invoke();
    }
}
