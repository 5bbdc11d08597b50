namespace Caromancer.Dev;

/// <summary>Every kind of effect, condition, finder, visual and monster skill that the game implements has a row that uses it.</summary>
public sealed class UnusedKindCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        var buffs = content.Rows<BuffConfig>();
        var effects = buffs.SelectMany(buff => BuffCheck.EffectsOf(content, buff)).Select(effect => effect.Kind);
        var withoutBehaviour = Enum.GetValues<EffectFuncType>()
            .Where(kind => BallBuffServices.CreateEffect(kind) == null);
        RequireAll<BuffConfig, EffectFuncType>(content, effects.Concat(withoutBehaviour));
        RequireAll<BuffConfig, TriCondition>(content, buffs.Select(buff => buff.TriCondition));
        RequireAll<BuffConfig, LifeCycle>(content, buffs.Select(buff => buff.LifeCycle));

        var elements = content.Rows<ElementEffectConfig>();
        RequireAll<ElementEffectConfig, EffectFindType>(
            content,
            elements.Select(row => row.FindType).Append(EffectFindType.ClostesNinePalace)
        );
        RequireAll<ElementEffectConfig, ElementVFXType>(content, elements.Select(row => row.ElementVFXType));

        var monsters = content.Rows<MonsterConfig>();
        var chains = monsters.SelectMany(row =>
            SkillGroup.Parse([
                .. row.BronSkills,
                .. row.Attacks,
                .. row.AtkSkills,
                .. row.MoveSkills,
                .. row.DeadSkills,
            ])
        );
        RequireAll<MonsterConfig, SkillType>(content, chains.SelectMany(chain => chain));
        RequireAll<MonsterConfig, PSkillType>(
            content,
            monsters.SelectMany(row => row.PassiveSkills).Select(id => (PSkillType)id).Append(PSkillType.None)
        );
    }

    static void RequireAll<TRow, TKind>(ContentAudit content, IEnumerable<TKind> used)
        where TRow : IConfig
        where TKind : struct, Enum
    {
        foreach (var kind in Enum.GetValues<TKind>().Except(used))
            content.Require<TRow>(false, $"No row uses the {typeof(TKind).Name} {kind}.");
    }
}
