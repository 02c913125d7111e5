namespace Veltrane.Playtest;

// Getting on with the game while it has things to say.
public sealed partial class Driver
{
    private static readonly string[] Acknowledgements =
        ["W_OpenTip/Button_ok", "W_ComRewardTips/Button_ok", "W_Sign/Receive_Button", "W_Sign/Close_Button"];

    /// <summary>Whether a widget is there, with nothing in the way of a press, and would act on it now.</summary>
    public bool CanClick(string path) =>
        WidgetPath.Find(path) is { } widget && World.Ui.CanReach(widget) && UiSystem.Heeds(widget);

    /// <summary>Clicks a widget as soon as it can be reached, and takes the notices and gifts that lie over it.</summary>
    public void ClickPastNotices(string path)
    {
        Until(IsClear, $"{path} could not be reached");
        Click(path);

        bool IsClear()
        {
            TakeNotices();
            return CanClick(path);
        }
    }

    /// <summary>Takes the notices and gifts that are on the screen now, such as a daily gift that selects a car.</summary>
    public void TakeNotices()
    {
        while (Acknowledgements.FirstOrDefault(CanClick) is { } notice)
            Click(notice);
    }
}
