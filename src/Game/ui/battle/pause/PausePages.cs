namespace Caromancer.Game;

/// <summary>A page of the pause screen; each lists the skills taken in this battle.</summary>
abstract class Com_PauseContentBase(Container view)
{
    protected Container Com => view;

    public virtual void SetData() => ShowSkill.SetData();

    protected Com_PauseShowSkill ShowSkill => new(view.Get<Container>("Com_PauseShowSkill"));
}

/// <summary>The skills alone.</summary>
sealed class Com_PauseContent_0(Container view) : Com_PauseContentBase(view);

/// <summary>The skills, and the rules of the daily challenge.</summary>
sealed class Com_PauseContent_1(Container view) : Com_PauseContentBase(view)
{
    public override void SetData()
    {
        base.SetData();
        Com_BattleBuffs.ShowChallengeIn(Com);
    }
}

/// <summary>The skills, and those brought up the tower.</summary>
sealed class Com_PauseContent_2(Container view) : Com_PauseContentBase(view)
{
    const float SkillSize = 115;

    public override void SetData()
    {
        ShowSkill.SetData(SkillSize);
        new Com_PagodaShowSkill(Com.Get<Container>("Com_PagodaShowSkill")).SetData();
    }
}
