namespace Veltrane.Engine.Physics;

/// <summary>
/// Hears of solid colliders in the trigger on its object. One that is hidden or destroyed there does not leave.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other) { }

    /// <summary>Comes at each physics step after the first, for as long as the overlap lasts.</summary>
    void OnOverlapStay(Collider other) { }

    void OnOverlapEnd(Collider other) { }
}
