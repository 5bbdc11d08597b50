/*
 * Plays the battle pass and the carnival through their screens and checks the player's balances
 * against the services and the labels. Shopper boots the account on the first use of Game, so the
 * services hold its data only after that. A test reads a balance, presses buttons, then has
 * Collect close the reward window before it reads the balance again.
 */
namespace Caromancer.Play.Tests;

public sealed class SeasonTests : Shopper
{
    static BattlePassServices Pass => BattlePassServices.Instance;

    [IsolatedFact]
    public void The_pass_pays_its_free_track_sells_a_level_and_opens_the_paid_track_for_cash()
    {
        Game.Click("Panel_Home/Btn_BattlePass");
        Assert.True(Game.Shows("Panel_BattlePass/Graph_Stars"));
        var (gems, gold) = (Gems, Held((int)GoodsId.Gold));
        DoubleClick("List_Rewards/0/Btn_Low");
        Collect();
        Assert.Equal(gold + 2400, Held((int)GoodsId.Gold));

        // Rows count from 0 and levels from 1, so the button on row 1 buys level 2. The double
        // click may charge 50 gems only once.
        Game.Click("List_Rewards/1/Btn_BuyLevel");
        DoubleClick("Panel_CommonBuy/Btn_BuyExpend");
        Assert.Equal((2, gems - 50), (Pass.CurBPLevel, Gems));
        Assert.True(Game.Shows("List_Rewards/2/Btn_BuyLevel"));
        Assert.False(Game.Shows("List_Rewards/1/Btn_High/Btn_Get"));

        Game.Click("List_Rewards/0/Btn_High");
        Pay("Panel_BuyBattlePass/Btn_Buy");
        Assert.Equal(gems - 50 + 300, Gems);
        Assert.False(Game.Shows("Panel_BattlePass/Btn_Active"));
        Game.Click("List_Rewards/1/Btn_High");
        Collect();
        Assert.Equal([2], Pass.CurReceiveCompleteList[(int)BPAwardType.High]);

        // The first row's paid cell opens the purchase window even when the pass is owned, and the
        // window then shows a note in place of its button.
        Game.Click("List_Rewards/0/Btn_High");
        Game.WaitFor("Panel_BuyBattlePass/Text_HaveBuy");
        Assert.False(Game.Shows("Panel_BuyBattlePass/Btn_Buy"));
        Assert.Empty(Game.Problems);
    }

    [IsolatedFact]
    public void The_bank_needs_the_paid_pass_and_pays_only_the_levels_reached()
    {
        // Boots the game, since the level table and the pass are read before the second boot.
        Game.Settle();
        var experience = ConfigService
            .sharedInstance.GetAll<WarLevelConfig>()
            .Take(Pass.LastShowCount)
            .Sum(level => level.ExpCon);
        Game.BootToMain(account => account.AddPassExperience(experience));
        Game.Click("Panel_Home/Btn_BattlePass");
        Game.WaitFor<ListView>("List_Rewards").ScrollToEnd();
        Game.Click("Btn_BankReward");
        Assert.False(Game.Shows("Btn_BuyLevel"));
        Pay("Panel_BuyBattlePass/Btn_Buy");

        // Fixed before the presses, so the second press must add nothing.
        var gold = Held((int)GoodsId.Gold) + Pass.GetBankReward(0);
        for (var press = 0; press < 2; press++)
        {
            Game.Click("Btn_BankReward");
            Collect();
        }

        Assert.Equal(gold, Held((int)GoodsId.Gold));
        Assert.Empty(Game.Problems);
    }

    [IsolatedFact]
    public void Carnival_tasks_pay_tokens_which_buy_as_many_trades_as_they_cover()
    {
        Game.Click("Panel_Home/Btn_Carnival");
        var token = CarnivalService.Instance.CarnConfig!.ItemID;
        TaskService.Instance.GetTaskData(TaskService.Instance.CarnivalTask[0])!.OnTaskCompleted();
        Game.Click("Btn_Exchange");
        Assert.All(Game.WaitFor<ListView>("List_Exchange").Items, row => Assert.False(row.Get("Brn_Get").Touchable));

        Game.Click("List_Label/Btn_Task");
        DoubleClick("List_Task/0/Brn_Get");
        Collect();
        Assert.Equal("50", Game.TextOf("Panel_Carnival/Text_Item"));

        Game.Click("Btn_Exchange");
        Game.Click("List_Exchange/4/Brn_Get");
        // The 50 tokens cover two trades of 20, so Max gives 2 and Add can't pass it. That leaves
        // 50 - 2 * 20 = 10 tokens and 10 - 2 = 8 trades.
        foreach (var (button, count) in ((string, string)[])[("Btn_Reduce", "1"), ("Btn_Max", "2"), ("Btn_Add", "2")])
        {
            Game.Click(button);
            Assert.Equal(count, Game.TextOf("Text_RechNum"));
        }
        DoubleClick("Btn_Yes");

        Assert.Equal(10, Held(token));
        Assert.Equal("8/10", Game.TextOf("List_Exchange/4/Text_ExchNum"));
    }
}
