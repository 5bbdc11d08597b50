namespace Caromancer.Server;

/// <summary>The base of one feature's rules. They change the account freely, since a refusal throws it away.</summary>
abstract class Rules(Player player)
{
    protected Player Player => player;
    protected Account Account => player.Account;
    protected Bag Bag => player.Bag;
    protected Moment Now => player.Now;
    protected Tables Tables => player.Realm.Tables;
    protected Random Random => player.Realm.Options.Random;

    protected long EndOfDay => Now.StartOf(Account.Day + 1);
    protected long EndOfWeek => Now.StartOf(Moment.MondayOf(Account.Day) + Moment.DaysInWeek);

    protected Tally Tally(Period period, string key)
    {
        Account.Tallies.TryAdd(period, []);
        return new(Account.Tallies[period], key);
    }

    protected void RequireFeature(int featureId) => Require(player.Features.IsOpen(featureId), Code.Locked);
}
