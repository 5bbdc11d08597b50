/*
 * Joins the home scene, the two side menus and the battle pass button into one screen.
 * GetAllComponent makes the parts, OpenPanel_Derive fills the scene and subscribes to newly opened
 * features, OpenPanel_Complete plays the menus' entrance, and closing undoes these. UpdatePanel
 * redraws both menus and then what hangs on their buttons. Taps on buildings end in
 * OnClickBtn_Building, which chooses the screen to open.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>The home tab: the scene with its buildings, a menu of entries on each side, and the battle pass.</summary>
public sealed class UIHomeController : BaseUi, IUpdateTime, IFlyTarget, IBattlePassView
{
    const int SeasonText = 302014;
    const int CarnivalText = 302070;
    const int BattlePassHint = 2002;
    const int LockedText = 130109;

    // What a guide step's first argument points at.
    const int BuildingTarget = 1;
    const int LeftTarget = 2;
    const int RightTarget = 3;

    HomeScene scene = null!;
    SideMenu left = null!;
    SideMenu right = null!;
    Button battlePass = null!;

    static UIServices Screens => UIServices.Instance;
    static FunctionServices Features => FunctionServices.Instance;

    Button CarnivalButton => left.ButtonAt((int)LeftBtnType.Carnival);

    /// <summary>
    /// While opening, the entries are not told to come in, since OpenPanel_Complete plays their
    /// entrance; a later refresh does play it. UpdateTime comes after the menus because it reads
    /// the visibility they have just set.
    /// </summary>
    public override void UpdatePanel(bool isOpen)
    {
        left.UpdateMenu(beginPos: !isOpen);
        right.UpdateMenu(beginPos: !isOpen);
        ChangeCarnivalBtnIcon();
        UpdateTime();
    }

    public void UpdateTime()
    {
        var button = right.ButtonAt((int)RightBtnType.PopGift);
        if (!button.Visible)
            return;
        // When the last pop-up gift is gone, the whole panel is refreshed. That calls this method
        // again, but the entry's test has then hidden the button, so the second call returns
        // early.
        if (TimeOperateGiftServices.Instance.HavePopGiftModel)
            button.Get<Label>("TextTime").Text = TimeOperateGiftServices.Instance.GetMinTime();
        else
            UpdatePanel(false);
    }

    /// <summary>
    /// GetCurLevel returns the bar's maximum first and its value second, and they are assigned in
    /// that order.
    /// </summary>
    public void RefreshBattlePass()
    {
        var pass = BattlePassServices.Instance;
        var progress = battlePass.Get<ProgressBar>("Pro_Exp");
        battlePass.Get<Container>("Btn_PassLevel").Title = $"{pass.CurBPLevel}";
        battlePass.Get<Label>("Text_Title").Text = LanguageHelper.GetLanguageFormat(SeasonText, pass.CurSeason);
        (progress.Max, progress.Value) = pass.GetCurLevel();
    }

    /// <summary>
    /// Gives a point in root coordinates. A target other than the battle pass logs an error and
    /// yields the zero point.
    /// </summary>
    public Vector2 GetGlobalPos(FlyItemMoveTargetType target)
    {
        if (target == FlyItemMoveTargetType.WarMakesExp)
            return battlePass.Get("Pro_Exp").ToRoot();
        LogHelper.LogError("未知位置");
        return Vector2.Zero;
    }

    /// <summary>
    /// [1, 1002] gives the talent building, or null if the scene has none. [2, 3] unfolds the left
    /// menu and gives its fourth button; the second number must be a valid index there.
    /// </summary>
    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs switch
        {
            [BuildingTarget, var function, ..] => scene.GetBuildingByFunction(function)?.Build,
            [LeftTarget, var entry, ..] => left.Reveal(entry),
            [RightTarget, var entry, ..] => right.Reveal(entry),
            _ => null,
        };

    public override IEnumerator GuideScroll(List<int> scrollTargets)
    {
        // An empty list, or a first number of zero or less, ends the coroutine without scrolling.
        if (scrollTargets is [> 0 and var function, ..])
            yield return scene.SetBuildInView(function);
    }

    protected override void GetAllComponent()
    {
        scene = new HomeScene(Content.Get<ScrollPane>("SceneContainer"), OnClickBtn_Building);
        left = new SideMenu(this, Content.Get<Container>("LeftMenu"), BtnInfo.LeftBtnInfos, "DoMove_L");
        right = new SideMenu(this, Content.Get<Container>("RightMenu"), BtnInfo.RightBtnInfos, "DoMove_R");
        battlePass = OnClick(
            "Btn_BattlePass",
            () => Screens.Open(UiEnum.Panel_BattlePass, UiLayer.Middle, UiPackageEnum.Main)
        );
        AddHint(new HintController(BattlePassHint, battlePass.GetController("ShowHint")));
    }

    protected override void SetText()
    {
        // Needs `left`, so GetAllComponent must have run. Without a carnival config the general
        // text is used.
        CarnivalButton.Title = LanguageHelper.GetLanguage(CarnivalService.Instance.CarnConfig?.Name ?? CarnivalText);
        RefreshBattlePass();
    }

    protected override void OpenPanel_Derive()
    {
        scene.SetPos(0.5f, 0.5f);
        scene.SetBuildSkin(PlayerDataServices.Instance.CoustomData.HomeSkin);
        // Paired with the removal on closing; otherwise the service would go on calling a closed
        // screen, and each opening would add one more call.
        Features.onOpen += OnFunctionOpen;
        battlePass.Visible = Features.IsFunctionOpen(FeatureId.BattlePass);
        SDKHelper.Instance.CheckPayByDropOrder();
    }

    protected override void OpenPanel_Complete()
    {
        left.PlayEntrance();
        right.PlayEntrance();
    }

    protected override void DoClosePanel_Derive()
    {
        left.Close();
        right.Close();
        scene.RemoveAllBuildings();
        Features.onOpen -= OnFunctionOpen;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        scene.Update();
    }

    void ChangeCarnivalBtnIcon()
    {
        // Outside a carnival the icon is left as it is.
        if (CarnivalService.Instance is { IsOpen: true, CarnConfig: { } carnival })
            CarnivalButton.Icon = UIHelper.Public + carnival.Icon;
    }

    /// <summary>
    /// Each menu ignores an id that none of its entries carries, so both can be told.
    /// </summary>
    void OnFunctionOpen(int functionId)
    {
        left.OnFunctionOpen(functionId);
        right.OnFunctionOpen(functionId);
    }

    static void OnClickBtn_Building(Building building)
    {
        LogHelper.Log($"点击建筑{building.Config.Id}");
        if (!Features.IsFunctionOpen(building.Config.OpenFuncId))
        {
            LogHelper.Log("功能未开放");
            Screens.ShowToast(LockedText);
            return;
        }
        // HomeScene has already checked the building's Status, and the feature lock was checked
        // above. A FuncType that the enum does not name matches no case, and the tap opens
        // nothing.
        switch ((BuildingFunction)building.Config.FuncType)
        {
            case BuildingFunction.Talents:
                Screens.Open(UiEnum.Panel_Talent, UiLayer.Low, UiPackageEnum.Main);
                break;
            case BuildingFunction.MonsterChart:
                if (Screens.Open(UiEnum.Panel_MonsterChart, UiLayer.Low, UiPackageEnum.MonsterChart) is { } chart)
                    UIMainController.AddOnOpenUI(chart);
                break;
            case BuildingFunction.Mail:
                Screens.Open(UiEnum.Panel_Mail, UiLayer.Middle, UiPackageEnum.Main);
                break;
            case BuildingFunction.OfflineEarnings:
                Screens.OpenOffLine(OffLineTargetType.Gou);
                break;
        }
    }
}
