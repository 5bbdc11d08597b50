/*
 * Drives the chapter map as a player would, on the real tables and screens that HomeGame sets up.
 * Each test calls StartAt to fix the newest chapter, opens the map through the main menu, and then
 * reads widgets by path or clicks them. Canned replies have to be set before the click that sends
 * the request.
 */
using Caromancer.App;
using Caromancer.Engine.Ui;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class MapScreenTests : HomeGame
{
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(25)]
    [InlineData(Chapters)]
    public void The_map_opens_on_the_newest_chapter_with_its_living_boss(int newest)
    {
        StartAt(newest);
        OpenMain(MainMenuType.MainBattle);

        var button = (Container)Screens.GetWindow<BaseUi>(UiEnum.Panel_Map)!.GetGuideTarget([1])!;

        Assert.Equal(LanguageHelper.GetLanguageFormat(130102, newest), button.Get<Label>("Text_Chapter").Text);
        Assert.NotNull(WidgetSearch.PressablePoint(button));
        Assert.NotNull(button.Get<Graph>("Graph_Boss").Hosted);
    }

    [IsolatedFact]
    public void A_page_that_is_not_full_shows_only_its_chapters_and_a_locked_one_stays_shut()
    {
        StartAt(Chapters - 1);
        OpenMain(MainMenuType.MainBattle);

        // Item paths count from 0, so Btn_1 is the second button of the page and the absent Btn_2
        // would be the third.
        Assert.Null(Find("List_Map/0/Btn_2"));
        Click("List_Map/0/Btn_1");

        Assert.NotNull(Find("Com_TextTip"));
        Assert.False(Screens.IsWindowOpen(UiEnum.Panel_Chapter));
    }

    [IsolatedFact]
    public void An_arrow_points_to_the_chests_that_can_be_claimed_out_of_view()
    {
        StartAt(6);
        (Player.ChapterBoxData[1], Player.ChapterBoxData[6]) = (0, 0);
        Server.Answer("chapterAward", new { awardId = 6 });
        OpenMain(MainMenuType.MainBattle);
        // The pair is (left, right). Chest 1 is in view at first, so only chest 6 calls for an
        // arrow.
        Assert.Equal((false, true), Hints());

        Click("Panel_Map/Btn_Right");
        Assert.Equal((true, false), Hints());

        // List index 5 is the chest of chapter 6, as the awardId sent confirms.
        Click("Panel_Map/List_BOX/5/Btn_AwardBox");
        Assert.Equal(6, (int)Server.RequestsTo("chapterAward").Single()["awardId"]!);
        Click("Panel_Map/Btn_Left");
        Assert.Equal((false, false), Hints());

        static (bool, bool) Hints() => (Find("Btn_Left/Badge") is not null, Find("Btn_Right/Badge") is not null);
    }
}
