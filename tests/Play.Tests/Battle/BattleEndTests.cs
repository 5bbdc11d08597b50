/*
 * Covers the ways out of a finished battle: revival and then defeat, the result of a chapter, and
 * the result of a sweep. Battles are begun with the shared Fight helpers or through BotAccount,
 * while the sweep's result is opened directly with made-up rewards. Fall brings the hero down on
 * demand, and the tests then click through the panels that follow and check gems, health and game
 * status.
 */
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

public sealed class BattleEndTests
{
    // What the gem revive's own buff leaves on the hero.
    const int GemReviveBuff = 4002;

    /// <summary>
    /// One row for each way to revive: gems give full health for 100, and the ad gives half for
    /// nothing. Allowing for talents, the ad may leave 0.5 to 0.75 of the maximum.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Btn_Revive", 1f, 100)]
    [InlineData("Btn_AdRevive", 0.5f, 0)]
    public void A_fallen_hero_is_revived_once_and_then_loses(string button, float health, int price)
    {
        using var game = Begin(chapter: 6);
        var gems = PlayerDataServices.Instance.GetItemNum(GoodsId.Gem);

        Fall(game);
        game.Click($"Panel_Revive/{button}");
        game.RunUntil(() => MyHero.IsActive);
        // Talents add to every heal.
        Assert.InRange(MyHero.CurHP / MyHero.Propertity.HP.MaxVal, health, health * 1.5f);
        // A price marks the row of the gem revive, the one that must leave the buff.
        Assert.Equal(price > 0, MyHero.BuffState.HaveBuff(GemReviveBuff));
        Assert.Equal(gems - price, PlayerDataServices.Instance.GetItemNum(GoodsId.Gem));

        Fall(game);
        Assert.Equal((false, GameStatus.Failure), (game.Shows("Panel_Revive"), LevelService.Instance.GameWin));
        new MenuBot(game).ReturnToMain();
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_chapter_result_leads_past_the_saving_pot_to_the_map()
    {
        using var game = BotAccount.Boot(new(), BattleType.Main, chapter: 6, BotGear.Fit);
        game.Enter(chapter: 1);
        Assert.Equal(BattleOutcome.Won, new BattleBot(game).Play());

        // The close button has to be pressed twice: the first press leads to the saving pot within
        // the same panel, where the button is hidden for a while and then returns.
        game.Click("Panel_Settle/Btn_Close");
        Assert.False(game.Shows("Panel_Settle/Btn_Close"));
        game.WaitFor("Panel_Settle/Btn_Close");
        Assert.Equal(SpecialActivityServices.Instance.SavingPotValue, game.WaitFor<ProgressBar>("Pro_Gem").Value);
        game.Click("Panel_Settle/Btn_Close");

        game.WaitFor("Panel_Map");
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_sweep_result_can_be_left_once_its_rewards_have_appeared()
    {
        using var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(6));
        UIServices.Instance.OpenSettle_Pagoda(2, [new(GoodsId.Gold, 500), new(GoodsId.Gem, 30)]);
        // After a single frame the rewards are still appearing, so there must be no way to close
        // the panel yet.
        game.Step();
        Assert.False(game.Shows("Panel_SettlePagoda/Btn_Close"));

        game.WaitFor("Panel_SettlePagoda/Btn_Close");
        Assert.Equal(2, game.WaitFor<ListView>("Panel_SettlePagoda/List_Content").Count);
        game.Click("Panel_SettlePagoda/Btn_Close");
        game.Run(1);

        Assert.False(game.Shows("Panel_SettlePagoda"));
    }

    // Some skills and perks save the hero once, so the blow is struck in every round until it tells.
    static void Fall(HeadlessGame game) =>
        game.PlayUntil(() =>
        {
            // Strikes for exactly the health that is left, and not at a hero who has already
            // fallen and waits for the revive panel.
            if (Flow == FlowType.MonsterAttack && MyHero.IsActive)
                MyHero.Hurt(MyHero.CurHP, default(ElementType));
            return BattleBot.IsAtResult || game.Shows("Panel_Revive");
        });
}
