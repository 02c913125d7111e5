namespace Veltrane.Game.Panels;

// The camera's flight to the upgrade view and back.
public sealed partial class W_DownUI
{
    private const float FlightSeconds = 1;
    private const float ReturnSeconds = 0.5f;
    private static readonly Vector3 UpgradePosition = new(-1.93f, 1.1f, -3);
    private static readonly Vector3 UpgradeAngles = new(6.6f, 6.6f, 0.67f);

    /// <summary>Where the camera was before the upgrade view; zero when it has no way back to make.</summary>
    public Vector3 lastCamPos { get; set; }

    /// <summary>The camera's angles at that place.</summary>
    public Vector3 lastCamRot { get; set; }

    private bool IsReturnPending => !lastCamPos.IsNearZero() && !lastCamRot.IsNearZero();

    /// <summary>Flies the camera close to the car and opens the upgrade page.</summary>
    public void OpenUp()
    {
        var camera = Camera.Main!.Entity;
        if (!IsReturnPending)
            (lastCamPos, lastCamRot) = (camera.Position, camera.Angles);
        camera.Get<Drag>()?.Enabled = false;
        Fly(camera, UpgradePosition, UpgradeAngles, FlightSeconds);
        Buy_Button.Shown = false;
        StartImage.Active = true;
        UIMgr.OpenPopPanel<W_Refit>();
    }

    /// <summary>Flies the camera back from the upgrade view and gives it to the player again.</summary>
    public void MakeCamPos()
    {
        if (!IsReturnPending || Camera.Main?.Entity is not { } camera)
            return;
        Fly(camera, lastCamPos, lastCamRot, ReturnSeconds).Then(() =>
        {
            camera.Get<Drag>()?.Enabled = true;
            lastCamPos = lastCamRot = Vector3.Zero;
        });
    }

    // A new flight replaces one that is under way: two would fight over the camera.
    private static Tween Fly(Entity camera, Vector3 position, Vector3 angles, float seconds)
    {
        Tween.StopAll(camera);
        camera.TweenPosition(position, seconds);
        return camera.TweenAngles(angles, seconds);
    }
}
