/*
 * Collects the battle rows that can come up in play, so that others can ask for them by type
 * through Of. The constructor does all the work: it enters each chapter, then adds the rows
 * reached from fixed ids and from the tables for towers, seasons, equipment, talents and daily
 * challenges. Every id passes through Reach, which records the row and follows its references in
 * turn. The set of reached rows is both the result and the guard that ends the recursion.
 */
namespace Caromancer.Dev;

/// <summary>The battle rows that a player can meet, found by following every reference from where play starts.</summary>
public sealed class ReachableRows
{
    readonly ContentAudit content;
    /// <summary>
    /// Rows are compared by identity, so two rows with equal contents still count as two.
    /// </summary>
    readonly HashSet<IConfig> reached = new(ReferenceEqualityComparer.Instance);

    public ReachableRows(ContentAudit content)
    {
        this.content = content;
        // Chapters are only starting points and are not recorded, so Of gives none.
        foreach (var chapter in content.Rows<ChapterConfig>())
            Enter(chapter);
        Reach<MonsterConfig>(LevelMonster.BaseID);
        Reach<BallConfig>(BallServices.NormalBallId);
        Reach<BuffConfig>(BuffIds.DefaultSkill, BuffIds.PaidRevive);
        Reach<BuffConfig>(content.Rows<TowerSkillConfig>().Select(skill => skill.BuffId));
        Reach<BuffConfig>(content.Rows<SeasonConfig>().Select(season => season.BuffId));
        Reach<BuffConfig>(content.Rows<EquipConfig>().SelectMany(design => design.Additions));
        // Only for talents with an AdditionType of 0 is the value followed as a buff id.
        Reach<BuffConfig>(
            content
                .Rows<TalentConfig>()
                .Where(talent => talent.AdditionType == 0)
                .Select(talent => talent.AdditionValue)
        );
        // Each entry is a text of ids: "3,4" adds rows 3 and 4.
        Reach<BuffShowUiConfig>(
            content
                .Rows<ChallengeDayConfig>()
                .SelectMany(day => day.ShowBuffId)
                .SelectMany(pool => RowRules.Numbers(pool, ','))
        );
    }

    public List<T> Of<T>()
        where T : IConfig => [.. reached.OfType<T>()];

    /// <summary>
    /// Death skills are included, and a skill that stands in several chains comes up several times.
    /// </summary>
    public static IEnumerable<SkillType> SkillsOf(MonsterConfig row) =>
        SkillGroup
            .Parse([.. row.BronSkills, .. row.Attacks, .. row.AtkSkills, .. row.MoveSkills, .. row.DeadSkills])
            .SelectMany(chain => chain);

    // A chapter's own Monster column only fills its preview, so it doesn't count.
    void Enter(ChapterConfig chapter)
    {
        // Levels beyond LevelNum are left out, so a monster or skill group named only there does
        // not count as reachable.
        var levels = content
            .Rows<LevelConfig>()
            .Where(level => level.ChapterIndex == chapter.Index)
            .Take(chapter.LevelNum)
            .ToList();
        Reach<MonsterConfig>(chapter.Boss);
        // From "5-101,102" this takes the part after the last dash, giving 101 and 102.
        Reach<MonsterConfig>(chapter.SLMonster.SelectMany(entry => RowRules.Numbers(entry.Split('-')[^1], ',')));
        Reach<MonsterConfig>(Leading(levels.SelectMany(level => level.MonsterLst)));
        // A skill group counts only if a level names it and the chapter's limit allows it; of its
        // skills, those with a Rate of 0 or less are left out.
        var groups = Leading(levels.SelectMany(level => level.SkillGroup)).Intersect(chapter.SkillGroupLimit).ToList();
        Reach<SkillConfig>(
            content
                .Rows<SkillConfig>()
                .Where(skill => skill.Rate > 0 && groups.Contains(skill.Group))
                .Select(skill => skill.Id)
        );

        // Takes the ids before the colon: "101,102:1,3" gives 101 and 102, not the range.
        static IEnumerable<int> Leading(IEnumerable<string> entries) =>
            entries.SelectMany(entry => RowRules.Numbers(entry.Split(':')[0], ','));
    }

    void Reach<T>(params IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Reach(typeof(T), id);
    }

    void Reach(Type table, int id)
    {
        // The row is added before its references are followed. That order ends cycles: if two
        // balls level up into each other, the second visit finds the row present and stops. Ids
        // without a row are ignored.
        if (content.Row(table, id) is not { } row || !reached.Add(row))
            return;
        // A row type without a case is recorded but leads nowhere, so a new reference between
        // tables must be added here to be followed.
        switch (row)
        {
            case SkillConfig skill:
                Reach<BuffConfig>(skill.BuffId);
                break;
            case BuffShowUiConfig rule:
                Reach<BuffConfig>(rule.BuffId);
                break;
            case BuffTransferConfig pairs:
                Reach<BuffConfig>(pairs.Transfer);
                break;
            case BallConfig ball:
                Reach<BallConfig>(ball.LevelUp);
                Reach<ElementEffectConfig>(ball.ElementEffect);
                break;
            case ElementEffectConfig element:
                Reach<ElementEffectConfig>(element.EffectUp);
                Reach<BuffConfig>(element.Infliction);
                break;
            case BuffConfig buff:
                Follow(buff);
                break;
            case MonsterConfig monster:
                Follow(monster);
                break;
        }
    }

    void Follow(BuffConfig buff)
    {
        // RandomTide is handled first because RowNamedBy gives no row for it; both tide buffs are
        // taken, since either may come.
        foreach (var (kind, type, value) in BuffCheck.EffectsOf(content, buff))
            if (kind == EffectFuncType.RandomTide)
                Reach<BuffConfig>(BuffIds.EbbTide, BuffIds.FloodTide);
            else if (BuffCheck.RowNamedBy(kind, type, value) is ({ } table, var id))
                Reach(table, id);
    }

    void Follow(MonsterConfig monster)
    {
        // Curses and poison lead to fixed buff ids, while children come from the monster's own
        // row. A child's skills are followed in the same way, so a line of splits is traced down
        // to its last monster.
        foreach (var skill in SkillsOf(monster))
            if (skill is SkillType.Summon or SkillType.Split)
                Reach<MonsterConfig>(monster.DerivantId);
            else if (skill is SkillType.Curse or SkillType.RemoteCurse)
                Reach<BuffConfig>(BuffIds.MonsterCurse);
            else if (skill is SkillType.Poison)
                Reach<BuffConfig>(BuffIds.MonsterPoison);
    }
}
