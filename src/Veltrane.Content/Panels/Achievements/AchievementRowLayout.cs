/*
 * Builds the row for one achievement and fills the item's fields with the controls it creates,
 * through the out arguments. Two controls, the icon and the button's amber outline, stay local,
 * and a Follower keeps them in step with the item's task and label.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>
/// One achievement: its icon, its goal over a bar, its reward, and a button that lights up when it can be claimed.
/// </summary>
internal sealed class AchievementRowLayout : Layout<UguiUIRenWuItem>
{
    protected override string Path => "UI/UIItem/UIItem_RenWu";

    /// <summary>
    /// The button and the check mark are both 136 wide, so swapping one for the other keeps the
    /// columns in place.
    /// </summary>
    protected override Entity Build(UguiUIRenWuItem p) => ListRow(
            Group(Glyph("trophy", 36).Tinted(Theme.Cyan).As(out Image icon)).Sized(56, 56).InWell(),
            Column(
                Strong().Left().As(out p.Text_AchieveName),
                Row(
                    Meter(Theme.Cyan, out p.Bar).Growing(),
                    Picture(null, 24, 24).As(out p.i_type),
                    Figure(Theme.BodyType).Tinted(Theme.Amber).Left().Wide(72).As(out p.Text_AwardValue)).Tall(28))
                .Gap(2).Growing(),
            PushButton(Tone.Plain, Strong().As(out p.t_lingquName),
                Shape(Plates.Outline(12, 2), Theme.Amber).Floating().As(out Entity lit))
                .Padded(8).Wide(136).As(out p.b_lingqu),
            Glyph("check", 40).Wide(136).Tinted(Theme.Green).As(out p.i_yilingqu))
        .With(new Follower(() =>
        {
            // Until the item has a task, the trophy glyph and the outline stay as they were built.
            if (p.RenWu is not { } task)
                return;
            icon.Sprite = Assets.Require<Sprite>(IconOf(task.type));
            // The label's colour is the signal here: anything but white lights the outline, so
            // recolouring the label also changes the highlight.
            lit.Active = p.t_lingquName.Color != Rgba.White;
        }));

    /// <summary>
    /// Kinds without a line of their own get the bolt.
    /// </summary>
    private static string IconOf(RenwuType kind) => kind switch
    {
        RenwuType.Distance => "icons/road",
        RenwuType.RaceTime => "icons/clock",
        RenwuType.Overtakes => "icons/overtake",
        RenwuType.CarsOwned => "icons/car",
        RenwuType.CoinsHeld => "icons/coins",
        RenwuType.SpeedUpgrades => "icons/speed",
        RenwuType.AccelerationUpgrades => "icons/acceleration",
        RenwuType.FullyUpgradedCars => "icons/wrench",
        RenwuType.MapsUnlocked => "icons/map",
        RenwuType.RacesStarted => "icons/flag",
        RenwuType.BrakeUpgrades => "icons/brake",
        RenwuType.SafetyUpgrades => "icons/shield",
        _ => "icons/bolt",
    };
}
