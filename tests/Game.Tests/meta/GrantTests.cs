/*
 * Checks what the client makes of the server's data: goods totals, battle reports, record formats,
 * mail and the chapter pass. Tests of formats compare whole JSON texts, since field names and
 * their order are part of what is checked. The others set tables, call Start, feed in server data
 * and read the services' state.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class GrantTests : MetaGame
{
    [IsolatedFact]
    public void Totals_become_gains_spending_feeds_tasks_and_experience_spans_the_levels_passed()
    {
        Table<PlayerExpConfig>("Id=5 NeedExp=100", "Id=6 NeedExp=200");
        Table<TaskConfig>("Id=1 Group=2 Type=4 Value=99");
        Start();
        TaskService.Instance.SyncWeb_Task([], []);
        Hold(GoodsId.Gold, 300);
        Hold(GoodsId.Gem, 100);
        Hold(GoodsId.EXP, 80);
        // The level is already the new one when the totals arrive, so the gain in experience has
        // to be counted from level 5.
        Player.PlayerLevel.Value = 6;

        var gained = ServerHelper.ChangeProps(
            1,
            [new(1000, 500), new(1001, 80), new(1006, 20)],
            null,
            null,
            default,
            RefreshUIEffectType.N,
            false
        );

        // Gold goes from 300 to 500, a gain of 200. Experience adds the rest of level 5 to the 20
        // in level 6: 100 - 80 + 20 = 40. Gems fall from 100 to 80, which is no gain but 20
        // towards the task.
        Assert.Equal([(1000, 200), (1006, 40)], gained.Select(item => (item.Id, item.Num)));
        Assert.Equal((80, 20), (Player.GetItemNum(GoodsId.Gem), TaskService.Instance.GetTaskData(1)!.Value));
    }

    [IsolatedFact]
    public void A_battles_report_splits_its_rewards_and_keeps_the_order_and_spelling_of_its_fields()
    {
        // The two lots of gold add up to 150, and gold and experience leave the item list. The
        // last entry, 2 pieces of quality 3, becomes two separate equipment records.
        var drops = new EndFight_AddItem([
            new(GoodsId.Gold, 120),
            new(GoodsId.EXP, 50),
            new(GoodsId.Gold, 30),
            new(GoodsId.TalentMat, 2),
            new(5001, 2, 3),
        ]);
        var report = new EndFight_Common
        {
            dropGold = drops.DropGold,
            dropExp = drops.DropExp,
            dropItems = drops.DropItems,
            dropEquips = drops.DropEquips,
            fightRecord = null!,
        };

        Assert.Equal(
            """{"tokenId":0,"roleId":0,"fightResult":0,"dropGold":150,"dropExp":50,"dropItems":[{"configId":1003,"count":2}],"dropEquips":["""
                + """{"qualityId":3,"configId":5001,"id":0,"level":1},{"qualityId":3,"configId":5001,"id":0,"level":1}"""
                + """],"drawConfigId":0,"fightRecord":null,"leveIdx":0}""",
            Engine.Json.Write(report)
        );
    }

    [IsolatedFact]
    public void The_records_keep_the_odd_spellings_and_the_order_of_identity_that_the_server_speaks()
    {
        // The records differ in details that must survive a tidy-up: getWarAwards puts roleId
        // before tokenId where the others do the reverse, an unset needitems is written as null,
        // and an unset consumeEquipIds as an empty list.
        foreach (
            var (record, json) in new (object, string)[]
            {
                (
                    new ServerHelper.OnlyRolePay_SendData { payToaken = "o" },
                    """{"tokenId":0,"roleId":0,"payToaken":"o"}"""
                ),
                (
                    new ServerHelper.GradeEquip_SendData { equipId = 7 },
                    """{"tokenId":0,"roleId":0,"equipId":7,"needCoin":0,"needitems":null}"""
                ),
                (
                    new ServerHelper.CompoundEqup_SendData { compoundEquip = 1, needitems = [new(2010, 1)] },
                    """{"tokenId":0,"roleId":0,"compoundEquip":1,"consumeEquipIds":[],"needitems":[{"configId":2010,"count":1}]}"""
                ),
                (
                    new ServerHelper.getWarAwards_SendData { warLevel = 2, warType = 3 },
                    """{"roleId":0,"tokenId":0,"warLevel":2,"warType":3}"""
                ),
            }
        )
            Assert.Equal(json, Engine.Json.Write(record));

        // The same holds for reading: a field renamed to the usual spelling would no longer be
        // filled from these keys.
        var login = Engine.Json.Read<ServerHelper.Login_RecvData>(
            """{"chllengeDayil":{"maxLevel":4},"timeLimitGIft":[{"giftId":9}],"trailTowerInfo":{"maxLevel":6}}"""
        )!;
        Assert.Equal(
            (4, 9, 6),
            (login.chllengeDayil.maxLevel, login.timeLimitGIft[0].giftId, login.trailTowerInfo.maxLevel)
        );
    }

    [IsolatedFact]
    public void The_mailbox_is_polled_once_after_two_logins_and_a_known_letter_stays_claimed()
    {
        Start();
        var mailbox = MailServices.Instance;
        // The first login brings no list at all, which must be accepted. The second must not start
        // another poll beside the first.
        mailbox.InitMails(null);
        mailbox.InitMails([new() { id = 1, state = GameMail.Claimed }]);
        Server.Answer("getNewMail", new { mailList = new[] { new { id = 1 }, new { id = 2 } } });
        Server.Answer("readMail", new { mailIds = (int[])[1, 2, 3] });

        Run(31);
        ServerHelper.readMail([1, 2, 3]);
        Run();

        Assert.Single(Server.RequestsTo("getNewMail"));
        // The poll sends letter 1 again without a state, and it is then marked as read, yet it
        // remains Claimed. Letter 2 becomes Read, and the unknown id 3 adds nothing.
        Assert.Equal([GameMail.Claimed, GameMail.Read], mailbox.Mails.Select(mail => mail.state));
    }

    [IsolatedFact]
    public void The_chapter_pass_offers_its_next_level_once_the_one_bought_is_claimed()
    {
        Table<ChapterConfig>("Id=10003 Index=3");
        Table<GradeChapterAwardConfig>(
            "Id=1 Level=1 UnLockChapterID=10001",
            "Id=2 Level=1 UnLockChapterID=10002",
            "Id=3 Level=2 UnLockChapterID=10003"
        );
        Start();
        LevelService.Instance.UpdateUnlockChapterData(10003);
        var offers = SpecialActivityServices.Instance;

        offers.SyncWeb_GradeChapterAward([1], boughtLevel: 1);
        // Only the rows of level 1 are shown, with the claimable row 2 ahead of row 1, which was
        // already received.
        Assert.Equal([(2, TaskState.Completed), (1, TaskState.Received)], Shown());
        Assert.False(offers.NeedBuuGradeChapterAward);

        offers.SetOver_GradeChapterAward([2]);
        // Claiming row 2 finishes level 1, so row 3 appears. Its chapter is unlocked, but level 2
        // is not bought, so it is still Doing and the pass asks for a purchase.
        Assert.Equal([(3, TaskState.Doing)], Shown());
        Assert.True(offers.NeedBuuGradeChapterAward);

        IEnumerable<(int, TaskState)> Shown() => offers.GetShowGradeChapterAward().Select(row => (row.ID, row.State));
    }
}
