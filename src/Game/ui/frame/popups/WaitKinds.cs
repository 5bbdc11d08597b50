namespace Caromancer.Game;

/// <summary>A list of granted goods.</summary>
sealed class WaitUI_Receive() : WaitOpenUIBase(WaitOpenUIType.Receive)
{
    public override UiEnum MyUi => UiEnum.Panel_Receive;

    public override void DoOpen() => Screens.Pop(MyUi, UiLayer.Highest, UiPackageEnum.Public, Data);
}

/// <summary>The player's new level, whose award is claimed as it opens.</summary>
sealed class WaitUI_GradeUp() : WaitOpenUIBase(WaitOpenUIType.GradeUp)
{
    public override UiEnum MyUi => UiEnum.Panel_GradeUp;

    public override bool CheckOpen() => !Screens.IsWindowOpen(UiEnum.Panel_Receive) && AtHomeOrMap;

    // If the claim fails there is no screen to close, and the queue would wait for it for ever.
    public override void DoOpen() =>
        ServerHelper.receiveLevelAward(
            award =>
                UIServices.WithAssets(
                    LoadAssetTypes.BattleUi,
                    () => Screens.Open(MyUi, UiLayer.High, UiPackageEnum.Battle, award)
                ),
            (_, _) => Screens.OutCheckPanel(MyType, update: true, must: true)
        );
}

/// <summary>The offer to add the game to one's favourites (0), or its award (1).</summary>
sealed class WaitUI_Collect() : WaitOpenUIBase(WaitOpenUIType.Collect)
{
    public override UiEnum MyUi => IsAward ? UiEnum.Panel_CollectGameAward : UiEnum.Panel_CollectGame;

    bool IsAward => Data is [1];

    public override bool CheckOpen() => AtHomeOrMap;

    public override void DoOpen() => Screens.Pop(MyUi, IsAward ? UiLayer.Highest : UiLayer.Middle, UiPackageEnum.Main);
}

/// <summary>A gift that is on offer for a limited time.</summary>
sealed class WaitUI_PopGift() : WaitOpenUIBase(WaitOpenUIType.PopGift)
{
    public override UiEnum MyUi => UiEnum.Panel_PopGift;

    public override bool CheckOpen() => !TimeOperateGiftServices.Instance.HaveWaitWebBack && AtHomeOrMap;

    public override void DoOpen() => Screens.OpenPopGift((PopGiftType)Data[0]!);
}

/// <summary>The announcement of the carnival.</summary>
sealed class WaitUI_CarnivalGift() : WaitOpenUIBase(WaitOpenUIType.CarnivalGift)
{
    public override UiEnum MyUi => UiEnum.Panel_CarnivalPop;

    public override bool CheckOpen() => Screens.InMainUI();

    public override void DoOpen() =>
        UIServices.WithAssets(LoadAssetTypes.SeasonUi, () => Screens.Open(MyUi, UiLayer.Middle, UiPackageEnum.Season));
}

/// <summary>The choice among the skills that a tower floor has earned.</summary>
sealed class WaitUI_PagodaSkillSelect() : WaitOpenUIBase(WaitOpenUIType.PagodaSkillSelect)
{
    public override UiEnum MyUi => UiEnum.Panel_PagodaSkillSelect;

    public override void DoOpen() => Screens.Open(MyUi, UiLayer.Middle, UiPackageEnum.Pagoda, Data);
}
