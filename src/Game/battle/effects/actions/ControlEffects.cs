namespace Caromancer.Game;

/// <summary>Removes a monster that is not a boss, with no drops and no credit.</summary>
public class MonsterDie : ElementEffect
{
    protected override void TriggerEffect(ElementType element, int value)
    {
        if (Target is Monster { MonsterType: not MonsterType.Boss } monster)
            monster.Dead();
    }
}

/// <summary>Executes a monster; a boss, or any monster when the condition fails, is hurt with the value as multiplier.</summary>
public sealed class SecKill : MonsterDie
{
    public static void Execute(Monster monster)
    {
        if (monster.State == BattleState.Dead)
            return;
        monster.IsKilled = true;
        monster.Dead();
        monster.HpSlider.ShowText(DamageState.Break);
    }

    protected override void TriggerEffect(ElementType element, int value)
    {
        if (Target is Monster { MonsterType: not MonsterType.Boss } monster)
            Execute(monster);
        else
            TriggerFailure((int)element, value);
    }

    protected override void TriggerFailure(int type, int value)
    {
        if (Target is Monster monster && Source is BallBase { OwnerRole: { } hero })
            monster.Hurt(hero, (ElementType)type, value, HitDir.None);
    }
}

/// <summary>Freezes or numbs the holder for so many rounds, or by chance cancels the attacks being prepared.</summary>
public sealed class StopBehavior : MonsterTargetEffect
{
    public const int Disarm = 1;
    public const int Freeze = 2;
    public const int Numb = 3;

    protected override void TriggerEffect(int type, int value)
    {
        if (type == Disarm)
            DisarmAttackers(value);
        else if (type is Freeze or Numb)
            Monster?.MyBuffState.DeBuffState.AddDebuff(type == Freeze ? DeBuffType.Frozen : DeBuffType.Numbness, value);
    }

    static void DisarmAttackers(int percent)
    {
        foreach (var monster in MonsterServices.Instance.CurMonsters)
        {
            if (monster.State == BattleState.PreAttack && RandomHelper.RandomNumber(0, 100) < percent)
                monster.MyBuffState.DeBuffState.AddDebuff(DeBuffType.UnAtk, 1);
        }
    }
}

/// <summary>Knocks the holder back up its column.</summary>
public sealed class PushMonster : CellObjTargetEffect
{
    protected override void TriggerEffect(int type, int value) => Occupant?.Repel();
}
