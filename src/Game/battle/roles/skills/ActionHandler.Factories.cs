/*
 * Makes and caches the skill objects of one monster. Active skills are created when GetActiveSkill
 * is first asked for their kind, while passive ones are all built in InitPassiveSkills from the
 * configured ids. Init must set Monster before either init method runs, since the groups are
 * handed it and Config is read there.
 */
using System.Diagnostics.CodeAnalysis;
using Caromancer.Game.MonsterSkill;

namespace Caromancer.Game;

// A monster has at most one skill object of a kind, whichever groups name it.
public sealed partial class ActionHandler
{
    readonly Dictionary<PSkillType, PSBase> passiveSkills = [];
    readonly Dictionary<SkillType, Skill> activeSkills = [];
    /// <summary>
    /// Filled as active skills are created, so SetExtraDamage, SetDamageType and SetDamageRatio
    /// reach only those that already exist.
    /// </summary>
    readonly List<IExtraDamage> extraDamageSkills = [];

    public bool TryGetPassiveSkill<T>([NotNullWhen(true)] out T? skill)
        where T : PSBase
    {
        // Searches by class rather than by PSkillType, so asking for a base type or interface-like
        // parent returns the first match.
        foreach (var passive in passiveSkills.Values)
            if ((skill = passive as T) != null)
                return true;
        skill = null;
        return false;
    }

    /// <summary>
    /// Only looks in the cache; unlike GetActiveSkill it never creates a skill.
    /// </summary>
    public bool TryGetActiveSkill(SkillType type, out Skill? skill) => activeSkills.TryGetValue(type, out skill);

    /// <summary>The monster's skill of a kind, made on the first request; null for an unknown kind.</summary>
    public Skill? GetActiveSkill(SkillType type)
    {
        // A cached skill returns at once, which keeps the registration below to one run per kind.
        // An unknown kind returns null and is not cached.
        if (TryGetActiveSkill(type, out var skill) || (skill = CreateActiveSkill(type)) == null)
            return skill;
        // Creating any other kind must not wipe the Hide found earlier, hence the fallback to the
        // current value.
        SoleHide = skill as Hide ?? SoleHide;
        if (skill is IExtraDamage blow)
            extraDamageSkills.Add(blow);
        return activeSkills[type] = skill;
    }

    /// <summary>
    /// SkillType.None yields a real object that gets cached; only kinds not listed give null.
    /// </summary>
    static Skill? CreateActiveSkill(SkillType type) =>
        type switch
        {
            SkillType.None => new None(),
            SkillType.Attack => new Attack(),
            SkillType.Missile => new Missile(),
            SkillType.RecoverSingle => new Recover(),
            SkillType.RecoverTeam => new RecoverTeam(),
            SkillType.Hide => new Hide(),
            SkillType.Summon => new Summon(),
            SkillType.Petrify => new Petrify(),
            SkillType.Split => new Split(),
            SkillType.Defend => new Defend(),
            SkillType.DefendTeam => new DefendTeam(),
            SkillType.Curse => new Curse(),
            SkillType.SoulAtk => new SoulAtk(),
            SkillType.Explode => new Explode(),
            SkillType.Poison => new Poison(),
            SkillType.Lightning => new Lightning(),
            SkillType.RemoteCurse => new RemoteCurse(),
            SkillType.SuckBlood => new SuckBlood(),
            _ => null,
        };

    static PSBase? CreatePassiveSkill(PSkillType type) =>
        type switch
        {
            PSkillType.Unyielding => new Unyielding(),
            PSkillType.Block => new Block(),
            PSkillType.Immune => new Immune(),
            PSkillType.Rebirth => new Rebirth(),
            _ => null,
        };

    void InitSkills()
    {
        BronSkills.InitSkills(Monster, Config.BronSkills);
        Attacks.InitSkills(Monster, Config.Attacks);
        AtkSkills.InitSkills(Monster, Config.AtkSkills);
        MoveSkills.InitSkills(Monster, Config.MoveSkills);
        DeadSkills.InitSkills(Monster, Config.DeadSkills);
    }

    /// <summary>
    /// Ids without a class are skipped, and a repeated id keeps its first object. The passives
    /// receive their monster later, in PassiveSkillInitData.
    /// </summary>
    void InitPassiveSkills()
    {
        foreach (var type in Config.PassiveSkills.Select(id => (PSkillType)id))
            if (CreatePassiveSkill(type) is { } passive)
                passiveSkills.TryAdd(type, passive);
    }
}
