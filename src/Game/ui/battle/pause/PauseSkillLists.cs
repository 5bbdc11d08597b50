namespace Caromancer.Game;

/// <summary>The skills taken in this battle; a tap explains one.</summary>
sealed class Com_PauseShowSkill(Container view)
{
    /// <param name="itemSize">The side of a cell; 0 keeps the layout's.</param>
    public void SetData(float itemSize = 0)
    {
        var skills = BattleSkillServices.Instance.SelectedSkill;
        var list = view.Get<ListView>("List_Skill");
        list.ItemRenderer = (index, cell) =>
        {
            cell.Icon = UIHelper.GetItemIcon(skills[index].Icon);
            SetSize(cell, itemSize);
        };
        list.ItemClicked.Set(e => Explain(skills[e.Index].Name, skills[e.Index].Describe, e.Item, follows: true));
        list.Count = skills.Count;
        // The empty sockets behind show where further skills will go, so they take the cells' size.
        var sockets = view.Get<ListView>("sockets");
        sockets.ItemRenderer = (_, socket) => SetSize(socket, itemSize);
        sockets.Refresh();
        view.GetController("IsEmpty").IsOn = skills.Count == 0;
        UIHelper.VerTouchEffect(list);
    }

    static void SetSize(Widget cell, float size)
    {
        if (size > 0)
            cell.Size = new(size);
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
        list.ItemRenderer = (index, item) =>
            UIHelper.GetGListChild(item, button => new GSmallSkill(button)).SetData(showSkill[index]);
        list.ItemClicked.Set(e =>
        {
            if (e.Item.Data is GSmallSkill { TowerSkillConfig: { } skill } card)
                Com_PauseShowSkill.Explain(skill.Name, skill.Describe, card.Btn, follows: false);
        });
        list.Count = showSkill.Count;
        view.GetController("IsEmpty").IsOn = showSkill.Count == 0;
    }
}
