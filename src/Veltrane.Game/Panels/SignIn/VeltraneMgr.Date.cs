using Veltrane.Services.Time;

namespace Veltrane.Game.Core;

// The date of the daily sign-in. It is the server's: a separate server's clock is out of the player's reach, and the server
// that the game hosts, which runs on the device's clock, tells no day twice however that clock is set.
public sealed partial class VeltraneMgr
{
    /// <summary>The address of the time source.</summary>
    public string ntpUrl = TimeSource.Url;

    /// <summary>The date last fetched (UTC); the minimum date until a fetch has succeeded.</summary>
    public DateTime today;

    public bool KnowsDate => today != DateTime.MinValue;

    /// <summary>Fetches the date, and offers the sign-in when the day is new.</summary>
    public void LoadQianDao() => FetchDate(offersSignIn: true);

    /// <summary>Fetches the date, and no more.</summary>
    public void ShutQianDao() => FetchDate(offersSignIn: false);

    public bool IsOneDay(DateTime t1, DateTime t2) => t1.Date == t2.Date;

    /// <summary>Whether the player has signed in today.</summary>
    public bool TodayIsSign() => IsOneDay(VeltraneMgrData.Inst.signData, today);

    /// <summary>
    /// Opens the sign-in when today's gift is unclaimed and the garage is in front of the player. At the first start the
    /// choice of language stands in front of it, and would put the offer away as it changes the texts, so the offer waits
    /// for the choice.
    /// </summary>
    public void OfferSignIn()
    {
        if (KnowsDate && !TodayIsSign() && JyvSceneMgr.Inst.IsCheKu() && VeltraneMgrData.Inst.IsSetLaugvage == 1)
            W_Sign.Offer();
    }

    private void FetchDate(bool offersSignIn) => TimeSource.Fetch(ntpUrl, answer =>
    {
        if (answer.Failed)
            return;
        today = answer.Value;
        if (TodayIsSign())
            return;
        if (VeltraneMgrData.Inst.signNum >= table_sevenday.GetAll().Count)
            VeltraneMgrData.Inst.RestartSignInCycle();
        if (offersSignIn)
            OfferSignIn();
    });
}
