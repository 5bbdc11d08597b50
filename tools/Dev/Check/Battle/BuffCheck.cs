/*
 * Checks buff rows for settings that parse well but go wrong in play. Run first makes sure that
 * the ids named in code have rows, then sends each buff that is more than a plain attribute
 * through CheckBuff, which tests the row as a whole and hands its lifetime to CheckLife and its
 * single effects to CheckEffect. EffectsOf and RowNamedBy are public because ReachableRows follows
 * the same references, so a change to either alters both what is checked and what counts as
 * reachable.
 */
namespace Caromancer.Dev;

/// <summary>Buff rows that look plausible but would hang a battle, recurse, or come back wrong from a snapshot.</summary>
public sealed class BuffCheck : IContentCheck
{
    /// <summary>Their result is itself in the snapshot, so a buff that stayed would grant it again at a restore.</summary>
    static readonly EffectFuncType[] Grants =
    [
        EffectFuncType.AddBall,
        EffectFuncType.ChangeBall,
        EffectFuncType.AddElementBallSkill,
        EffectFuncType.Recover,
        EffectFuncType.OpenPanel,
    ];

    /// <summary>Their result is not in the snapshot, so only a buff that stays brings it back.</summary>
    static readonly EffectFuncType[] Bonuses =
    [
        EffectFuncType.AddPropertity,
        EffectFuncType.AddPropertityMul,
        EffectFuncType.AddBallCellCount,
        EffectFuncType.ElementMaste,
        EffectFuncType.AddOtherDrop,
        EffectFuncType.SubComTriNeedCount,
        EffectFuncType.AddElementBallHitCount,
        EffectFuncType.AddRemoteReadyRound,
        EffectFuncType.ChallengeMonsterEffect,
    ];

    /// <summary>
    /// Kinds that CheckBuff counts as hurts that fire on-hit buffs again. One left out of this list
    /// could stand in an on-hit buff with no limit on its chance.
    /// </summary>
    static readonly EffectFuncType[] FullHurts =
    [
        EffectFuncType.Burn,
        EffectFuncType.SecKill,
        EffectFuncType.Backstab,
        EffectFuncType.Closest,
        EffectFuncType.Farthest,
        EffectFuncType.FireFloor,
        EffectFuncType.ElementEffect,
        EffectFuncType.SkillElementEffect,
    ];

    public void Run(ContentAudit content)
    {
        // Reflection reads the public fields, so a new id is checked with no change here. Each
        // must be a static int, or the read or the cast throws.
        foreach (var field in typeof(BuffIds).GetFields())
            content.Require<BuffConfig>(
                content.Row<BuffConfig>((int)field.GetValue(null)!) != null,
                $"The buff {field.Name} has no row."
            );
        if (content.Row<BuffConfig>(BuffIds.ShootAgain) is { } again)
            content.Require(again.Timer > 0, again, "Timer: this buff must expire, or the player shoots for ever.");
        foreach (var buff in content.Rows<BuffConfig>().Where(buff => !IsPlainAttribute(buff)))
            CheckBuff(content, buff);
    }

    /// <summary>
    /// The three lists are paired by position and cut to the shortest: two ids, two types and one
    /// value give one effect. Ids without a row in EffectConfig are dropped as well. Neither case
    /// is reported here, so callers see only the complete effects.
    /// </summary>
    public static IEnumerable<(EffectFuncType Kind, int Type, int Value)> EffectsOf(
        ContentAudit content,
        BuffConfig buff
    ) =>
        from entry in buff.TriEffectId.Zip(buff.EffectType, buff.EffectValue)
        let row = content.Row<EffectConfig>(entry.First)
        where row != null
        select (row.FuncType, entry.Second, entry.Third);

    /// <summary>The row that an effect's arguments name; for most kinds there is none.</summary>
    public static (Type? Table, int Id) RowNamedBy(EffectFuncType kind, int type, int value) =>
        kind switch
        {
            EffectFuncType.AddBuff or EffectFuncType.AddSceneBuff or EffectFuncType.TriBuff => (
                typeof(BuffConfig),
                value
            ),
            EffectFuncType.ElementEffect or EffectFuncType.SkillElementEffect => (typeof(ElementEffectConfig), value),
            EffectFuncType.BuffTransfer => (typeof(BuffTransferConfig), value),
            EffectFuncType.AddBall
            or EffectFuncType.ChangeBall
            or EffectFuncType.CopyBall
            or EffectFuncType.CreateBall
            or EffectFuncType.ShootObj when type > 0 => (typeof(BallConfig), type),
            _ => (null, 0),
        };

    // Equipment reads such a row as attributes, and no buff is ever made of it.
    static bool IsPlainAttribute(BuffConfig buff) =>
        buff is { SkillTriType: EffectTriType.Promptly, TriEffectId.Count: > 0 }
        && buff.TriEffectId.TrueForAll(id => id == EquipPropertityData.AttributeEffectId);

    static void CheckBuff(ContentAudit content, BuffConfig buff)
    {
        var effects = EffectsOf(content, buff).ToList();
        // EffectsOf would silently cut off an effect that lacks an argument, so the counts are
        // compared on the raw lists. Surplus types or values are allowed.
        content.Require(
            buff.EffectType.Count >= buff.TriEffectId.Count && buff.EffectValue.Count >= buff.TriEffectId.Count,
            buff,
            "Every effect needs a type and a value."
        );
        content.Require(
            buff.TriCount > 0 && buff.MaxCount >= buff.TriCount,
            buff,
            "TriCount must lie between 1 and MaxCount."
        );
        // The last effect is exempt: a kind for which CreateEffect gives null passes at the end of
        // the list, but fails with any effect after it.
        content.Require(
            effects.SkipLast(1).All(effect => BallBuffServices.CreateEffect(effect.Kind) != null),
            buff,
            "An effect with no behaviour must stand last, or the later effects take its arguments."
        );
        // One of three ways out is enough: another trigger, a random condition of at most 50, or
        // no full hurt among the effects. The "and" binds before the "or", so the condition and
        // its value count only together.
        content.Require(
            buff.SkillTriType != EffectTriType.OnHit
                || buff.TriCondition == TriCondition.Random && buff.ConditionValue <= 50
                || !effects.Exists(effect => FullHurts.Contains(effect.Kind)),
            buff,
            "A hurt fires the on-hit buffs again, so one of them may deal it only by a chance of at most 50."
        );
        content.Require(
            buff.SkillTriType is not (EffectTriType.OnEEffectTriggering or EffectTriType.OnMonsterRecover)
                || buff.EffectValue.Count > 0,
            buff,
            "EffectValue: this moment reads the first value."
        );
        CheckLife(content, buff, [.. effects.Select(effect => effect.Kind)]);
        foreach (var (kind, type, value) in effects)
            CheckEffect(content, buff, kind, type, value);
    }

    /// <summary>
    /// The trigger decides which rules hold. A buff that waits for a later moment only has to
    /// outlive its creation, while one that acts promptly is judged by what a restore from a
    /// snapshot would do to its result.
    /// </summary>
    static void CheckLife(ContentAudit content, BuffConfig buff, List<EffectFuncType> kinds)
    {
        if (buff.SkillTriType != EffectTriType.Promptly)
        {
            // Only 0 is refused; -1, a buff that stays, passes.
            content.Require(buff.Timer != 0, buff, "Timer: with 0 the buff is gone before its moment comes.");
            return;
        }
        // Together with the next rule this keeps grants and bonuses apart: one needs 0 and the
        // other -1, so a prompt buff that holds both kinds cannot pass and must be split in two.
        content.Require(
            buff.Timer == 0 || !kinds.Exists(Grants.Contains),
            buff,
            "Timer: a grant or heal needs 0, or a restore repeats it."
        );
        content.Require(
            buff.Timer == -1 || !kinds.Exists(Bonuses.Contains),
            buff,
            "Timer: a lasting bonus needs -1, or a restore loses it."
        );
    }

    /// <summary>
    /// For a control effect the value is compared with the buff's own Timer: a debuff of 3 under a
    /// Timer of 2 fails, and so does a Timer of -1 with any value from 0 up.
    /// </summary>
    static void CheckEffect(ContentAudit content, BuffConfig buff, EffectFuncType kind, int type, int value)
    {
        // Debuffs count down only on a monster that holds a buff, and only round buffs come back from a snapshot.
        if (kind == EffectFuncType.StopBehavior && type != Game.StopBehavior.Disarm)
            content.Require(
                buff.LifeCycle == LifeCycle.Rounds && buff.Timer >= value,
                buff,
                "A control buff must be a round buff that lasts as long as its debuff."
            );

        // Kinds that name no row give a null table, which the pattern does not match, so they
        // pass. A ball kind whose type is 0 or less is among them.
        if (RowNamedBy(kind, type, value) is ({ } table, var id))
            content.Require(content.Row(table, id) != null, buff, $"{kind}: {table.Name} has no row {id}.");
    }
}
