namespace Caromancer.Game;

/// <summary>What a tap on a skill slot leads to.</summary>
public enum SlotMode
{
    Normal,
    Replace,
    TakeOff,
}

/// <summary>A place for one equipped tower skill.</summary>
public sealed class GSkillSolt(Container view)
{
    public Container Btn => view;

    public TowerSkillConfig? TowerSkillConfig { get; private set; }

    public SlotMode Mode
    {
        get => (SlotMode)view.GetController("ModeType").Page;
        set => view.GetController("ModeType").Page = (int)value;
    }

    /// <param name="skill">Null empties the slot.</param>
    public void SetData(TowerSkillConfig? skill)
    {
        (TowerSkillConfig, Mode) = (skill, SlotMode.Normal);
        view.GetController("HaveSkill").IsOn = view.Touchable = skill is not null;
        if (skill is not null)
            new GSmallSkill(view.Get<Container>("Skill")).SetData(skill);
    }
}
