namespace Caromancer.Server;

/// <summary>One account for the length of one request, with the rules that other rules call on.</summary>
sealed class Player(Realm realm, Account account, long requestId = 0)
{
    public Realm Realm => realm;
    public Account Account => account;
    public Moment Now { get; } = realm.Now;

    public Bag Bag => field ??= new(this);
    public Logins Logins => new(this);
    public Days Days => new(this);
    public Features Features => new(this);
    public Growth Growth => new(this);
    public Energy Energy => new(this);
    public Earnings Earnings => new(this);
    public Shares Shares => new(this);
    public TaskBook Tasks => new(this);
    public Mailbox Mailbox => new(this);
    public Equipment Equipment => new(this);
    public Spoils Spoils => new(this);
    public Activities Activities => new(this);
    public Challenge Challenge => new(this);
    public Ranking Ranking => new(this);
    public Tower Tower => new(this);
    public TowerShop TowerShop => new(this);
    public Shop Shop => new(this);
    public Boxes Boxes => new(this);
    public Gifts Gifts => new(this);
    public SlotGifts SlotGifts => new(this);
    public Carnival Carnival => new(this);
    public Orders Orders => new(this);
    public PayRewards PayRewards => new(this);
    public SavingPot SavingPot => new(this);
    public ChapterPass ChapterPass => new(this);
    public BattlePass Pass => new(this);

    /// <summary>Whether this request may overwrite a value: several are in flight at once, and an older one may come last.</summary>
    public bool TryWrite(string key)
    {
        if (account.Session.Writes.GetValueOrDefault(key) > requestId)
            return false;
        account.Session.Writes[key] = requestId;
        return true;
    }
}
