namespace Caromancer.Game;

/// <summary>A form of the skill choice: an offer of cards, and the taking of their skills.</summary>
public abstract class Com_SelectSkillBase
{
    readonly Queue<int> skillSelectLevels = new(BattleServices.Instance.SkillPickLevel);

    protected Com_SelectSkillBase(Container view)
    {
        Com = view;
        List_Skill = view.Get<ListView>("List_Skill");
        List_Skill.ItemRenderer = RenderList_Skill;
    }

    protected static BattleSkillServices Skills => BattleSkillServices.Instance;

    protected static Hero MyHero => HeroServices.Instance.GetMyHero();

    protected Container Com { get; }

    protected ListView List_Skill { get; }

    /// <summary>The offer, which is shorter than its slots when few skills are left.</summary>
    protected List<BattleSkillData> curSkillDatas { get; private set; } = [];

    /// <summary>The level whose odds the next pick is drawn with.</summary>
    protected int SkillLevel => skillSelectLevels.FirstOrDefault();

    protected abstract int SkillSlotCount { get; }

    public abstract void SetData();

    public virtual void OnClose() => List_Skill.Count = 0;

    public virtual void SetEvent(bool isAdd) => List_Skill.ItemClicked.Listen(OnClickList_Skill, isAdd);

    protected static void SelectSkill(BattleSkillData skill) =>
        Skills.SelectSkill(skill, MyHero, showInfo: true, isSkillSelect: true, addBuff: true);

    protected static void GetSkillRecover()
    {
        if (
            HeroServices.Instance.MyHero is { } hero
            && hero.Propertity.GetPropertity(PropertityType.GetSkillRecover) is { } heal
        )
            hero.Recover(heal.CurrentVal);
    }

    protected static void Close() => UIServices.Instance.CloseWindow(UiEnum.Panel_SelectSkill);

    protected abstract void RenderList_Skill(int index, Container item);

    protected abstract void OnClickList_Skill(UiEvent e);

    /// <summary>Lays out the cards; with none to lay out, the choice is over.</summary>
    protected void ShowOffer(List<BattleSkillData> offer)
    {
        curSkillDatas = offer;
        List_Skill.Count = offer.Count;
        if (offer.Count == 0)
            Close();
    }

    protected void OnSelectedSkill()
    {
        skillSelectLevels.TryDequeue(out _);
        BattleServices.Instance.CurSkillSelectCount++;
    }
}
