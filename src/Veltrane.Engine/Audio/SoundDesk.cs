namespace Veltrane.Engine.Audio;

/// <summary>One world's buses, which <see cref="Jukebox"/> plays on.</summary>
internal sealed class SoundDesk
{
    public SoundBus Music { get; } = new();

    public SoundBus Effects { get; } = new();

    public SoundBus Voice { get; } = new();

    /// <summary>The sound's share of a frame.</summary>
    public void Advance(float seconds)
    {
        Mixer.Current.Advance(seconds);
        Music.ReportEnded();
        Effects.ReportEnded();
        Voice.ReportEnded();
    }
}
