/*
 * Counts frames over a short window of real time and draws their average rate, which stays at 0
 * until the first window closes.
 */
namespace Veltrane.Game.Race;

/// <summary>Shows the frame rate, by the real clock.</summary>
public sealed class fpsShow : DebugGuiComponent
{
    /// <summary>The seconds over which frames are counted.</summary>
    public float UpdateInterval = 0.5f;

    private double _lastInterval;
    private int _frames;
    private float _fps;

    protected override void OnStart()
    {
        World.Current.TargetFrameRate = VeltraneMgr.FrameRate;
        _lastInterval = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        _frames++;
        double now = Clock.RealTime;
        // A window closes on the first frame past the interval, so the count is divided by the
        // time really elapsed: 31 frames in 0.52 seconds give 59.62.
        if (now > _lastInterval + UpdateInterval)
            (_fps, _frames, _lastInterval) = ((float)(_frames / (now - _lastInterval)), 0, now);
    }

    protected override void OnGui(DebugGui gui) =>
        gui.Label(new Vector2(100, 100), new Vector2(200, 150), $"FPS:{_fps:f2}", fontSize: 50, Rgba.Green);
}
