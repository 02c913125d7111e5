namespace Veltrane.Game.Race;

/// <summary>
/// Makes sources for layered engine sounds: a plain singleton, with a capital J. Not <see cref="jyvAudioMgr"/>, the race's
/// warning loop and single sounds.
/// </summary>
public sealed class JyvAudioMgr : DataInst<JyvAudioMgr>
{
    /// <summary>Gives an object a silent loop. It starts at a random point, so that several do not beat in step.</summary>
    public SoundSource SetUpEngineAudioSource(Entity owner, SoundClip? clip, bool loop = true)
    {
        var source = owner.Add(new SoundSource { Clip = clip, Volume = 0, Loop = loop });
        source.Time = Rng.Float(0, clip?.Length ?? 0);
        source.Play();
        return source;
    }
}
