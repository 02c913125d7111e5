namespace Veltrane.Game.Race;

/// <summary>Shakes the picture of the camera on its object, by jogging the left and bottom edges of its viewport.</summary>
public sealed class ShakeCamera : Component
{
    private const float ShakeDelta = 0.005f;

    /// <summary>A shake begins with this much of its first step's time already gone.</summary>
    private const float HeadStart = 0.03f;

    /// <summary>How far the edges jump, in half hundredths of the screen.</summary>
    public float shakeLevel = 3;

    /// <summary>How long a shake lasts.</summary>
    public float setShakeTime = 0.2f;

    /// <summary>Jumps in a second.</summary>
    public float shakeFps = 45;

    private float shakeTime, frameTime;

    public bool isshakeCamera { get; private set; }

    /// <summary>Starts a shake, unless one is under way.</summary>
    public void shake() => isshakeCamera = true;

    protected override void OnStart() => Rewind();

    protected override void OnFrame()
    {
        if (!isshakeCamera || shakeTime <= 0)
            return;
        shakeTime -= Clock.Delta;
        frameTime += Clock.Delta;
        if (shakeTime <= 0)
        {
            Entity.Require<Camera>().Viewport = Area.Unit;
            isshakeCamera = false;
            Rewind();
        }
        else if (frameTime > 1.0 / shakeFps)
        {
            frameTime = 0;
            Entity.Require<Camera>().Viewport = new Area(Jump(), Jump(), 1, 1);
        }
    }

    private float Jump() => ShakeDelta * (shakeLevel * Rng.Float(0, 1) - 1);

    private void Rewind() => (shakeTime, frameTime) = (setShakeTime, HeadStart);
}
