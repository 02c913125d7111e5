namespace Veltrane.Game.Race;

/// <summary>
/// Plays the warning loop of a race's last seconds, and single sounds, at the player's volume: a component of the race
/// scene, with a small j. Not <see cref="JyvAudioMgr"/>, which makes sources for layered engine sounds.
/// </summary>
public sealed class jyvAudioMgr : GameInst<jyvAudioMgr>
{
    private SoundSource? source, sourceLoop;

    /// <summary>Starts a loop and then runs the action. While a loop plays, this does neither.</summary>
    public void PlayLoopAudio(string _name, Action? _action)
    {
        sourceLoop ??= Entity.Add(new SoundSource { Loop = true });
        if (sourceLoop.IsPlaying)
            return;
        Play(sourceLoop, _name);
        _action?.Invoke();
    }

    public void PauseLoopAudio()
    {
        if (sourceLoop is { IsPlaying: true })
            sourceLoop.Pause();
    }

    public void PlayAudio(string _name) => Play(source ??= Entity.Add<SoundSource>(), _name);

    private static void Play(SoundSource player, string name)
    {
        (player.Clip, player.Volume) = (Jukebox.FindClip(name), VeltraneMgrData.Inst.YinXiaoVol);
        player.Play();
    }
}
