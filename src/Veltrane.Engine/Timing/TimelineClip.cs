namespace Veltrane.Engine.Timing;

/// <summary>A timed animation: a pose for every moment, and events along the way.</summary>
/// <param name="Name">What <see cref="Timeline.Play"/> calls it.</param>
/// <param name="Duration">Its length in seconds.</param>
/// <param name="Pose">Arranges the objects for a time in seconds.</param>
/// <param name="Cues">Events in order of time.</param>
public sealed record TimelineClip(string Name, float Duration, Action<float> Pose, params (float Time, Action Event)[] Cues);
