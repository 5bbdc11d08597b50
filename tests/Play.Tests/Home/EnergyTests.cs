/*
 * Checks the two ways in which advertisements touch energy: refilling it from the purchase panel,
 * and helping to pay for a chapter sweep. Both tests note the holdings first and compare them with
 * the configs afterwards.
 */
namespace Caromancer.Play.Tests;

public sealed class EnergyTests : Shopper
{
    static int Energy => Held((int)GoodsId.Energy);

    [IsolatedFact]
    public void An_advertisement_refills_energy_and_the_bar_counts_it_in()
    {
        // One unit leaves the bar far from full, so the countdown to the next unit is showing.
        Game.BootToMain(account => account.Set(GoodsId.Energy, 1));
        Assert.Matches(@"^\d\d:\d\d$", Game.TextOf("Panel_Main/Energy/Text_Time"));
        var offer = ConfigService.sharedInstance.Require<BuyEnergyConfig>(Com_BuyEnergyItem.AdRow);

        Game.Click("Panel_Main/Energy");
        Game.Click("Panel_BuyEnergy/ListContent/1/Btn_AD");
        Game.WaitFor("Panel_Receive/Txt_ClosePrompt", 60);
        Game.Click("Panel_Receive/BG");
        Game.Run(3);

        Assert.Equal(1 + offer.GetEnrgy, Energy);
        Assert.Equal(offer.BuyCount - 1, ShopServices.Instance.HaveBuyEnergyCount(true));
        Assert.StartsWith($"{Energy}/", Game.TextOf("Panel_Main/Energy"));
    }

    /// <summary>
    /// Without vouchers the advertisement must play. With 2 none appears and one voucher is spent,
    /// which leaves 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_sweep_is_paid_with_energy_and_an_advertisement_or_a_voucher_in_its_place(int vouchers)
    {
        Game.BootToMain(account => account.Set(GoodsId.Advertising, vouchers));
        // The call toggles the setting, so it is made only while vouchers are switched off.
        if (!PlayerDataServices.Instance.GuangGaoJuan.Value)
            PlayerDataServices.Instance.ChangeGuangGaoJuan();
        new MenuBot(Game).OpenTab(MainMenuType.MainBattle);
        Game.Click("List_Map/0/Btn_10");
        var (energy, gold) = (Energy, Held((int)GoodsId.Gold));

        Game.Click("ListBtn/2");
        Assert.Equal(vouchers == 0, Game.TryRunUntil(() => Game.Shows("Plugin_Ad"), 2));
        Game.RunUntil(() => !Game.Shows("Plugin_Ad"));
        Collect();

        Assert.Equal(energy - LevelService.Instance.ChapterConfig!.Use, Energy);
        Assert.Equal(Math.Max(0, vouchers - 1), Held((int)GoodsId.Advertising));
        Assert.True(Held((int)GoodsId.Gold) > gold);
    }
}
