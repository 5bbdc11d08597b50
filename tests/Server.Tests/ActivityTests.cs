/*
 * Plays the server's timed activities through a test Client: the cavern, the daily challenge, the
 * ranked season and the tower with its shop. Requests go by message name, and the tests check
 * either the reply or the Code of a refusal. Each test has its own Client, whose account carries
 * state from one request to the next, so the order of calls is part of what is tested. LogInAfter
 * moves on to a later day or hour.
 */
namespace Caromancer.Server.Tests;

public class ActivityTests
{
    /// <summary>
    /// One pair of messages serves the different activities; the configId in the body tells which
    /// is meant.
    /// </summary>
    const string Start = "startChallengeDay";
    const string End = "endChallengeDay";

    /// <summary>
    /// The floor travels as JSON text inside the body. In a $$ string only doubled braces are
    /// filled in, so floor 2 gives {"trialLevel":2,"trialChapter":30002}.
    /// </summary>
    static object Floor(int number) =>
        new
        {
            configId = Fixture.Tower,
            activityInfo = $$"""{"trialLevel":{{number}},"trialChapter":{{30000 + number}}}""",
        };

    /// <summary>
    /// The cases fall on both sides of the opening hours, and 24 shows that the same hour of the
    /// next day is closed too.
    /// </summary>
    [Theory]
    [InlineData(-1.01, Code.Closed)]
    [InlineData(0.9, (Code)0)]
    [InlineData(1.01, Code.Closed)]
    [InlineData(24, Code.Closed)]
    public void An_activity_opens_only_in_its_hours(double hoursLater, Code outcome)
    {
        using var client = new Client();
        // LogInAfter counts in days, so 0.9 hours is passed as 0.0375.
        client.LogInAfter(hoursLater / 24);

        Assert.Equal(outcome, client.CodeOf(Start, client.Body(new { configId = Fixture.Cavern })));
    }

    [Fact]
    public void The_challenge_counts_entries_and_its_boxes_belong_to_the_day()
    {
        using var client = new Client();
        var challenge = new { configId = Fixture.Challenge };
        var report = new EndActivity_DailyChallenge { configId = Fixture.Challenge, maxLevel = 7 };
        client.Do("changeDifficult");
        client.Do(Start, challenge);
        client.IsRefused(Code.NoBattle, "endFight", new EndFight_Common { fightResult = 1 });
        // A box goes from 0, not earned, to 1, ready to collect, and then to 2, collected. Level 7
        // earns the first box but not the second.
        Assert.Equal([1, 0], client.Ask<EndChallengeDay_RecvData>(End, report).awardReceive);
        Assert.Equal(
            [2, 0],
            client.Ask<GetChallengeAward_RecvData>("getChallengeAward", new { index = 0 }).awardReceive
        );
        client.IsRefused(Code.NotEarned, "getChallengeAward", new { index = 1 });

        // The first start used up the day's entry, so another is refused until one is bought.
        client.IsRefused(Code.SoldOut, Start, challenge);
        client.Do("buyChallengeTime", challenge);
        client.Do(Start, challenge);
        client.LogInAfter(days: 1);

        // The run began the day before, so its report is accepted but its level 7 doesn't count
        // for the new day, which starts without boxes.
        Assert.True(
            client.Ask<EndChallengeDay_RecvData>(End, report) is { flag: true, challengeMaxLevel: 0, awardReceive: [] }
        );
    }

    [Fact]
    public void A_season_settles_once_and_moves_the_player_up_or_down()
    {
        using var client = new Client();
        // Plays one season: a single paid entry, a report of damage, and a login seven days on,
        // after which the scene shows how the season ended.
        getRankScene_RecvData PlaySeason(double damage)
        {
            client.Do(Start, new { configId = Fixture.Rank });
            client.IsRefused(Code.CannotPay, Start, new { configId = Fixture.Rank });
            client.Do(End, new EndActivity_Rank { configId = Fixture.Rank, damage = damage });
            Assert.Equal(0, client.LogInAfter(days: 7).rankAward.awardState);
            return client.Ask<getRankScene_RecvData>("getRankScene");
        }

        var won = PlaySeason(5000);
        Assert.True(
            won.rankInfo is { lastLevelId: 101, lastRank: 1, levelId: 102, groupInfos.Length: 50, groupRank: 50 }
        );
        Assert.NotEmpty(won.changeResources);
        // The settlement is told once: asking again brings neither the rewards nor the old rank.
        Assert.True(client.Ask<getRankScene_RecvData>("getRankScene") is { changeResources: [], rankInfo.lastRank: 0 });

        // A damage of 1 comes last of the 50 and drops the player from level 102 back to 101.
        Assert.True(PlaySeason(1).rankInfo is { lastLevelId: 102, lastRank: 50, levelId: 101 });
        // Level 102 was reached earlier, so its award can still be taken after the drop, while 103
        // was never reached.
        client.Do("getRankAward", new { levelId = 102 });
        client.IsRefused(Code.NotEarned, "getRankAward", new { levelId = 103 });
    }

    [Fact]
    public void The_tower_is_climbed_in_order_and_a_first_clear_pays_once()
    {
        using var client = new Client(account => account.ReachChapter(14));
        EndChallengeDay_RecvData Win(int floor)
        {
            client.Do(Start, Floor(floor));
            return client.Ask<EndChallengeDay_RecvData>(
                End,
                new EndActivity_Pagoda { configId = Fixture.Tower, fightResult = 1 }
            );
        }

        client.IsRefused(Code.Locked, Start, Floor(2));
        var first = Win(1).trailTowerInfo;
        Assert.NotEmpty(first.firstCompleteAward.changeResources);
        Assert.Equal(3, first.skillIds.Distinct().Count());
        client.Do("chooseTowerSkill", new { addSkillId = first.skillIds[0] });
        // One cleared floor earns one choice of skill, so a second is refused even for another
        // slot.
        client.IsRefused(Code.NotEarned, "chooseTowerSkill", new { addSkillId = first.skillIds[1], index = 1 });
        Win(2);

        client.Do("resetTower");
        // A reset lets floor 1 be won again, but its first clear has already been paid.
        Assert.Empty(Win(1).trailTowerInfo.firstCompleteAward.changeResources);
        client.Do("resetTower");
        var skillIds = client.Ask<GetLastTowerSkill_RecvData>("getLastTowerSkill").skills;
        var swept = client.Ask<ClearanceTower_RecvData>("clearanceTower", new { skillIds });
        // The sweep reaches floor 2, the highest ever won, although only floor 1 was won since the
        // first reset.
        Assert.Equal((2, 1, 50), (swept.level, swept.Of(GoodsId.Torch), swept.Of(GoodsId.TrialMedal)));
        // The skill chosen on the first climb has outlasted both resets.
        Assert.Equal([first.skillIds[0]], swept.equipSkills);
    }

    [Fact]
    public void A_restock_of_the_tower_shop_leaves_out_what_is_sold_once()
    {
        using var client = new Client(account => account.Set(GoodsId.TrialMedal, 100));
        client.Do("buyTrialShop", new { trialShopItemId = 1, trialShopCount = 1 });
        client.Do("buyTrialShop", new { trialShopItemId = 2, trialShopCount = 1 });
        client.IsRefused(Code.SoldOut, "buyTrialShop", new { trialShopItemId = 1, trialShopCount = 1 });

        // The restock clears the count of the second item only; the first stays bought.
        Assert.Equal(
            [1, 0],
            client.Ask<HandleRefresh_RecvData>("handleRefresh").trialShopList.Select(row => row.buyCount)
        );
    }

    [Fact]
    public void The_best_sample_of_a_rank_battle_scores_and_that_of_another_battle_does_not()
    {
        using var client = new Client();
        void Sample(long damage) =>
            Assert.True(client.Ask<fightRecord_RecvData>("recordRankDamage", new { damage }).flag);

        // The cavern's 9000 is sent first and is higher than the later samples, so it would show
        // in the score if it were counted.
        client.Do(Start, new { configId = Fixture.Cavern });
        Sample(9000);
        client.Do(Start, new { configId = Fixture.Rank });
        Sample(700);
        Sample(300);

        // The score is the best sample, neither the last, 300, nor the sum, 1000.
        Assert.Equal(700, client.Ask<getRankScene_RecvData>("getRankScene").rankInfo.damage);
    }
}
