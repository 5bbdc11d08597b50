namespace Caromancer.Game;

/// <summary>Scales the combo that combo skills need by a percentage.</summary>
public sealed class SubComTriNeedCount : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value) => hero.ComboCountMul *= value / 100f;
}

/// <summary>Raises drop chances by a percentage: of HP bags for type 0, else of items and equipment.</summary>
public sealed class AddBallCellCount : BuffEffect
{
    protected override void TriggerEffect(int type, int value)
    {
        if (type == 0)
            BattleServices.Instance.CurHpDropRatioAddition += value / 100f;
        else
            DropService.Instance.AddDropRate(value / 100f);
    }
}

/// <summary>Makes monsters drop their souls.</summary>
public sealed class AddOtherDrop : BuffEffect
{
    const int Souls = 1;

    protected override void TriggerEffect(int type, int value)
    {
        if (type == Souls)
            DropService.Instance.AddOtherDrop(DropType.Soul);
    }
}

/// <summary>Makes ranged monsters wait more rounds between their attacks.</summary>
public sealed class AddRemoteReadyRound : BuffEffect
{
    protected override void TriggerEffect(int type, int value) => BattleServices.Instance.CurRemoteReadyRound += value;
}

/// <summary>Lets the skill choice being made take every offered skill.</summary>
public sealed class SetSelectSkillState : BuffEffect
{
    protected override void TriggerEffect(int type, int value) =>
        BattleSkillServices.Instance.SelectSkillState = SelectSkillState.Total;
}

/// <summary>Opens a skill choice.</summary>
public sealed class OpenPanel : BuffEffect
{
    protected override void TriggerEffect(int type, int value)
    {
        (Target as Hero)?.ShowState(DamageState.NewSkill);
        UIServices.Instance.OpenSelectSkill(SelectSkillType.Skill_3);
    }
}

/// <summary>Sets by what percentage side hits hurt the bosses more.</summary>
public sealed class ChangeMonsterState : BuffEffect
{
    protected override void TriggerEffect(int type, int value)
    {
        foreach (var boss in MonsterServices.Instance.CurBossLst)
        {
            if (!boss.MyBuffState.HaveBuff(BuffIds.KeepsSideHurtRatio))
                boss.MonsterBuffData.SideHurtAddRatio = value / 100f;
        }
    }
}

/// <summary>Sets one of the daily challenge's rules for every monster yet to be born.</summary>
public sealed class ChallengeMonsterEffect : BuffEffect
{
    enum Rule
    {
        DoubleMonsters,
        BornAnywhere,
        MoreHp,
        SideHurt,
        ArmouredBacks,
        MoreAttack,
    }

    protected override void TriggerEffect(int type, int value)
    {
        var rules = LevelService.Instance.MonsterBuffData;
        switch ((Rule)type)
        {
            case Rule.DoubleMonsters:
                rules.DoubleMonster = true;
                break;
            case Rule.BornAnywhere:
                rules.IsAnyPos = true;
                break;
            case Rule.MoreHp:
                rules.HpAddRatio = value / 100f;
                break;
            case Rule.SideHurt:
                rules.SideHurtAddRatio = value / 100f;
                break;
            case Rule.ArmouredBacks:
                rules.BackHurtReduce = true;
                break;
            case Rule.MoreAttack:
                rules.AtkAddRatio = value / 100f;
                break;
        }
    }
}
