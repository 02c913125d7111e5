/*
 * Advances the listed tweens by delta, stops any for which Log.Guard returns false, and drops
 * finished ones after the pass.
 */
namespace Veltrane.Engine.Timing;

/// <summary>The tweens of a world.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(SceneItem target)
    {
        foreach (var tween in tweens)
        {
            if (target is Entity entity ? tween.Target.Owner.IsWithin(entity) : tween.Target == target)
                tween.Stop();
        }
    }

    public void Advance(float delta)
    {
        // A callback may add tweens while this runs; they land beyond count and first advance in
        // the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsRunning && !Log.Guard((tween, delta), static step => step.tween.Advance(step.delta)))
                tween.Stop();
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
