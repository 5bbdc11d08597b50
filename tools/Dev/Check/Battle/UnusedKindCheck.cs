/*
 * Compares what play can reach with all that exists and reports the difference. Run asks one
 * ReachableRows for the reached rows of each table; RequireRows then reports the rows outside that
 * list, and RequireKinds the enum values that no reached row uses. Values that are exempt are
 * simply added to the used ones. RequireSpecialMonsters applies the same idea to classes, which it
 * finds by reflection.
 */
namespace Caromancer.Dev;

/// <summary>A player can meet every ball, skill and monster, and every kind of behaviour that the game implements.</summary>
public sealed class UnusedKindCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        var reachable = new ReachableRows(content);
        RequireRows(content, reachable.Of<BallConfig>());
        RequireRows(content, reachable.Of<SkillConfig>());

        // Buff rows serve here only to collect kinds; a buff is not itself reported for being out
        // of reach.
        var buffs = reachable.Of<BuffConfig>();
        var effects = buffs.SelectMany(buff => BuffCheck.EffectsOf(content, buff)).Select(effect => effect.Kind);
        // Where CreateEffect answers null there is no behaviour for a player to meet, so these
        // kinds are added to the used ones and not reported.
        var withoutBehaviour = Enum.GetValues<EffectFuncType>()
            .Where(kind => BallBuffServices.CreateEffect(kind) == null);
        RequireKinds<BuffConfig, EffectFuncType>(content, effects.Concat(withoutBehaviour));
        RequireKinds<BuffConfig, TriCondition>(content, buffs.Select(buff => buff.TriCondition));
        RequireKinds<BuffConfig, LifeCycle>(content, buffs.Select(buff => buff.LifeCycle));

        var elements = reachable.Of<ElementEffectConfig>();
        RequireRows(content, elements);
        // The appended value counts as used whether or not a reached row has it.
        RequireKinds<ElementEffectConfig, EffectFindType>(
            content,
            elements.Select(row => row.FindType).Append(EffectFindType.ClostesNinePalace)
        );
        RequireKinds<ElementEffectConfig, ElementVFXType>(content, elements.Select(row => row.ElementVFXType));

        var monsters = reachable.Of<MonsterConfig>();
        RequireRows(content, monsters);
        RequireKinds<MonsterConfig, SkillType>(content, monsters.SelectMany(ReachableRows.SkillsOf));
        // Passive skills are stored as plain ids and cast to the enum. None is appended because a
        // row need not list it.
        RequireKinds<MonsterConfig, PSkillType>(
            content,
            monsters.SelectMany(row => row.PassiveSkills).Select(id => (PSkillType)id).Append(PSkillType.None)
        );
        RequireSpecialMonsters(content, monsters);
    }

    static void RequireSpecialMonsters(ContentAudit content, List<MonsterConfig> monsters)
    {
        // Only the assembly of Monster is searched. IsSubclassOf leaves out Monster itself, and
        // abstract classes are dropped because no row could become one.
        var classes = typeof(Monster)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Monster)) && !type.IsAbstract);
        // The runtime type of what NewMonster builds decides, so one reached row that yields a
        // class is enough to cover it.
        foreach (var unused in classes.Except(monsters.Select(row => MonsterServices.NewMonster(row).GetType())))
            content.Require<MonsterConfig>(false, $"No row that play reaches is a {unused.Name}.");
    }

    static void RequireRows<T>(ContentAudit content, List<T> reached)
        where T : IConfig
    {
        foreach (var row in content.Rows<T>().Except(reached))
            content.Report(row, "Nothing in play leads to this row.");
    }

    /// <summary>
    /// TRow only picks the table that the problem is filed under, since an unused kind has no row
    /// to point at. Except is a set difference, so repeats in the used kinds do no harm.
    /// </summary>
    static void RequireKinds<TRow, TKind>(ContentAudit content, IEnumerable<TKind> used)
        where TRow : IConfig
        where TKind : struct, Enum
    {
        foreach (var kind in Enum.GetValues<TKind>().Except(used))
            content.Require<TRow>(false, $"No row that play reaches uses the {typeof(TKind).Name} {kind}.");
    }
}
