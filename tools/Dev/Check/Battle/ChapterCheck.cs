/*
 * Tests whether chapters, levels and drop tables hold together well enough to be played through.
 * Run groups the levels by chapter index and gives each chapter its own group, since most faults
 * show only when the two are compared. Waves and drop rows are then checked table by table, apart
 * from the chapters. IsRange and AreMonsters carry the shared text formats, so a change of format
 * belongs there.
 */
namespace Caromancer.Dev;

/// <summary>Every chapter can be played to its end: its levels follow on, bear their waves and name their drops well.</summary>
public sealed class ChapterCheck : IContentCheck
{
    /// <summary>
    /// The SpLevel value that obliges a level to have monsters in its chapter's SLMonster and a
    /// NumRange.
    /// </summary>
    const int SpecialLevel = 1;

    public void Run(ContentAudit content)
    {
        var chapters = content.Rows<ChapterConfig>();
        // An index without levels gives an empty group instead of an exception, and each group
        // keeps the table's order, on which CheckLevels relies.
        var levels = content.Rows<LevelConfig>().ToLookup(level => level.ChapterIndex);
        foreach (var chapter in chapters)
        {
            // The first holder of an index finds itself and passes; the later ones are reported.
            content.Require(
                chapters.First(other => other.Index == chapter.Index) == chapter,
                chapter,
                "Index: another chapter has it."
            );
            content.Require(
                chapter is { BaseHp: > 0, BeginBall: > 0, BeginRow: > 0 },
                chapter,
                "BaseHp, BeginBall and BeginRow must be above 0."
            );
            CheckLevels(content, chapter, [.. levels[chapter.Index]]);
            CheckObstacles(content, chapter);
        }
        // This takes in levels beyond a chapter's LevelNum, and levels whose index belongs to no
        // chapter.
        foreach (var level in content.Rows<LevelConfig>())
            CheckWave(content, level);
        CheckDrops<DropConfig>(content);
        CheckDrops<ActivityGoldDropConfig>(content);
        CheckDrops<ActivityScrollDropConfig>(content);
        CheckDrops<ActivityQualifyingDropConfig>(content);
        CheckDrops<TrialTowerDropConfig>(content);
    }

    static void CheckLevels(ContentAudit content, ChapterConfig chapter, List<LevelConfig> levels)
    {
        // The return matters: the code below reads levels[0] and levels[LevelNum - 1], which would
        // throw on too short a list.
        if (
            !content.Require(
                chapter.LevelNum > 0 && levels.Count >= chapter.LevelNum,
                chapter,
                "LevelNum: the chapter has not that many levels."
            )
        )
            return;
        // Ids 501, 502, 503 with levels 1, 2, 3 pass; a hole in either row of numbers fails, even
        // beyond LevelNum.
        content.Require(
            levels.Select(level => level.Id).CountsUpFrom(levels[0].Id)
                && levels.Select(level => level.Level).CountsUpFrom(1),
            chapter,
            "Its levels must have consecutive ids, and be numbered from 1 in the table's order."
        );
        content.Require(
            chapter.Boss.Count > 0 || IsCavern(content, chapter),
            chapter,
            "Boss: its last level needs one."
        );
        // The pattern wants exactly two numbers: "10:3" passes, while "10" and "0:3" fail.
        content.Require(
            chapter.BossHp.TrueForAll(entry => RowRules.Numbers(entry, ':') is [> 0, > 0]),
            chapter,
            "BossHp: write level:factor, both above 0."
        );
        content.Require(
            chapter.SMHasChild.Count == chapter.SLMonster.Count,
            chapter,
            "SMHasChild: each special level needs an entry."
        );
        // An entry reads level-id,id, so level 5 is served by "5-101,102" if both monsters have
        // rows. The level is compared as text, so "05" does not match.
        foreach (var level in levels.Where(level => level.SpLevel == SpecialLevel))
            content.Require(
                chapter.SLMonster.Exists(entry =>
                    entry.Split('-') is [var number, var ids]
                    && number == $"{level.Level}"
                    && AreMonsters(content, RowRules.Numbers(ids, ','))
                ),
                chapter,
                $"SLMonster: special level {level.Level} needs its monsters."
            );

        // The round bears nothing at a level without a range, and a boss is no exception.
        foreach (var level in levels.Where(level => level.SpLevel == SpecialLevel).Append(levels[chapter.LevelNum - 1]))
            content.Require(level.NumRange != "", level, "NumRange: without one the level's boss never comes.");
    }

    static void CheckWave(ContentAudit content, LevelConfig level)
    {
        content.Require(level.MonsterHpRatio > 0, level, "MonsterHpRatio must be above 0.");
        content.Require(
            level.BallType.TrueForAll(type => Enum.IsDefined((CellObjType)type)),
            level,
            "BallType: 1 is an extra ball and 2 a skill box."
        );
        // A quota such as "101,102:1,3" names two monsters and a range from 1 to 3. Each id needs
        // a row.
        foreach (var quota in level.MonsterLst)
            content.Require(
                quota.Split(':') is [var id, var range]
                    && AreMonsters(content, RowRules.Numbers(id, ','))
                    && IsRange(range, ','),
                level,
                $"MonsterLst: \"{quota}\" is not monster:least,most."
            );
        // An empty range is allowed and ends the check; a malformed one is reported and ends it
        // too, because the next step reads its first number.
        if (
            level.NumRange == ""
            || !content.Require(IsRange(level.NumRange, ','), level, "NumRange: write least,most.")
        )
            return;
        // With board objects in the level, "0,3" fails and "1,3" passes; without them both are
        // fine.
        content.Require(
            level.BallType.Count == 0 || RowRules.Numbers(level.NumRange, ',')[0] > 0,
            level,
            "NumRange: a wave with no monster would leave the cells of its board objects reserved for good."
        );
    }

    static void CheckObstacles(ContentAudit content, ChapterConfig chapter)
    {
        var map = new MapServices();
        // Collects the cells that each boss would cover at each of its birth positions. Boss ids
        // without a row yield null and are dropped by OfType, so they block no cell and are not
        // reported here.
        var underBosses = chapter
            .Boss.Select(content.Row<MonsterConfig>)
            .OfType<MonsterConfig>()
            .SelectMany(boss =>
                map.GetCurBronPosLst(boss.BaseType).SelectMany(pos => map.GetChildsPos(boss.BaseType, pos))
            );
        foreach (var obstacle in chapter.ObsLst)
            content.Require(
                BoardPos.TryParse(obstacle, out var pos) && map.BasePosLst.Except(underBosses).Contains(pos),
                chapter,
                $"ObsLst: \"{obstacle}\" is not a cell, or is one on which the boss is born."
            );
    }

    /// <summary>
    /// A range is demanded only where its list has entries, so a row without boss drops may leave
    /// it blank. These ranges are split by an underscore, unlike the levels' comma.
    /// </summary>
    static void CheckDrops<T>(ContentAudit content)
        where T : DropConfigBase
    {
        foreach (var row in content.Rows<T>())
        {
            content.Require(
                row.BossItemList.Count == 0 || IsRange(row.BossItemRange, '_'),
                row,
                "BossItemRange: write least_most."
            );
            content.Require(
                row.BossDropList.Count == 0 || IsRange(row.BossDropRange, '_'),
                row,
                "BossDropRange: write least_most."
            );
        }
    }

    // Its monsters come from a formation instead.
    static bool IsCavern(ContentAudit content, ChapterConfig chapter) =>
        content
            .Rows<ActivityConfig>()
            .Any(activity =>
                activity.BattleType == BattleType.Activity_Cavern
                && content.Row<ActivityDataConfig>(activity.ConfigId)?.ChapterId == chapter.Id
            );

    /// <summary>
    /// "2,5" and "0,0" pass with a comma; "5,2", "-1,4" and a lone "3" fail.
    /// </summary>
    static bool IsRange(string text, char separator) =>
        RowRules.Numbers(text, separator) is [>= 0 and var least, var most] && least <= most;

    /// <summary>
    /// The length test is needed because All is true for an empty array, which would let an entry
    /// with no ids pass.
    /// </summary>
    static bool AreMonsters(ContentAudit content, int[] ids) =>
        ids.Length > 0 && ids.All(id => content.Row<MonsterConfig>(id) is not null);
}
