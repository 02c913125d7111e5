namespace Veltrane.Game.Race;

/// <summary>Plays two sources from its creation on. For a missing one it loops the matching clip of its list.</summary>
public sealed class CarLineAudioMgr : Component
{
    public SoundSource? audioSourceMotor, audioSource;
    public List<SoundClip> ClipList = [];

    protected override void OnCreate()
    {
        (audioSourceMotor ?? AddLoop(0)).Play();
        (audioSource ?? AddLoop(1)).Play();
    }

    private SoundSource AddLoop(int clip) => Entity.Add(new SoundSource { Clip = ClipList[clip], Loop = true });
}
