/*
 * Saves a monster with the battle and rebuilds it when the battle is resumed. GetCellInfo() copies
 * the live state into a record, and SetCellInfo() writes it back. Restore() builds the monster
 * from its data first, resets it to birth values and only then lays the record over them, so the
 * order of its steps matters. It does not go through the birth sequence, and so registers the
 * monster and shows its gauges itself.
 */
namespace Caromancer.Game;

public partial class Monster
{
    public override SaveMonsterInfo GetCellInfo()
    {
        var record = new SaveMonsterInfo
        {
            Type = CellType.Monster,
            Pos = Pos,
            // At 0 HP, in the middle of a rebirth, it would come back as a monster that nothing can hurt.
            Hp =
                ActionHandler.TryGetPassiveSkill(out Rebirth? rebirth) && rebirth.IsChangingForm
                    ? Propertity.HP.MaxVal
                    : CurHP,
            State = State,
            IsActive = IsActive,
            IsSplit = IsSplit,
            IsHideState = HideState,
            CanAtk = CanAtk,
            CanMove = CanMove,
            BirthLevel = BirthLevel,
            AtkInterval = AtkInterval,
            RebirthRound = rebirth?.SnapshotRound ?? Game.Rebirth.Ready,
            SkillsIndex = ActionHandler.GetSkillsIndex(),
            Data = new MonsterData(Config.Id, Pos, Data.BossSplit),
        };
        record.SaveMonsterBuffData(this);
        return record;
    }

    public override void SetCellInfo(SaveCellInfo cellInfo)
    {
        var record = (SaveMonsterInfo)cellInfo;
        // Written directly, since the CurHP setter ignores inactive monsters and would play a hurt
        // or a heal.
        Propertity.HP.CurrentVal = record.Hp;
        State = record.State;
        IsActive = record.IsActive;
        HideState = record.IsHideState;
        Unassailable = record.Unassailable;
        (CanAtk, CanMove) = (record.CanAtk, record.CanMove);
        BirthLevel = record.BirthLevel;
        AtkInterval = record.AtkInterval;
        ShowCountdown();
        ActionHandler.RestoreSkillIndex(record.SkillsIndex);
        HpSlider.SetHp((int)record.Hp);
        // Lets the skill judge the restored HP, as no HP change is raised here.
        if (ActionHandler.TryGetPassiveSkill(out Unyielding? rage))
            rage.Trigger();
        // A frozen monster has to keep its Confine state, which going idle could end.
        if (State != BattleState.Confine)
            Idle();
    }

    /// <summary>Puts the monster back on the board of a resumed battle.</summary>
    public virtual void Restore(SaveMonsterInfo record, MonsterData data, SceneObject model)
    {
        // Set before ResetData(), which builds the attributes from this monster.
        BirthLevel = record.BirthLevel;
        IsSplit = record.IsSplit;
        Build(data, model);
        RigHandler.SetTimeScale(Define.GameScacle);
        Pos = data.Pos;
        SetPosition();
        SetMapInfo(true);

        // Gives birth values to everything, including HideState and AtkInterval, so it must
        // precede SetCellInfo(), or the saved values would be lost.
        ResetData();
        // Scales the fresh attributes before the saved HP is written over them.
        if (BattleServices.Instance.CurrentBattle is { } battle)
            SetPropertyScale(battle.HPScale, battle.AtkScale);
        SetCellInfo(record);
        SetEnable(true);
        if (ActionHandler.TryGetPassiveSkill(out Rebirth? rebirth))
            rebirth.Restore(record.RebirthRound);
        ShowGauges(true);

        Monsters.AddMonster(this, false);
        if (data.BossSplit)
        {
            // Before the last level they are a lesser boss's parts, and must not keep the chapter's own from coming.
            LevelService.Instance.existBoss |= LevelService.Instance.IsEndLevel();
            Monsters.AddBoosLst(this);
        }
        // Saved buffs are given back with the hero as their source; without a hero they are not
        // restored.
        if (HeroServices.Instance.MyHero is { } hero)
            foreach (var buff in record.BuffSaveDatas)
                BuffState.AddSavedBuff(buff, hero);
        // Sent last, so that listeners find the monster complete and in the list.
        EventServices.Broadcast(CustomEventType.MonsterCreate, this);
    }
}
