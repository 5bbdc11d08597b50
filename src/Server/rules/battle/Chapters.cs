/*
 * Handles chapter battles from start to end, quick sweeps and chapter boxes. Start takes energy
 * and opens Account.Battle; End closes it through Spoils.Collect, advances Account.ChapterId on a
 * win and registers the boxes reached. Account.ChapterId is the highest chapter that Unlocked lets
 * through. Account.ChapterBoxes ties End to OpenBox: no entry means not reached, false means ready
 * and true means claimed.
 */
namespace Caromancer.Server;

/// <summary>Chapter battles, sweeps and the boxes along the way.</summary>
sealed class Chapters(Player player) : Rules(player)
{
    const int MapChapter = 0;
    const int EnergySweep = 1;
    const int VoucherSweep = 3;

    [Answers("startFight")]
    public StartFight_RecvData Start(StartFight_SendData request)
    {
        if (request.isRestoreFight && !request.isGuide)
        {
            // A restored battle goes on as it was, so no energy is taken and its day stays.
            // ActivityId 0 marks a chapter battle.
            Require(Account.Battle is { ActivityId: 0 }, Code.NoBattle);
            return new() { chapterId = Account.Battle.ChapterId };
        }

        // The guide's battle is free and never refused, so it can only be the first chapter.
        var chapterId = request.isGuide ? Account.FirstChapterId : Unlocked(request.chapterId).Id;
        Bag.Take(GoodsId.Energy, request.isGuide ? 0 : Unlocked(chapterId).Use);
        Account.BattlesStarted++;
        // Replaces any battle still open, so a later report is settled against this one.
        Account.Battle = new(chapterId, Account.Day);
        return Bag.Report(new StartFight_RecvData { chapterId = chapterId });
    }

    [Answers("endFight")]
    public EndFight_RecvData End(EndFight_Common report)
    {
        // The chapter comes from the open battle, not from the report.
        var chapter = Tables.Row<ChapterConfig>(Player.Spoils.Collect(report, activity: null).ChapterId);
        var isWon = report.fightResult == Spoils.Victory;
        if (isWon)
        {
            // Max keeps a win in an earlier chapter from setting the player back.
            Account.ChapterId = Math.Max(Account.ChapterId, chapter.NextChapterID);
            Player.SavingPot.AddWin();
            Player.Pass.AddBattle(BattleType.Main);
        }

        // A defeat leaves the level that was reached uncleared.
        var cleared = isWon ? int.MaxValue : Math.Clamp(report.leveIdx, 1, chapter.LevelNum) - 1;
        return Bag.Report(
            new EndFight_RecvData
            {
                flag = true,
                level = Account.Level,
                chapterId = Account.ChapterId,
                chapterAwardIds = ReachBoxes(chapter, cleared),
                savingPotValue = Account.Payments.PotValue,
            }
        );
    }

    [Answers("quickFight")]
    public QuickFight_RecvData Sweep(QuickFight_SendData request)
    {
        RequireFeature(Tables.Number(DictRow.SweepFeature));
        Require(request.fightType is >= EnergySweep and <= VoucherSweep, Code.Malformed);
        var chapter = Unlocked(request.chapterId);
        // The chapter that the player has only just reached cannot be swept, since it is not yet
        // won.
        Require(chapter.Id < Account.ChapterId, Code.NotEarned);

        // Type 1 takes ADSweepUse energy, and types 2 and 3 take Use. All three go on to PayForAd,
        // with a voucher only for type 3.
        Bag.Take(GoodsId.Energy, request.fightType == EnergySweep ? chapter.ADSweepUse : chapter.Use);
        Bag.PayForAd(withVoucher: request.fightType == VoucherSweep);
        Player.Spoils.Sweep(Tables.Row<DropConfig>(chapter.Id));
        Player.Pass.AddBattle(BattleType.Main);
        return Bag.Report(new QuickFight_RecvData { level = Account.Level });
    }

    [Answers("chapterAward")]
    public ChapterAward_RecvData OpenBox(ChapterAward_SendData request)
    {
        Require(Account.ChapterBoxes.TryGetValue(request.awardId, out var isClaimed), Code.NotEarned);
        Require(!isClaimed, Code.AlreadyClaimed);
        Account.ChapterBoxes[request.awardId] = true;
        // Entries read "id:count:quality", and one with any other number of fields gives nothing.
        foreach (var entry in Tables.Row<ChapterAwardsConfig>(request.awardId).Rewards)
            if (Tables.Numbers(entry, ':') is [var id, var count, var quality])
                Bag.Give(new Reward(id, count, quality));
        return Bag.Report(new ChapterAward_RecvData { awardId = request.awardId });
    }

    ChapterConfig Unlocked(int chapterId)
    {
        var chapter = Tables.Row<ChapterConfig>(chapterId);
        Require(chapter.Type == MapChapter && chapter.Id <= Account.ChapterId, Code.Locked);
        return chapter;
    }

    /// <summary>
    /// TryAdd both registers a box as unclaimed and filters out those already known, so it must
    /// stay the last condition. A defeat on level 5 passes 4 here, which reaches boxes up to level
    /// 4.
    /// </summary>
    int[] ReachBoxes(ChapterConfig chapter, int clearedLevels) =>
        [
            .. Tables
                .All<ChapterAwardsConfig>()
                .Where(box =>
                    box.Index == chapter.Index
                    && box.Level <= clearedLevels
                    && Account.ChapterBoxes.TryAdd(box.Id, false)
                )
                .Select(box => box.Id),
        ];
}
