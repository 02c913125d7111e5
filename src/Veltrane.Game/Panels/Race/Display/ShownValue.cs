namespace Veltrane.Game.Panels;

/// <summary>Remembers what a read-out shows, so that its text is put together only when that changes.</summary>
internal struct ShownValue
{
    private float? last;

    /// <summary>Takes the value to show, and tells whether it is another than before.</summary>
    public bool Changes(float value)
    {
        bool changes = last != value;
        last = value;
        return changes;
    }
}
