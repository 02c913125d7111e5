namespace Veltrane.Game.Race;

/// <summary>Sends a cube in a straight line to wherever the mouse is pressed.</summary>
public sealed class LineMove : Component
{
    public required Entity cube;
    public float speed = 3;

    private Camera? camera;
    private Vector3 screenV, endPoint;
    private float dx, dy;

    // The length of the path, and how much of it lies behind.
    private float s, dis;
    private bool moveflag;

    protected override void OnStart()
    {
        camera = Camera.Main;
        screenV = camera?.ToScreen(cube.Position) ?? default;
    }

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        if (input.MousePressed && camera is not null)
            SetOut(camera.FromScreen(new Vector3(input.MousePosition, screenV.Z)));
        if (!moveflag)
            return;
        cube.MoveInOwnSpace(new Vector3(dx, dy, 0) * Clock.Delta);
        dis += speed * Clock.Delta;
        if (s <= dis)
            (moveflag, cube.Position) = (false, endPoint);
    }

    private void SetOut(Vector3 end)
    {
        var way = (end - cube.Position).XY();
        // 弧度: the direction in radians.
        float hudu = MathF.Atan2(way.Y, way.X);
        (dx, dy) = (speed * MathF.Cos(hudu), speed * MathF.Sin(hudu));
        (endPoint, s, dis, moveflag) = (end, way.Length(), 0, true);
    }
}
