namespace Veltrane.Playtest;

// Letting the bot drive.
public sealed partial class Driver
{
    private Bot? bot;

    /// <summary>The skill with which the bot drives from its next start on; the perfect one at first.</summary>
    public PlayerSkill Skill { get; set; } = PlayerSkill.Perfect;

    /// <summary>Hands the keys to the bot, or takes them back.</summary>
    public void Drive(bool on)
    {
        if (bot is not null)
            BeforeFrame -= bot.Drive;
        if (bot is not null && bot.Skill != Skill)
        {
            bot.LetGo();
            bot = null;
        }
        bot ??= new Bot(this, Skill, options.Seed);
        if (on)
            BeforeFrame += bot.Drive;
        else
            bot.LetGo();
    }
}
