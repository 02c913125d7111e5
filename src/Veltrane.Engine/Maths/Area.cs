namespace Veltrane.Engine;

/// <summary>An upright rectangle by its lowest and highest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(0, 0, 1, 1);

    public Area(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>How much of the plane it takes up: its width times its height, and none when it is empty.</summary>
    public float Surface => IsEmpty ? 0 : Size.X * Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;
}
