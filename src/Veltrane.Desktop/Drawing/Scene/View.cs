/*
 * Fixes a camera's pose and lens for one frame, giving a clip matrix to draw with and a box test
 * to cull by, both resting on the same camera space.
 */
namespace Veltrane.Desktop.Drawing;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 toCamera;
    private readonly Vector2 spread;
    private readonly float far;

    public View(Camera camera, float aspect)
    {
        (Eye, spread, far) = (camera.Entity.Position, camera.SpreadAt(aspect), camera.Far);
        toCamera = Matrix4x4.CreateTranslation(-Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Entity.Rotation));
        // Slides each point sideways in proportion to its depth, so the test in Sees can stay
        // symmetric about the axis.
        toCamera *= Matrix4x4.Identity with { M31 = -camera.Shift.X, M32 = -camera.Shift.Y };
        float depth = far - camera.Near;
        // Depth becomes w, and near and far land on -1 and 1: with 1 and 3, depth 3 gives (2 * 3 -
        // 3) / 3 = 1.
        ToClip = toCamera * new Matrix4x4(
            (camera.Mirrored ? -1 : 1) / spread.X, 0, 0, 0,
            0, 1 / spread.Y, 0, 0,
            0, 0, (far + camera.Near) / depth, 1,
            0, 0, -2 * far * camera.Near / depth, 0);
    }

    public Vector3 Eye { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Volume bounds)
    {
        var seen = bounds.Transformed(toCamera);
        var aside = Vector2.Abs(seen.Center.XY()) - seen.HalfSize.XY();
        // The sides are tested at the box's farthest depth, where the view is widest: with spread
        // 1 and depth 10, a centre at 12 and half-size 3 pass, since 9 < 10.
        return seen.Max.Z > 0 && seen.Min.Z < far && aside.X < spread.X * seen.Max.Z && aside.Y < spread.Y * seen.Max.Z;
    }
}
