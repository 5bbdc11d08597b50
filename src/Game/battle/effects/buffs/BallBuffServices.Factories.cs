/*
 * Turns the kinds and ids from config rows into new condition and effect objects. The BuffBase
 * constructor calls GetCondition with the row's TriCondition and GetBuffEffects with its
 * TriEffectId list, then sets its config on each effect it gets back. GetBuffEffects runs every id
 * through GetBuffEffect, which reads the EffectConfig row and hands its FuncType to CreateEffect.
 * Nothing is cached here: the objects stay with the buff that asked for them and go through the
 * pool with it. A new kind needs an arm in the matching switch, or it falls to the default.
 */
namespace Caromancer.Game;

public sealed partial class BallBuffServices
{
    /// <summary>
    /// Each call gives a new instance, because a condition keeps data between tests: BuffBase calls
    /// ResetCondition when the buff ages and ClearConditionData when it is recycled, and one
    /// instance shared by two buffs would mix their data. A kind without an arm gets a plain
    /// TriConditions instead of null, so BuffBase uses Conditions without a check. The value to
    /// compare with is not given here; BuffBase passes Config.ConditionValue at each test.
    /// </summary>
    public TriConditions GetCondition(TriCondition kind) =>
        kind switch
        {
            TriCondition.HpGreater => new HpGreater(),
            TriCondition.HPLess => new HpLess(),
            TriCondition.ComboCount => new ComboCount(),
            TriCondition.MonsterCountGreater => new MonsterCount(),
            TriCondition.HaveDeBuff => new HaveDeBuff(),
            TriCondition.Random => new RandomTri(),
            TriCondition.SkillMonsterCount => new KillMonsterCount(),
            TriCondition.IsReady => new IsReady(),
            TriCondition.HaveSomeBuff => new HaveSomeBuff(),
            TriCondition.HasFirstBall => new HasFirstBall(),
            TriCondition.HasLastBall => new HasLastBall(),
            TriCondition.TriCount => new TriCount(),
            TriCondition.IsBossLevel => new IsBossLevel(),
            TriCondition.LastRoundBeDamageGreater => new LastRoundBeDamageGreater(),
            TriCondition.ExcessiveTreatment => new ExcessiveTreatment(),
            TriCondition.BottomMonsterActive => new BottomMonsterActive(),
            TriCondition.BuffIsMaxCount => new BuffIsMaxCount(),
            TriCondition.SubComboCount => new SubComboCount(),
            TriCondition.CheckBallId => new CheckBallId(),
            TriCondition.IceRandom => new IceRandomTri(),
            TriCondition.ThunderRandom => new ThunderRandomTri(),
            TriCondition.HaveSheild => new HaveSheild(),
            TriCondition.MonsterHpLess => new MonsterHpLess(),
            TriCondition.TriCountZero => new TriCountZero(),
            _ => new TriConditions(),
        };

    /// <summary>
    /// Keeps the order of the ids, which matters because BuffBase uses an effect's index in this
    /// list to pick its entries in Config.EffectType and Config.EffectValue. OfType leaves out
    /// nulls, so callers can use each item unchecked. If no id yields an effect the list is empty,
    /// and the buff then fires without applying anything.
    /// </summary>
    public List<BuffEffect> GetBuffEffects(IEnumerable<int> ids) => [.. ids.Select(GetBuffEffect).OfType<BuffEffect>()];

    /// <summary>
    /// Null has two causes: there is no EffectConfig row for the id, or CreateEffect has no arm for
    /// the row's FuncType. Only FuncType is taken from the row; the effect gets its type and value
    /// from the buff's config at each firing.
    /// </summary>
    public BuffEffect? GetBuffEffect(int id) =>
        ConfigService.sharedInstance.Get<EffectConfig>(id) is { } config ? CreateEffect(config.FuncType) : null;

    /// <summary>A new effect of the kind, or none for the kinds that have no behaviour.</summary>
    public static BuffEffect? CreateEffect(EffectFuncType kind) =>
        kind switch
        {
            EffectFuncType.CopyBall => new CopyBall(),
            EffectFuncType.Burn => new Burn(),
            EffectFuncType.ForceRecycle => new ForceRecycle(),
            EffectFuncType.StopBehavior => new StopBehavior(),
            EffectFuncType.SecKill => new SecKill(),
            EffectFuncType.Backstab => new Backstab(),
            EffectFuncType.Closest => new Closest(),
            EffectFuncType.Farthest => new Farthest(),
            EffectFuncType.ShootObj => new ShotObj(),
            EffectFuncType.AddBall => new AddBall(),
            EffectFuncType.ChangeBall => new ChangeBall(),
            EffectFuncType.AddPropertity => new AddElementPropertity(),
            EffectFuncType.SubPropertityRefund => new SubPropertityRefund(),
            EffectFuncType.CreateBall => new CreateBall(),
            EffectFuncType.AddPropertityRefund => new AddPropertityRefund(),
            EffectFuncType.AddBallCellCount => new AddBallCellCount(),
            EffectFuncType.ChangeBallATK => new ChangeBallATKMul(),
            EffectFuncType.Recover => new RecoverEffect(),
            EffectFuncType.LockHp => new LockHp(),
            EffectFuncType.AddShield => new AddShield(),
            EffectFuncType.MonsterDie => new MonsterDie(),
            EffectFuncType.FireFloor => new FireFloor(),
            EffectFuncType.ChangeBallDir => new ChangeBallDir(),
            EffectFuncType.AddPropertityMul => new AddPropertityMul(),
            EffectFuncType.ElementMaste => new ElementMaste(),
            EffectFuncType.AddElementBallSkill => new AddElementBallSkill(),
            EffectFuncType.DamageAddition => new DamageAddition(),
            EffectFuncType.AddSceneBuff => new AddSceneBuff(),
            EffectFuncType.AddBuff => new AddBuff(),
            EffectFuncType.AddOtherDrop => new AddOtherDrop(),
            EffectFuncType.ElementEffect => new TriElementEffect(),
            EffectFuncType.SkillElementEffect => new SkillElementEffect(),
            EffectFuncType.RandomTide => new RandomTide(),
            EffectFuncType.ResurgenceHero => new ResurgenceHero(),
            EffectFuncType.SubComTriNeedCount => new SubComTriNeedCount(),
            EffectFuncType.AddElementBallHitCount => new AddElementBallHitCount(),
            EffectFuncType.SetSelectSkillState => new SetSelectSkillState(),
            EffectFuncType.BuffTransfer => new BuffTransfer(),
            EffectFuncType.Invincible => new Invincible(),
            EffectFuncType.PushMonster => new PushMonster(),
            EffectFuncType.HurtMonster => new HurtMonster(),
            EffectFuncType.BackHeroBeDamage => new BackHeroBeDamage(),
            EffectFuncType.BackHeroBeDamageRecover => new BackHeroBeDamageRecover(),
            EffectFuncType.ChangeMonsterState => new ChangeMonsterState(),
            EffectFuncType.OpenPanel => new OpenPanel(),
            EffectFuncType.AddRemoteReadyRound => new AddRemoteReadyRound(),
            EffectFuncType.TriBuff => new TriBuff(),
            EffectFuncType.TriSomeTypeBuff => new TriSomeTypeBuff(),
            EffectFuncType.ChallengeMonsterEffect => new ChallengeMonsterEffect(),
            _ => null,
        };
}
