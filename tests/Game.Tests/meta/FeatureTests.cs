/*
 * Checks which features are open, when a new one is earned, and how moments of need turn into gift
 * offers. Feature tests change the player's state and call the service directly. Gift tests listen
 * through WatchForGifts, broadcast events and look at the requests that result.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class FeatureTests : MetaGame
{
    static FunctionServices Features => FunctionServices.Instance;
    static TimeOperateGiftServices Gifts => TimeOperateGiftServices.Instance;

    [IsolatedFact]
    public void The_gate_follows_the_players_list_except_for_free_and_disabled_ids()
    {
        Start();
        Player.CoustomData.OpenFuns.AddRange([FeatureId.Shop, FeatureId.GrowthFund]);
        Features.InitData();

        // The range covers -10 and 0 to 29, leaving out -9 to -1. Ids -10 and 0 are open without
        // being listed, while GrowthFund stays shut although it is listed.
        Assert.Equal(
            [-10, 0, FeatureId.Shop],
            Enumerable.Range(-10, 40).Except(Enumerable.Range(-9, 9)).Where(Features.IsFunctionOpen)
        );
    }

    [IsolatedTheory]
    [InlineData(5, 10003, true)]
    [InlineData(4, 10003, false)]
    [InlineData(5, 10002, false)]
    public void A_feature_waits_for_the_main_screen_once_its_level_is_reached_and_its_chapter_cleared(
        int level,
        int unlockedChapter,
        bool isEarned
    )
    {
        Table<ChapterConfig>("Id=10001 Index=1", "Id=10002 Index=2", "Id=10003 Index=3");
        // Types and arguments pair up by position: type 2 asks for level 5 and type 3 for chapter
        // 10002 to be cleared. Type 0 holds nothing back, whatever its argument.
        Table<FunctionConfig>("Id=1 PlayOpenEff=false ConditionTypes=0|2|3 ConditionArgs=99|5|10002");
        Start();
        Features.InitData();

        Player.PlayerLevel.Value = level;
        // Chapter 10002 counts as cleared only once 10003 is unlocked.
        LevelService.Instance.UpdateUnlockChapterData(unlockedChapter);
        Features.Update();

        // An earned feature is merely waiting to open, so IsFunctionOpen stays false in every
        // case.
        Assert.Equal((isEarned, false), (Features.IsFunctionOpening, Features.IsFunctionOpen(1)));
    }

    [IsolatedFact]
    public void Two_moments_of_need_at_once_both_reach_the_server_and_a_repeated_one_does_not()
    {
        WatchForGifts();
        // The gift of type 0 runs for 60 seconds, so the level-up broadcast after the first Run
        // finds it active and asks for nothing.
        Server.Answer("triggerTimeGift", new { timeOperateGifts = new[] { new { type = 0, endTime = Now + 60 } } });

        EventServices.Broadcast(CustomEventType.UpEquip_NoItem);
        EventServices.Broadcast(CustomEventType.UpLevel_Player);
        EventServices.Broadcast(CustomEventType.UpLevel_Player);
        Run();
        EventServices.Broadcast(CustomEventType.UpLevel_Player);
        Run();

        // The missing item asks for type 1 and the level-up for type 0, in the order they were
        // broadcast. The second level-up came while the first was still unanswered.
        Assert.Equal([1, 0], Server.RequestsTo("triggerTimeGift").Select(request => (int)request["type"]!));
        Assert.False(Gifts.HaveWaitWebBack);
        Assert.True(UIServices.Instance.HaveTargetWaitUI(WaitOpenUIType.PopGift));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_request_that_fails_or_is_abandoned_holds_nothing_back(bool logsOut)
    {
        WatchForGifts();
        Server.Refuse("triggerTimeGift");
        EventServices.Broadcast(CustomEventType.UpLevel_Player);
        Assert.True(Gifts.HaveWaitWebBack);

        // Logging out must clear the wait by itself: no frame runs, so the refusal never arrives.
        if (logsOut)
            Gifts.SetEvent(false);
        else
            Run();

        Assert.Equal((false, false), (Gifts.HaveWaitWebBack, Gifts.CheckHavePop()));
    }

    /// <summary>
    /// The gift features are opened before the service starts to listen, as both kinds of event
    /// need theirs.
    /// </summary>
    void WatchForGifts()
    {
        Start();
        Player.CoustomData.OpenFuns.AddRange([FeatureId.LevelUpGift, FeatureId.ShortageGift]);
        Gifts.SetEvent(true);
    }
}
