namespace Caromancer.Game;

/// <summary>Adds balls to the hero's volley.</summary>
public sealed class AddBall : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        var kind = ExtraBalls.Kind(type);
        if (type == ExtraBalls.RandomKind && hero.IsMyHero)
            BattleSkillServices.Instance.MarkBallSkillTaken(kind, hero);
        BallServices.Instance.AddBall(hero, kind, value);
        if (hero.IsNotInFighting())
            hero.ShotBallAttack.ShowCurHaveBallCount();
    }
}

/// <summary>Turns plain balls of the volley into another kind.</summary>
public sealed class ChangeBall : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value) =>
        BallServices.Instance.ChangeBall(hero, ExtraBalls.Kind(type), value);
}

/// <summary>Records the skill of a random ball kind as taken.</summary>
public sealed class AddElementBallSkill : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        if (type == ExtraBalls.RandomKind)
            BattleSkillServices.Instance.MarkBallSkillTaken(ExtraBalls.Kind(type), hero);
    }
}

/// <summary>Strengthens the hero's last ball by a percentage for the rest of its flight.</summary>
public sealed class ChangeBallATKMul : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value) => hero.OwnerBall?.AtkMul += value / 100f;
}

/// <summary>Turns the hero's last ball by a random angle of at most so many degrees.</summary>
public sealed class ChangeBallDir : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value) => hero.OwnerBall?.ChangeDir(value);
}

/// <summary>Takes the holder out of play at once.</summary>
public sealed class ForceRecycle : BuffEffect
{
    public override void TriggerEffects(int count, int type, int value) => TriggerEffect(type, value);

    protected override void TriggerEffect(int type, int value) => Target.ForceRecycle();
}

/// <summary>Masters an element: likelier freezing or numbing, crossed lasers, or more missiles.</summary>
public sealed class ElementMaste : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        var battle = BattleServices.Instance;
        switch ((ElementType)type)
        {
            case ElementType.Ice:
                battle.IceAddition *= value / 100f;
                break;
            case ElementType.Thunder:
                battle.ThunderAddition *= value / 100f;
                break;
            case ElementType.Laser:
                hero.ShotBallAttack.SetElementMaster(ElementType.Laser);
                BallServices.Instance.LevelUpBall(hero, ElementType.Laser);
                break;
            case ElementType.Missile:
                battle.MissileShotAddition += value;
                break;
        }
    }
}

/// <summary>Raises what a hit of an element ball adds to the combo.</summary>
public sealed class AddElementBallHitCount : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value) =>
        BallServices.Instance.ChangeElementBallHitCount(value);
}
