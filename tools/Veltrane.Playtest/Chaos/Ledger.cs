using Veltrane.Engine.Storage;
using Veltrane.Services.Ads;

namespace Veltrane.Playtest;

/// <summary>Audits the purse frame by frame: it stays above debt, and grows only by rewards not paid before.</summary>
public sealed class Ledger
{
    /// <summary>What the one redeem code in play is worth. No other reward has this size.</summary>
    public const int CodeCoins = 1_000_003;

    private const int MostCoinsForVideo = 2250;
    private const int MostDiamondsForVideo = 3;
    private const float VideoPaysWithin = 0.2f;

    private readonly HashSet<string> paid = [];

    /// <summary>The videos that may still pay, oldest first: the one on the screen, and those that have just left it.</summary>
    private readonly List<VideoClaim> claims = [];

    private Snapshot before;
    private int races, videos;

    public Ledger()
    {
        before = Snapshot.Take();
        paid.UnionWith(Earned(before).Select(reward => reward.Name));
    }

    /// <summary>How many rewards have been paid since the audit began.</summary>
    public int Payments { get; private set; }

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    public void Audit()
    {
        var now = Snapshot.Take();
        if (now.Coins < 0 || now.Diamonds < 0)
            throw new PlaytestException($"the purse holds {now.Coins} coins and {now.Diamonds} diamonds");
        if (!ReferenceEquals(before.Video, now.Video))
        {
            claims.Find(claim => ReferenceEquals(claim.Video, before.Video))?.EndedAt = Clock.Time;
            if (now.Video is not null)
                claims.Add(new(now.Video, ++videos));
        }
        claims.RemoveAll(claim => claim.IsPaid || Clock.Time >= claim.EndedAt + VideoPaysWithin);
        if (now.Coins > before.Coins || now.Diamonds > before.Diamonds)
            Explain(now);
        if (now.Kilometres < before.Kilometres)
            races++;
        before = now;
    }

    private void Explain(Snapshot now)
    {
        var due = Earned(now).Where(reward => paid.Add(reward.Name)).ToList();
        var videosDue = VideoRewards(now, due).Where(reward => paid.Add(reward.Name)).ToList();
        due.AddRange(videosDue);
        Payments += due.Count;
        foreach (var reward in due)
            reward.Claim?.IsPaid = true;
        Check(Currency.Coins, now.Coins - before.Coins);
        Check(Currency.Diamonds, now.Diamonds - before.Diamonds);

        void Check(Currency currency, int gain)
        {
            long owed = due.Where(reward => reward.Currency == currency).Sum(reward => (long)reward.Most);
            if (gain > owed)
                throw new PlaytestException($"{gain} {currency} were paid where {owed} were due [{string.Join(", ", due)}]");
        }
    }

    /// <summary>Everything but videos that the player has a claim to, paid or not.</summary>
    private IEnumerable<Reward> Earned(Snapshot now)
    {
        foreach (var task in table_chengjiu.GetAll().Where(task => task.id <= Player.GetRenwuSuckByType(task.type)))
            yield return new($"achievement {task.id}", task.AwardType, task.AwardValue);
        foreach (var stage in table_shengya.GetAll().Where(stage => stage.id < Player.CurPlayerShengYaID))
            yield return new($"stage {stage.id}", stage.RewardType, stage.Reward);
        int spent = before.Diamonds - now.Diamonds;
        foreach (var offer in table_shop.GetAll().Where(offer => spent > 0 && offer.price == spent))
            yield return new($"exchange at {Clock.Time}", offer.type, offer.value);
        if (before.ShowsResult && !now.ShowsResult)
            yield return new($"race {races}", Currency.Coins, before.RaceCoins);
        if (before.ShowsLevel && !now.ShowsLevel)
            yield return new($"level {Player.UserShengYaLv}", Currency.Coins, W_OpenTip.Gift);
        if (now.Coins - before.Coins >= CodeCoins)
            yield return new("the code", Currency.Coins, CodeCoins);
        if (table_sevenday.Get(Player.signNum) is { } day)
        {
            yield return new($"sign-in of {Player.signData:d}", day.type == SignInGift.Coins ? Currency.Coins : Currency.Diamonds,
                day.type == SignInGift.Car ? day.value2 : day.value);
        }
    }

    // Most networks pay as a video ends, the aggregation network as it comes on the screen. The next video may already be on
    // the screen when the last one pays, so the videos pay in turn, the oldest first, for what the other rewards leave over.
    private IEnumerable<Reward> VideoRewards(Snapshot now, List<Reward> others)
    {
        var currency = now.Diamonds > before.Diamonds ? Currency.Diamonds : Currency.Coins;
        long gain = currency == Currency.Diamonds ? now.Diamonds - before.Diamonds : now.Coins - before.Coins;
        long left = gain - others.Where(reward => reward.Currency == currency).Sum(reward => (long)reward.Most);
        foreach (var claim in claims)
        {
            var reward = VideoReward(now, claim, currency);
            if (left <= 0)
                yield break;
            if (paid.Contains(reward.Name))
                continue;
            left -= reward.Most;
            yield return reward;
        }
    }

    // A race's coins are multiplied only once, however many videos the player gets to see.
    private Reward VideoReward(Snapshot now, VideoClaim claim, Currency currency)
    {
        if (now.ShowsResult)
            return new($"multiple of race {races}", Currency.Coins, now.RaceCoins * Player.GetFanbei, claim);
        int most = currency == Currency.Diamonds ? MostDiamondsForVideo : MostCoinsForVideo;
        return new($"video {claim.Number}", currency, most, claim);
    }

    /// <summary>A reward, by a name that it has only once, the most that it can be worth, and the video that earned it.</summary>
    private readonly record struct Reward(string Name, Currency Currency, int Most, VideoClaim? Claim = null);

    /// <summary>A video that came on the screen, and may pay once: while it is there, or a moment after it has gone.</summary>
    private sealed class VideoClaim(HouseAd video, int number)
    {
        public HouseAd Video => video;

        public int Number => number;

        public double EndedAt { get; set; } = double.MaxValue;

        public bool IsPaid { get; set; }
    }

    private readonly record struct Snapshot(
        int Coins, int Diamonds, float Kilometres, int RaceCoins, bool ShowsResult, bool ShowsLevel, HouseAd? Video)
    {
        // The stored numbers, because the purse's own properties never show less than zero.
        public static Snapshot Take() => new(
            Stored(PlayerSaveStr.userCoin), Stored(PlayerSaveStr.userZuanShi), Player.XingShiLiCheng, Player.BenChangCoin,
            Shows<W_GameSuck>() || Shows<W_GameSuck_2>(), Shows<W_OpenTip>(),
            AdStage.Current.Showing.FirstOrDefault(ad => ad.Format == AdFormat.Video));

        private static bool Shows<T>() where T : UIPanel => UIMgr.GetPanel<T>() is { Shown: true };

        private static int Stored(PlayerSaveStr setting) => World.Current.Require<SettingsStore>().GetInt(setting.Key());
    }
}
