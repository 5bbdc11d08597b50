/*
 * Plays battles through the server's HTTP interface: starting, restoring and ending them, claiming
 * boxes, sweeping chapters and checking battle samples. Each test makes its own Client, and with
 * it a new server and account, so no test depends on another. The account is edited first where a
 * test needs energy, talents or chapters, then requests are sent and the replies compared. Many
 * expected numbers rest on the tables in Fixture, such as 5 energy for a start, and change with
 * them.
 */
namespace Caromancer.Server.Tests;

public class BattleTests
{
    static readonly object FirstChapter = new { chapterId = 10001 };

    /// <summary>
    /// The first box comes between 13 and 14 levels. A loss gives box 1 alone even when 999 levels
    /// are claimed, and leaves chapter 10001 as the furthest; the win gives both boxes and opens
    /// 10002.
    /// </summary>
    [Theory]
    [InlineData(0, 13, 10001, new int[0])]
    [InlineData(0, 14, 10001, new[] { 1 })]
    [InlineData(0, 999, 10001, new[] { 1 })]
    [InlineData(1, 25, 10002, new[] { 1, 2 })]
    public void Levels_cleared_reach_boxes_and_only_a_win_unlocks(int fightResult, int level, int unlocked, int[] boxes)
    {
        using var client = new Client();
        client.IsRefused(Code.Locked, "startFight", new { chapterId = 10002 });
        client.Do("startFight", FirstChapter);

        var reply = client.Ask<EndFight_RecvData>(
            "endFight",
            new EndFight_Common { fightResult = fightResult, leveIdx = level }
        );

        Assert.Equal(unlocked, reply.chapterId);
        Assert.Equal(boxes, reply.chapterAwardIds);
        foreach (var awardId in boxes)
            client.Do("chapterAward", new { awardId });
        // Where there were boxes, the loop has just claimed box 1, so a second claim is a repeat;
        // where there were none, it was never earned.
        client.IsRefused(boxes.Length > 0 ? Code.AlreadyClaimed : Code.NotEarned, "chapterAward", new { awardId = 1 });
    }

    [Fact]
    public void Drops_are_clamped_the_wheel_is_paid_and_levels_are_awarded_once()
    {
        using var client = new Client(account => account.LearnTalents(60));
        client.Do("startFight", FirstChapter);

        var reply = client.Ask<EndFight_RecvData>(
            "endFight",
            new EndFight_Common
            {
                dropGold = long.MaxValue,
                dropExp = 175,
                drawConfigId = 10001,
                dropItems = [new(1001, 999), new(2001, 999)],
                dropEquips =
                [
                    new() { configId = 5003 },
                    .. Enumerable.Repeat(new Equip4 { configId = 5001, qualityId = 14 }, 9),
                ],
            }
        );

        // The report claims long.MaxValue gold, yet the reply stands at 2500: what the client
        // reports is limited before it is paid.
        Assert.Equal(
            (500 + 2000, 100 + 15, 2 + 6),
            (reply.Of(GoodsId.Gold), reply.Of(GoodsId.Gem), reply.Of(GoodsId.RingMat))
        );
        // Ten pieces are reported and two are given. The 5003 is left out, and the claimed quality
        // of 14 becomes 1.
        Assert.Equal([(5001, 1), (5001, 1)], reply.changeEquips.Select(piece => (piece.configId, piece.qualityId)));
        // The 175 experience pays for two levels, 70 and then 100, which leaves 5 at level 3.
        Assert.Equal((3, 175 - 70 - 100), (reply.level, reply.Of(GoodsId.EXP)));
        Assert.True(client.LogIn().levelAward);
        Assert.NotEmpty(client.Ask<OnlyAward_RecvData>("receiveLevelAward").changeResources);
        client.IsRefused(Code.AlreadyClaimed, "receiveLevelAward");
    }

    [Fact]
    public void Only_a_new_start_costs_energy_and_the_guide_never_does()
    {
        // Seven energy pays for one start at 5 and leaves 2, too little for another. Any later
        // charge would therefore show as a refusal or in the last count.
        using var client = new Client(account => account.Set(GoodsId.Energy, 7));
        client.IsRefused(Code.NoBattle, "startFight", new { chapterId = 10001, isRestoreFight = true });
        Assert.Equal(2, client.Ask<StartFight_RecvData>("startFight", FirstChapter).Of(GoodsId.Energy));

        Assert.True(client.LogIn().fightChapterId);
        client.Do("startFight", new { chapterId = 10001, isRestoreFight = true });
        client.Do("startFight", new { isGuide = true });
        client.IsRefused(Code.CannotPay, "startFight", FirstChapter);
        // A negative count must be refused, or consuming could add to what is held.
        client.IsRefused(Code.Malformed, "consumeResources", new { configId = 1001, consumeCount = -5 });
        Assert.Equal(0, client.Ask<Resurgence_RecvData>("resurgence", new { useType = 0 }).Of(GoodsId.Gem));
        Assert.Equal(2, client.Holds(GoodsId.Energy));
    }

    [Fact]
    public void A_sweep_pays_a_cleared_chapter()
    {
        using var client = new Client(account => account.ReachChapter(4));
        // Reaching chapter 4 clears only those before it, so 10004 itself cannot be swept yet.
        client.IsRefused(Code.NotEarned, "quickFight", new { chapterId = 10004, fightType = 1 });
        client.IsRefused(Code.CannotPay, "quickFight", new { chapterId = 10001, fightType = 3 });

        var reply = client.Ask<QuickFight_RecvData>("quickFight", new { chapterId = 10001, fightType = 1 });

        Assert.Equal(
            (30, 1500, 4, 2),
            (reply.Of(GoodsId.Energy), reply.Of(GoodsId.Gold), reply.Of(GoodsId.RingMat), reply.level)
        );
        Assert.Single(reply.changeEquips);
    }

    [Fact]
    public void A_restore_resumes_only_the_chapter_that_was_paid_for()
    {
        using var client = new Client(account => account.ReachChapter(5));
        var restore = new { chapterId = 10005, isRestoreFight = true };

        // The Cavern is open at the client's starting time, so this starts a battle, but not one
        // that a chapter can be restored from.
        client.Do("startChallengeDay", new { configId = Fixture.Cavern });
        client.IsRefused(Code.NoBattle, "startFight", restore);
        client.Do("startFight", FirstChapter);
        client.Do("startFight", restore);

        // The restore named 10005, but 10001 was paid for. Winning 10005 would have opened 10006,
        // so an unchanged 10005 shows that the win counted for 10001.
        Assert.Equal(
            10005,
            client.Ask<EndFight_RecvData>("endFight", new EndFight_Common { fightResult = 1 }).chapterId
        );
    }

    /// <summary>
    /// A new account owns design 5000 and has no small talent, so the second row fails on the
    /// talent and the third on the piece.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, true)]
    [InlineData(1, 5000, false)]
    [InlineData(0, 5003, false)]
    public void A_sample_is_honest_unless_it_shows_what_the_account_lacks(int smallTalent, int design, bool isHonest)
    {
        using var client = new Client();
        var fightRecord = new VerifyRoleData { smallTalent = smallTalent, equips = [new() { configId = design }] };

        var verdict = client.Ask<fightRecord_RecvData>("fightRecord", new { fightRecord });

        Assert.Equal((isHonest, isHonest), (verdict.flag, verdict.code == 0));
    }
}
