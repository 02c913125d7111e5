namespace Veltrane.Game.Panels;

/// <summary>What the countdown's animation calls as it goes: a beep for each number, and the end.</summary>
public sealed class GoMgr : Component
{
    /// <summary>Counts down: three.</summary>
    public void PlayDaoshu3() => Jukebox.PlaySound("sfx_countdown_3");

    /// <summary>Counts down: two.</summary>
    public void PlayDaoshu2() => Jukebox.PlaySound("sfx_countdown_2");

    /// <summary>Counts down: one.</summary>
    public void PlayDaoshu1() => Jukebox.PlaySound("sfx_countdown_1");

    public void PlayGo() => Jukebox.PlaySound("sfx_countdown_go");

    public void EndGo() => UIMgr.HidePanel<W_321>();
}
