namespace Veltrane.Playtest;

// Letting the bot drive.
public sealed partial class Driver
{
    private Bot? bot;

    /// <summary>Hands the keys to the bot, or takes them back.</summary>
    public void Drive(bool on)
    {
        bot ??= new Bot(this);
        BeforeFrame -= bot.Drive;
        if (on)
            BeforeFrame += bot.Drive;
        else
            bot.LetGo();
    }
}
