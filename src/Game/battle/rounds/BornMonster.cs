/*
 * Starts a round's wave and holds the battle until it has appeared. Enter either creates monsters
 * and saves, or only saves when a restored battle opens or the level has none to give. IsDone then
 * waits for the creation and after it for the pop panel, and the next step depends on whether a
 * boss was announced meanwhile. The boss listener lives from Enter to OnLeave.
 */
namespace Caromancer.Game;

/// <summary>The next wave is born and introduced, and the battle's snapshot is taken.</summary>
public class BornMonster() : BattleFsmState(FlowType.BornMonster)
{
    bool createMonsterEnd;
    bool popPanelComplete;

    protected bool IsFirstBorn { get; private set; }
    protected bool IsBossBirth { get; private set; }

    public override void OnInit(IFsm<BattleBase> fsm)
    {
        base.OnInit(fsm);
        IsFirstBorn = true;
    }

    public override void OnLeave(IFsm<BattleBase> fsm, bool isShutdown)
    {
        IsFirstBorn = false;
        EventServices.RemoveListener(CustomEventType.BossBirth, NoteBoss);
    }

    protected override void Enter()
    {
        IsBossBirth = false;
        // Added before CreateMonster, so a boss announced during the creation is noted too.
        EventServices.AddListener(CustomEventType.BossBirth, NoteBoss);
        var bearsNothing = (IsFirstBorn && Battle.isRestore) || !IsCreateMonster();
        // With nothing to bear, both waits count as done and IsDone finishes on its first call.
        createMonsterEnd = popPanelComplete = bearsNothing;
        if (bearsNothing)
            RestoreGameService.Instance.SaveData();
        else
            CreateMonster();
        HeroServices.Instance.TriHeroPassive(EffectTriType.OnMonsterCreate);
    }

    protected virtual bool IsCreateMonster() =>
        LevelService.Instance.existBoss || LevelService.Instance.CanRowCreateMonster();

    protected virtual void CreateMonster()
    {
        Battle.CreateMonster();
        RestoreGameService.Instance.SaveData();
    }

    protected override bool IsDone(float seconds)
    {
        // One check a frame: the panel is first asked about in the frame after the creation has
        // ended.
        if (!createMonsterEnd)
            createMonsterEnd = Monsters.IsCreateMonsterEnd();
        else if (!popPanelComplete)
            popPanelComplete = Monsters.IsMonsterPopPanelComplete();
        else
        {
            Battle.OnMonsterBornEnd();
            return true;
        }
        return false;
    }

    protected override FlowType GetNextFlowType()
    {
        Hero.BuffState.TriBuffEffect(EffectTriType.OnMonsterCreateComplete);
        if (!IsBossBirth)
            return FlowType.PlayerReadyAttack;
        Hero.BuffState.TriBuffEffect(EffectTriType.OnBossCreateComplete);
        return Hero.BuffState.HaveBuff(BuffIds.BossSkillChoice)
            ? FlowType.EquipChioseSkill
            : FlowType.PlayerReadyAttack;
    }

    void NoteBoss() => IsBossBirth = true;
}
