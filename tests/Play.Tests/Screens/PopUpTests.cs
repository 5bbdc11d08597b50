/*
 * Checks the windows that open above the tabs: the queue of waiting pop-ups, the reward list, the
 * message box, the purchase dialog and the rules text. Queue tests fill it through SetCheckPanel
 * on the shop tab, switch to the map tab and read PopUps to see what opened. The others open a
 * window directly through Screens, click its buttons and compare the widgets, the item counts or
 * the calls their callbacks recorded.
 */
namespace Caromancer.Play.Tests;

public sealed class PopUpTests : AtHome
{
    /// <summary>
    /// Evaluated afresh at each read. Screens below the middle layer are left out, and so is the
    /// flying-item screen, which would otherwise count as a pop-up while rewards are in flight.
    /// </summary>
    static string[] PopUps =>
        [
            .. Screens
                .OpenScreens.Where(screen =>
                    screen.SortOrder >= (int)UiLayer.Middle && screen is not UIFlyItemController
                )
                .Select(screen => screen.Name),
        ];

    [IsolatedFact]
    public void Pop_ups_wait_for_their_tab_and_then_open_one_at_a_time_by_urgency()
    {
        BootOwedALevelAward();
        // Queued in the reverse of the expected order: Receive must open first, then GradeUp, then
        // Collect.
        Screens.SetCheckPanel(true, WaitOpenUIType.Collect, 0);
        Screens.SetCheckPanel(true, WaitOpenUIType.GradeUp);
        Game.Run(1);
        Assert.Empty(PopUps);
        Screens.SetCheckPanel(
            false,
            WaitOpenUIType.Receive,
            new List<ItemData> { new(GoodsId.Gem, 1), new(GoodsId.Energy, 1) }
        );
        // Takes the place of the Receive queued just before: the list that opens has one row,
        // where gem and energy would make two, and the level award follows it directly.
        Screens.SetCheckPanel(false, WaitOpenUIType.Receive, SomeGold);

        Game.Click("Panel_Main/Btn_Map");
        Game.Run(3);
        Assert.Equal(["Panel_Receive"], PopUps);
        Assert.Equal(1, Game.WaitFor<ListView>("List_Award").Count);
        CollectRewards();
        Game.Run(3);
        Assert.Equal(["Panel_GradeUp"], PopUps);
        Game.Click("Panel_GradeUp/Btn_Close");
        Game.Click("Panel_CollectGame/Btn_Close");
        Game.Run(1);

        Assert.Empty(PopUps);
        Assert.False(Screens.HaveWaitUI);
    }

    [IsolatedFact]
    public void A_level_award_that_is_refused_is_dropped_and_the_queue_goes_on()
    {
        BootOwedALevelAward();
        using var wire = new Wiretap("receiveLevelAward");
        Screens.SetCheckPanel(false, WaitOpenUIType.GradeUp);
        Screens.SetCheckPanel(false, WaitOpenUIType.Collect, 0);

        Game.Click("Panel_Main/Btn_Map");
        // The collect window can be closed here just because the refused level award, queued ahead
        // of it, did not block the queue.
        Game.Click("Panel_CollectGame/Btn_Close");
        Game.Run(3);

        // One request means that the refused award was not asked for again.
        Assert.Single(wire.BodiesTo("receiveLevelAward"));
        Assert.False(Screens.HaveWaitUI);
    }

    [IsolatedFact]
    public void Rewards_can_be_collected_once_all_are_shown_and_count_up_when_they_have_flown_in()
    {
        Boot();
        var gold = PlayerDataServices.Instance.GetItemNum(GoodsId.Gold);
        // The account gets the 500 gold now, but with this effect type the number on the main
        // panel keeps its old value until the flight is over.
        PlayerDataServices.Instance.ForceSetItemNum((int)GoodsId.Gold, gold + 500, RefreshUIEffectType.JiangLi_Fei);
        Screens.OpenGetAward(
            [.. Enumerable.Repeat(new ItemData(GoodsId.BoxKeyNormal, 1), 11), .. SomeGold],
            isNow: false
        );

        Game.Run(1);
        // Comes while the twelve or more rewards are still appearing, so it must not start the
        // flight.
        Game.Tap(new(20, 1400));
        Assert.False(Game.Shows("Panel_FlyItem"));
        CollectRewards();

        Assert.Equal(
            ["Panel_FlyItem"],
            Screens.OpenScreens.Where(screen => screen.SortOrder >= (int)UiLayer.Middle).Select(screen => screen.Name)
        );
        // The flying items lie above the tabs and yet must leave the tab button open to presses.
        Assert.NotNull(WidgetSearch.PressablePoint(Game.WaitFor("Panel_Main/Btn_Map")));
        Assert.Equal($"{gold}", Game.TextOf("Panel_Main/Gold"));
        Game.RunUntil(() => !Game.Shows("Panel_FlyItem"), seconds: 4);
        Game.Run(0.5f);
        Assert.Equal($"{gold + 500}", Game.TextOf("Panel_Main/Gold"));
    }

    [IsolatedFact]
    public void The_message_box_stays_when_its_answer_puts_another_message_in_it()
    {
        Boot();
        // The answer to the first message refills the box that is about to close. Closing it after
        // running the callback would wipe out the second message.
        Screens.OpenCommonPopWindow(
            "",
            "First",
            btnNo: () => Screens.OpenCommonPopWindow("", "Second", GameController.Instance.BackToLogin)
        );
        Device.IsNetworkReachable = false;

        Game.Click("Panel_PopWindow/Btn_NO");
        Assert.Equal("Second", Game.TextOf("Panel_PopWindow/Text_Content"));
        // Returning to the login without a network puts up a third message, again from inside a
        // callback of the same box.
        Game.Click("Panel_PopWindow/Btn_OK");
        Assert.Equal(LanguageHelper.GetLanguage(130155), Game.TextOf("Panel_PopWindow/Text_Content"));
        Game.Click("Panel_PopWindow/Btn_OK");

        Assert.False(Game.Shows("Panel_PopWindow"));
    }

    /// <summary>
    /// With one gem too few the dialog shows a toast and never asks. If the callback is asked and
    /// returns false the dialog stays, and if it returns true the dialog closes.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, true, 0, true)]
    [InlineData(0, false, 1, true)]
    [InlineData(0, true, 1, false)]
    public void A_purchase_is_confirmed_only_if_affordable_and_closes_when_accepted(
        int lacking,
        bool accepts,
        int asked,
        bool staysOpen
    )
    {
        Boot();
        var confirmed = 0;
        var price = PlayerDataServices.Instance.GetItemNum(GoodsId.Gem) + lacking;
        // The increment counts the calls and is above zero after each, so the result is simply the
        // value of accepts.
        Screens.ShowCommomBuy(() => ++confirmed > 0 && accepts, null, "", "", price, (int)GoodsId.Gem);

        Game.Click("Panel_CommonBuy/Btn_BuyExpend");
        Game.Run(0.5f);

        Assert.Equal(
            (asked, staysOpen, lacking > 0),
            (confirmed, Game.Shows("Panel_CommonBuy"), Game.Shows("Text_Toast"))
        );
    }

    [IsolatedFact]
    public void A_purchase_asked_twice_tells_both_askers_when_it_is_closed_and_then_forgets_them()
    {
        Boot();
        List<string> closed = [];
        void Ask(string asker) =>
            Screens.ShowCommomBuy(() => true, () => closed.Add(asker), "", "", 1, (int)GoodsId.Gem);

        Ask("first");
        Ask("second");
        Game.Click("Panel_CommonBuy/Btn_Close");
        Game.Run(1);
        // Asked after the others were told. Had they been kept, closing this one would add their
        // names to the list again.
        Ask("third");
        Game.Click("Panel_CommonBuy/Btn_Close");

        Assert.Equal(["first", "second", "third"], closed);
    }

    [IsolatedFact]
    public void A_long_description_is_capped_opens_at_its_top_and_lets_its_lines_go_when_closed()
    {
        Boot();
        var line = string.Join(' ', Enumerable.Repeat("A rule that goes on for a while.", 8));
        // Forty lines of eight sentences each overflow the window, so the height stops at the cap
        // of 1240.
        Screens.OpenDescribe("Rules", [.. Enumerable.Repeat(line, 40)]);
        var list = Game.WaitFor<ListView>("Panel_Describe/ListContent");
        Game.Run(0.5f);
        Assert.Equal((1240f, 0f, 40), (list.Height, list.ScrollY, list.Count));

        Game.Click("Panel_Describe/Btn_Close");
        Game.Run(0.5f);

        Assert.Equal((false, 0), (Game.Shows("Panel_Describe"), list.Count));
    }

    // On the shop tab, where no pop-up but a list of rewards may open.
    void BootOwedALevelAward()
    {
        Boot();
        Game.Click("Panel_Main/Btn_Shop");
        // Sets the level the player already has, so that what changes is the award owed for it.
        Game.EditAccount(account => account.SetLevel(PlayerDataServices.Instance.PlayerLevel.Value, isAwardOwed: true));
    }
}
