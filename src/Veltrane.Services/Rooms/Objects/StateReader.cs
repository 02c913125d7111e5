using System.Numerics;

namespace Veltrane.Services.Rooms;

/// <summary>One state of another player's object. Whatever was sent, it yields usable values: zeros past its end.</summary>
public sealed class StateReader(float[] numbers, double sentAt, double now)
{
    private const float ShortestRotationSquared = 1e-6f;

    private int next;

    /// <summary>Seconds between the server time at which the state was sent and now.</summary>
    public float Lag => (float)Math.Abs(now - sentAt);

    public Vector3 ReadVector() => new(Next(), Next(), Next());

    public Quaternion ReadRotation()
    {
        var rotation = new Quaternion(Next(), Next(), Next(), Next());
        return rotation.LengthSquared() > ShortestRotationSquared ? Quaternion.Normalize(rotation) : Quaternion.Identity;
    }

    private float Next() => next < numbers.Length ? numbers[next++] : 0;
}
