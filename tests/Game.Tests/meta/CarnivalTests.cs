/*
 * Checks the carnival's exchange shop and how the carnival ends. The constructor supplies one
 * carnival and one trade, each test calls Start to load them, and SyncData then plays the part of
 * the server's message.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class CarnivalTests : MetaGame
{
    const int Currency = 1010;

    public CarnivalTests()
    {
        Table<CarnivalConfig>("Id=1 TaskLabel=10");
        // One trade costs 10 of the currency.
        Table<CarnivalShopConfig>($"Id=1 Price={Currency}:10");
    }

    static CarnivalService Carnival => CarnivalService.Instance;

    [IsolatedTheory]
    [InlineData(0, 99, CarnivalItemInfo.SoldOut, 0)]
    [InlineData(3, 25, CarnivalItemInfo.Affordable, 2)]
    [InlineData(3, 5, CarnivalItemInfo.TooDear, 0)]
    public void A_trade_is_open_while_some_are_left_and_the_player_can_pay(int left, int held, int state, int most)
    {
        Start();
        Player.AddNewItem(Currency, held);
        Carnival.SyncData(new() { carnivalId = 1, carnivalShopItems = [new() { configId = 1, leftCount = left }] });

        // Holding 25 pays for two trades, so 2 is the limit although 3 are left. With none left
        // the trade is sold out, however much is held.
        var trade = Carnival.GetShopItemInfo(1)!;
        Assert.Equal((state, most), (trade.State, trade.GetMaxRechargeNum()));
    }

    [IsolatedFact]
    public void A_day_that_ends_the_carnival_forgets_it_and_its_waiting_announcement()
    {
        Start();
        Carnival.SyncData(new() { carnivalId = 1, carnivalShopItems = [new() { configId = 1, leftCount = 1 }] });
        // Queues an announcement first, so that the last assertion can show it was withdrawn.
        UIServices.Instance.SetCheckPanel(false, WaitOpenUIType.CarnivalGift);

        // An id of 0 means that no carnival is running.
        Carnival.SyncData(new() { carnivalId = 0 });

        Assert.Equal((false, true, null), (Carnival.IsOpen, Carnival.IsTaskEnd, Carnival.CarnConfig));
        Assert.Empty(Carnival.ItemInfoLst);
        Assert.False(UIServices.Instance.HaveWaitUI);
    }
}
