namespace Veltrane.Engine.Timing;

/// <summary>Plays timed animations on its object, one at a time.</summary>
public sealed class Timeline(params TimelineClip[] clips) : Component
{
    private TimelineClip? playing;
    private float time;
    private int nextCue;

    /// <summary>The clip that starts whenever the object is shown, if any.</summary>
    public string? PlaysWhenShown { get; init; }

    /// <summary>Starts a clip from its beginning. On a hidden object it runs once the object is shown.</summary>
    public void Play(string name)
    {
        playing = Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Entity} has no clip {name}.");
        (time, nextCue) = (0, 0);
        playing.Pose(0);
    }

    protected override void OnActivate()
    {
        if (PlaysWhenShown is not null)
            Play(PlaysWhenShown);
    }

    protected override void OnDeactivate() => playing = null;

    protected override void OnFrame()
    {
        if (playing is not { } clip)
            return;
        time = MathF.Min(time + Clock.Delta, clip.Duration);
        clip.Pose(time);
        while (playing == clip && nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= time)
            clip.Cues[nextCue++].Event();
        if (playing == clip && time >= clip.Duration)
            playing = null;
    }
}
