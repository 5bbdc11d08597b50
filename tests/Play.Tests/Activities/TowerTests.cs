/*
 * Tests the tower through its panels: winning a floor and choosing a skill, resetting the run,
 * sweeping up to the best floor, and spending the medals. OpenTower boots an account with a given
 * run and record and stops at the tower's panel. From there the tests click by UI path and read
 * the outcome from PagodaServices and the item counts. The pool of the sweep is also tested
 * without its panel, on a SweepLoadout.
 */
namespace Caromancer.Play.Tests;

public class TowerTests
{
    static PagodaServices Tower => PagodaServices.Instance;

    static int Held(GoodsId goods) => PlayerDataServices.Instance.GetItemNum(goods);

    [IsolatedFact]
    public void A_won_floor_offers_a_skill_that_the_run_keeps_until_it_is_reset()
    {
        using var game = OpenTower(floor: 0, bestFloor: 0);
        game.Click("Panel_Pagoda/Btn_Enter");
        game.Settle();
        // The count before the battle; it is 4 after the win, so a won floor has cost one torch.
        Assert.Equal(5, Held(GoodsId.Torch));

        new MenuBot(game).Enter(BattleType.Activity_Gagoda);
        Assert.Equal(BattleOutcome.Won, new BattleBot(game).Play());
        new MenuBot(game).DismissUntil("Panel_PagodaSkillSelect");
        SelectFirstOffer(game);
        // The panel has to close before the run is read, as the choice is not finished at the
        // click itself.
        game.RunUntil(() => !game.Shows("Panel_PagodaSkillSelect"));
        Assert.Equal((1, 1, 4), (Tower.PassPagodaIndex, Tower.EquipedSkills.Count, Held(GoodsId.Torch)));

        Confirm(game, "Panel_Pagoda/Btn_Reset");
        Assert.Equal((0, 0), (Tower.PassPagodaIndex, Tower.EquipedSkills.Count));
        Assert.True(game.Shows("Panel_Pagoda/Btn_Sweep"));
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_refused_choice_of_skill_leaves_a_way_out()
    {
        using var game = OpenTower(floor: 1, bestFloor: 1);
        // Opens the choice directly with three skill ids, with no battle won beforehand.
        UIServices.Instance.SetCheckPanel(true, WaitOpenUIType.PagodaSkillSelect, new List<int> { 11, 21, 31 });

        // The cards take a second try as well as the way out.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            SelectFirstOffer(game);
            game.WaitFor("Panel_PagodaSkillSelect/Btn_GiveUp");
            Assert.False(game.Shows("Panel_PagodaSkillSelect/List_Skills/0/Skill"));
        }
        new MenuBot(game).ReturnToMain();

        // A choice still waiting here would mean that the refusal had left something behind in the
        // queue of windows.
        Assert.False(UIServices.Instance.HaveWaitUI);
    }

    [IsolatedFact]
    public void The_sweeps_pool_counts_what_is_selected_replaced_and_taken_off()
    {
        using var game = OpenTower(floor: 0, bestFloor: 3);
        var loadout = new SweepLoadout(13, 23);
        // A skill without an entry in the pool counts as 0, the same as an entry that is used up.
        int Left(int id) => loadout.Pool.FirstOrDefault(entry => entry.Config.Id == id)?.Count ?? 0;
        Assert.Equal((1, 1), (Left(13), Left(23)));

        // Place 0 changes from 13 to a second 23: the 13 goes back to the pool, making 2, and the
        // last free 23 is used, leaving 0.
        loadout.Replace(0, loadout.Chosen[1]);
        Assert.Equal((2, 0), (Left(13), Left(23)));
        // Taking off one of the two 23s returns one to the pool and leaves the other chosen.
        loadout.TakeOff(0);

        Assert.Equal((2, 1), (Left(13), Left(23)));
        Assert.Equal([23], loadout.Chosen.Select(skill => skill.Id));
    }

    [IsolatedFact]
    public void A_sweep_reaches_the_best_floor_and_its_medals_buy_what_is_unlocked()
    {
        using var game = OpenTower(floor: 0, bestFloor: 4);
        game.Click("Panel_Pagoda/Btn_Sweep");
        // Place 1 in the list is skill 23. A single skill is enough to enter, even for a sweep of
        // four floors.
        game.Click("List_AllSkills/1");
        game.Click("List_AllSkills/1/Btn_Select");
        Confirm(game, "Panel_ClearanceSkillSelect/Btn_Enter");
        Assert.Equal([23], Tower.EquipedSkills);
        Assert.Equal((4, 60), (Tower.PassPagodaIndex, Held(GoodsId.TrialMedal)));

        new MenuBot(game).PressStart(BattleType.Activity_Gagoda);
        game.Click("Panel_Pagoda/Btn_Shop");
        // Ware 5 is still locked for this account, so clicking it must not open the purchase
        // window.
        game.Click("Panel_TrialShop/ListContent/5");
        Assert.False(game.Shows("Panel_CommonBuy"));
        // Taps the point on the screen where the price is drawn.
        game.Tap(game.WaitFor("Panel_TrialShop/ListContent/0/Com_Expend").CentreInRoot);
        game.Click("Panel_CommonBuy/Btn_BuyExpend");
        game.Settle();
        // The purchase takes 40 of the 60 medals and one of the five allowed, which the refresh
        // below brings back to 5.
        Assert.Equal(
            (20, "Limit: 4"),
            (Held(GoodsId.TrialMedal), game.TextOf("Panel_TrialShop/ListContent/0/TexBuyCount"))
        );

        new MenuBot(game).PressStart(BattleType.Activity_Gagoda);
        game.Click("Panel_Pagoda/Btn_Shop");
        game.Click("Panel_TrialShop/Btn_Refresh");
        game.Click("Panel_CommonBuy/Btn_BuyExpend");
        game.Settle();
        Assert.Equal("Limit: 5", game.TextOf("Panel_TrialShop/ListContent/0/TexBuyCount"));
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void The_last_set_comes_back_after_a_reset_and_a_skill_of_it_can_be_taken_off()
    {
        using var game = OpenTower(floor: 0, bestFloor: 3);
        game.Click("Panel_Pagoda/Btn_Sweep");
        // Place 1 is taken before place 0, so the set is 23 followed by 13. The order matters
        // below, where the first skill is taken off and 13 must remain.
        foreach (var place in (int[])[1, 0])
        {
            game.Click($"List_AllSkills/{place}");
            game.Click($"List_AllSkills/{place}/Btn_Select");
        }
        Confirm(game, "Panel_ClearanceSkillSelect/Btn_Enter");
        new MenuBot(game).PressStart(BattleType.Activity_Gagoda);
        // The sweep has brought the run to the best floor, so it is reset before the next sweep.
        Confirm(game, "Panel_Pagoda/Btn_Reset");

        game.Click("Panel_Pagoda/Btn_Sweep");
        game.Click("Panel_ClearanceSkillSelect/Btn_Copy");
        game.Settle();
        // The skill must be selected in the set first, since the button below acts on the
        // selection.
        game.Click("Panel_ClearanceSkillSelect/List_Skills/0");
        game.Click("Panel_ClearanceSkillSelect/Btn_TakeOff");
        Confirm(game, "Panel_ClearanceSkillSelect/Btn_Enter");

        Assert.Equal([13], Tower.EquipedSkills);
    }

    /// <summary>
    /// Here floor is what the current run has passed, and bestFloor is the record that a sweep
    /// climbs to. The caller disposes of the game.
    /// </summary>
    static HeadlessGame OpenTower(int floor, int bestFloor)
    {
        var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(20).ReachFloor(floor, bestFloor));
        new MenuBot(game).PressStart(BattleType.Activity_Gagoda);
        return game;
    }

    /// <summary>
    /// Takes two clicks: the first selects the card, which then offers its own select button.
    /// </summary>
    static void SelectFirstOffer(HeadlessGame game)
    {
        game.Click("List_SelectSkills/0");
        game.Click("List_SelectSkills/0/Btn_Select");
    }

    /// <summary>
    /// For buttons that ask before they act. The second click needs the question's window, so a
    /// button that acts at once can't be pressed through here.
    /// </summary>
    static void Confirm(HeadlessGame game, string button)
    {
        game.Click(button);
        game.Click("Panel_PopWindow/Btn_OK");
        game.Settle();
    }
}
