namespace Caromancer.Game;

/// <summary>The skills taken in this battle; a tap explains one.</summary>
sealed class Com_PauseShowSkill(Container view)
{
    public void SetData()
    {
        var skills = BattleSkillServices.Instance.SelectedSkill;
        var list = view.Get<ListView>("List_Skill");
        list.ItemRenderer = (index, cell) => cell.Icon = UIHelper.GetItemIcon(skills[index].Icon);
        list.ItemClicked.Set(e => Explain(skills[e.Index].Name, skills[e.Index].Describe, e.Item, follows: true));
        list.Count = skills.Count;
        view.GetController("IsEmpty").IsOn = skills.Count == 0;
        UIHelper.VerTouchEffect(list);
    }

    public static void Explain(int name, int describe, Widget cell, bool follows) =>
        UIServices.Instance.TipsUI.ShowTip(
            LanguageHelper.GetLanguage(name),
            LanguageHelper.GetLanguage(describe),
            cell,
            follows
        );
}

/// <summary>The tower skills that the hero has brought along.</summary>
sealed class Com_PagodaShowSkill(Container view)
{
    public void SetData()
    {
        var showSkill = PagodaServices.Instance.EquipedSkills.ConvertAll(
            ConfigService.sharedInstance.Require<TowerSkillConfig>
        );
        var list = view.Get<ListView>("List_Skill");
        list.ItemRenderer = (index, card) => new GSmallSkill(card).SetData(showSkill[index]);
        list.ItemClicked.Set(e =>
            Com_PauseShowSkill.Explain(showSkill[e.Index].Name, showSkill[e.Index].Describe, e.Item, follows: false)
        );
        list.Count = showSkill.Count;
        view.GetController("IsEmpty").IsOn = showSkill.Count == 0;
    }
}
