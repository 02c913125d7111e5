/*
 * Flattens vectors and rotations into one list of floats in call order, without tags or lengths,
 * so StateReader must read them back in that order.
 */
using System.Numerics;

namespace Veltrane.Services.Rooms;

/// <summary>Collects one state of a networked object.</summary>
public sealed class StateWriter
{
    private readonly List<float> numbers = [];

    public void Write(Vector3 vector) => numbers.AddRange([vector.X, vector.Y, vector.Z]);

    public void Write(Quaternion rotation) => numbers.AddRange([rotation.X, rotation.Y, rotation.Z, rotation.W]);

    public float[] ToArray() => [.. numbers];
}
