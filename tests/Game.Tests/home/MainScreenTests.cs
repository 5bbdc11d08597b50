/*
 * Looks at the main panel the way a player sees it: tabs, the gold counter, side menus, figures,
 * the purchase of energy and buildings. Each test starts the game on chapter 1, sets what the
 * player holds, opens a tab and then clicks or broadcasts events. Displayed numbers can lag behind
 * the player's data while an animation runs, so several checks depend on how much time has passed.
 */
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class MainScreenTests : HomeGame
{
    [IsolatedFact]
    public void A_tab_replaces_the_last_unless_it_is_locked()
    {
        StartAt(1);
        OpenMain(MainMenuType.Home);

        // No features were opened, so the shop is locked: Home stays and a tip appears.
        Click("Panel_Main/Btn_Shop");
        Click("Panel_Main/Gold");
        Assert.True(Screens.InMainUI(MainMenuType.Home) && Screens.IsWindowOpen(UiEnum.Panel_Home));
        Assert.NotNull(Find("Com_TextTip"));

        Click("Panel_Main/Btn_Map");
        Assert.Equal((false, true), (Screens.IsWindowOpen(UiEnum.Panel_Home), Screens.IsWindowOpen(UiEnum.Panel_Map)));
    }

    [IsolatedFact]
    public void A_gain_that_is_still_flying_keeps_the_old_number_and_then_counts_up()
    {
        StartAt(1);
        Hold(GoodsId.Gold, 100);
        OpenMain(MainMenuType.Home);

        // The player owns 900 at once, but this kind of refresh leaves the counter at 100 until
        // the flying coins report their arrival.
        Player.ForceSetItemNum((int)GoodsId.Gold, 900, RefreshUIEffectType.JiangLi_Fei);
        Assert.Equal("100", TextOf("Panel_Main/Gold"));

        EventServices.Broadcast(CustomEventType.AddResourceEffect, FlyItemMoveTargetType.JinBi, 800);
        Run(0.2f);
        // After 0.2 seconds the count is still on its way from 100 to 900, so neither end is
        // accepted.
        Assert.InRange(int.Parse(TextOf("Panel_Main/Gold")), 101, 899);
        Run(0.5f);
        Assert.Equal("900", TextOf("Panel_Main/Gold"));
    }

    [IsolatedFact]
    public void Spending_during_a_count_up_is_not_overwritten_by_it()
    {
        StartAt(1);
        Hold(GoodsId.Gold, 900);
        OpenMain(MainMenuType.Home);

        EventServices.Broadcast(CustomEventType.AddResourceEffect, FlyItemMoveTargetType.JinBi, 800);
        // The count-up is still running at this moment. The spending must stop it, or its last
        // step would write 900 over the 50.
        Run(0.1f);
        Player.ForceSetItemNum((int)GoodsId.Gold, 50, RefreshUIEffectType.N);
        Run(1);

        Assert.Equal("50", TextOf("Panel_Main/Gold"));
    }

    [IsolatedFact]
    public void A_side_menu_is_as_tall_as_its_available_entries_and_folds_up_to_the_first()
    {
        StartAt(1, FeatureId.Tasks);
        OpenMain(MainMenuType.Home);
        var list = (ListView)Find("Panel_Home/LeftMenu/List_Btns")!;

        Assert.Equal(["Btn_Task", "Btn_Setting"], list.Items.Where(item => item.Visible).Select(item => item.Name));
        Assert.Equal(2 * list.Items[0].Height, list.Height);
        // A menu without any available entry is not shown at all.
        Assert.Null(Find("Panel_Home/RightMenu"));

        Click("Panel_Home/LeftMenu/Btn_Arrow");
        Assert.Equal(list.Items[0].Height, list.Height);

        var home = Screens.GetWindow<BaseUi>(UiEnum.Panel_Home)!;
        // Asking for the target of a guide unfolds the menu again, because the entry would
        // otherwise be hidden.
        Assert.Equal("Btn_Setting", home.GetGuideTarget([2, (int)LeftBtnType.Setting])!.Name);
        Assert.Equal(2 * list.Items[0].Height, list.Height);
    }

    [IsolatedTheory]
    [InlineData(MainMenuType.Home)]
    [InlineData(MainMenuType.MainBattle)]
    public void A_tab_leaves_none_of_its_figures_in_the_scene(MainMenuType tab)
    {
        StartAt(1);
        OpenMain(tab);
        // This shows that the tab did put figures into the scene, without which the last check
        // would hold for nothing.
        Assert.Contains(Scene.Roots, root => root.IsHosted);

        Screens.CloseWindow(UiEnum.Panel_Main);
        Run();

        Assert.DoesNotContain(Scene.Roots, root => root.GetInChildren<Rig>() is not null || root.IsHosted);
    }

    /// <summary>
    /// The price follows from the refills left: 40 with three and 100 with the last. With none left
    /// the panel still shows 100 but sends nothing, just as with 99 gems.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, 100, "40", 1)]
    [InlineData(1, 100, "100", 1)]
    [InlineData(1, 99, "100", 0)]
    [InlineData(0, 100, "100", 0)]
    public void Energy_costs_more_with_each_refill_and_is_bought_only_while_one_is_left_and_affordable(
        int left,
        int gems,
        string price,
        int requests
    )
    {
        StartAt(1);
        Hold(GoodsId.Gem, gems);
        ShopServices.Instance.SyncWeb_BuyEnergy(isAd: false, left);
        Server.Refuse("buyEnergy");
        OpenMain(MainMenuType.Home);

        Click("Panel_Main/Energy");
        Assert.Equal(price, TextOf("Panel_BuyEnergy/Btn_BuyExpend/TextNumber"));
        Click("Panel_BuyEnergy/Btn_BuyExpend");

        Assert.Equal(requests, Server.RequestsTo("buyEnergy").Count);
    }

    [IsolatedFact]
    public void A_building_takes_the_behaviour_that_its_row_names_and_any_other_is_plain()
    {
        StartAt(1);
        OpenMain(MainMenuType.Home);

        var cat = ConfigService.sharedInstance.GetAll<BuildingConfig>().Single(row => row.ResName == "cat");
        Assert.IsType<BehaviourBuilding<CatBehaviour>>(Find($"Panel_Home/{cat.Id}")!.Data);
        // A name without a usable behaviour gives null, and that includes the name of the base
        // class itself.
        Assert.All(
            (string[])["", nameof(BuildBehaviour), "DogBehaviour"],
            name => Assert.Null(BuildBehaviour.NewBuilding(name, _ => { }))
        );
    }
}
