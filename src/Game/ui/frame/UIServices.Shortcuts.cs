/*
 * Gives callers a method for each common screen, which fixes its layer, package and animation and
 * passes the arguments on as the screen's values. Open and Pop lead to OpenWindow, which leaves
 * the values of a screen that is already showing as they were; ShowCommomBuy, OpenCommonPopWindow
 * and OpenFlyItem therefore hand their data to the returned screen by a direct call.
 * OpenCommonPopWindow and OpenSpecialActivityUI go through WithAssets first, so their screen may
 * not be there yet when they return.
 */
using static Caromancer.Game.UiEnum;

namespace Caromancer.Game;

// The ways in which the rest of the game opens the common screens.
public sealed partial class UIServices
{
    const int YesText = 110001;
    const int NoText = 110002;
    const int FirstCarnivalItem = 1010;
    const int LastCarnivalItem = 1021;

    /// <summary>The screen of item tips, which is opened on first use.</summary>
    public UITipsController TipsUI =>
        (UITipsController)(
            opened.GetValueOrDefault(Panel_Tips) ?? Open(Panel_Tips, UiLayer.Highest, UiPackageEnum.Public)!
        );

    /// <summary>Opens a screen with no animation of the manager's.</summary>
    public BaseUi? Open(UiEnum screen, UiLayer layer, UiPackageEnum package, params object?[] values) =>
        OpenWindow(screen, layer, package, values: values);

    /// <summary>Opens a screen that scales in and out.</summary>
    public BaseUi? Pop(UiEnum screen, UiLayer layer, UiPackageEnum package, params object?[] values) =>
        OpenWindow(screen, layer, package, false, WindowAnimationType.Scale, values);

    public void OpenBattle(int tipMegType, BattleTipDataType tipDataType) =>
        Open(Panel_Battle, UiLayer.Low, UiPackageEnum.Battle, tipMegType, tipDataType);

    /// <summary>
    /// A daily challenge overrides the caller: whatever type is asked for, the screen is given
    /// Skill_3_Buff.
    /// </summary>
    public void OpenSelectSkill(SelectSkillType type) =>
        Open(
            Panel_SelectSkill,
            UiLayer.Middle,
            UiPackageEnum.Battle,
            BattleServices.Instance.NowBattleType == BattleType.ChallengeDay ? SelectSkillType.Skill_3_Buff : type
        );

    public void OpenSettle_Pagoda(int state, List<ItemData> award) =>
        Open(Panel_SettlePagoda, UiLayer.High, UiPackageEnum.Battle, state, award);

    /// <param name="isNow">Otherwise the rewards wait their turn among the pop-ups.</param>
    public void OpenGetAward(List<ItemData> items, bool isNow)
    {
        if (isNow)
            Pop(Panel_Receive, UiLayer.MiddleHigh, UiPackageEnum.Public, items);
        else
            SetCheckPanel(true, WaitOpenUIType.Receive, items);
    }

    public void OpenDescribe(string title, params string[] content) =>
        Pop(Panel_Describe, UiLayer.Middle, UiPackageEnum.Public, title, content);

    /// <summary>
    /// SetData runs after opening, so a dialog that is already showing takes the new offer too. If
    /// the screen can't be created, nothing is shown and neither callback is passed on.
    /// </summary>
    public void ShowCommomBuy(
        Func<bool> confirm,
        Action? onClickClose,
        string title,
        string content,
        int value,
        int itemID,
        int btnBG = 0
    ) =>
        (Pop(Panel_CommonBuy, UiLayer.Middle, UiPackageEnum.Public) as UICommonBuyController)?.SetData(
            confirm,
            onClickClose,
            title,
            content,
            value,
            itemID,
            btnBG
        );

    /// <summary>
    /// Nothing is returned, because the dialog is opened in a callback; a caller that needs the
    /// dialog itself gets it through openComplete.
    /// </summary>
    public void OpenCommonPopWindow(
        string title,
        string content,
        Action? btnYes = null,
        Action? btnNo = null,
        UIPopWindowController.Style style = UIPopWindowController.Style.Default,
        int yesTxtID = YesText,
        int noTxtID = NoText,
        UiLayer layer = UiLayer.Highest,
        Action<UIPopWindowController>? openComplete = null
    ) =>
        WithAssets(
            LoadAssetTypes.FontAsset,
            () =>
            {
                // When the dialog can't be created the request ends here, and openComplete isn't
                // called. A dialog that is already showing is reused and keeps its layer, whatever
                // layer is passed now.
                if (Open(Panel_PopWindow, layer, UiPackageEnum.Login) is not UIPopWindowController dialog)
                    return;
                // The button texts are looked up here, inside the callback, so they come in the
                // language chosen when the dialog opens rather than when it was asked for.
                dialog.PopCommonWindow(
                    title,
                    content,
                    btnYes,
                    btnNo,
                    LanguageHelper.GetLanguage(yesTxtID),
                    LanguageHelper.GetLanguage(noTxtID)
                );
                dialog.SetStyle(style);
                // Comes last, so that what the caller changes on the dialog isn't overwritten by
                // the texts and style set above.
                openComplete?.Invoke(dialog);
            },
            masked: false
        );

    public void OpenEquipData(Equip equip)
    {
        // Reading TipsUI opens the tips screen if it isn't open yet, so even hiding a tip may
        // create that screen.
        TipsUI.HideTip();
        Open(Panel_EquipData, UiLayer.GuideSpecial, UiPackageEnum.Main, equip);
    }

    /// <summary>
    /// Shows a piece from its config and a quality instead of an Equip. It sorts at 40 where the
    /// other overload sorts at 25, so it lies above an InfoPanel screen at 30 and the other below.
    /// Both use the same screen id, so while one is showing, a call to either leaves its content as
    /// it is.
    /// </summary>
    public void OpenEquipData(EquipConfig config, int equipQuality)
    {
        TipsUI.HideTip();
        Open(Panel_EquipData, UiLayer.Middle, UiPackageEnum.Main, config, equipQuality);
    }

    public void OpenOffLine(OffLineTargetType target) =>
        Open(Panel_OffLine, UiLayer.Middle, UiPackageEnum.Main, target);

    public void OpenMailInfo(GameMail mail) => Open(Panel_MailInfo, UiLayer.Middle, UiPackageEnum.Main, 0, mail);

    public void OpenPopGift(PopGiftType type) => Pop(Panel_PopGift, UiLayer.Middle, UiPackageEnum.PopGift, type);

    public void OpenSpecialActivityUI(
        UiEnum screen,
        UiLayer layer,
        bool isModal = false,
        WindowAnimationType animation = WindowAnimationType.None,
        object?[]? values = null
    ) =>
        WithAssets(
            LoadAssetTypes.SpecialActivityUi,
            () => OpenWindow(screen, layer, UiPackageEnum.SpecialActivity, isModal, animation, values)
        );

    /// <summary>
    /// An open fly screen is used directly, without going through OpenWindow, so a burst of granted
    /// items doesn't add to the package's user count each time. The target is chosen per call from
    /// the screens open at that moment.
    /// </summary>
    public void OpenFlyItem(ItemConfig item, Vector2 position, int number) =>
        (
            (opened.GetValueOrDefault(Panel_FlyItem) ?? Open(Panel_FlyItem, UiLayer.High, UiPackageEnum.Public))
            as UIFlyItemController
        )?.SetData(number, FlyTargetOf(item.Id), position, item);

    /// <summary>
    /// Comes from the Login package, which is read from the built-in source, so this cover can be
    /// shown before any bundle has been downloaded.
    /// </summary>
    public void OpenHideMask() => Open(Panel_HideMask, UiLayer.High, UiPackageEnum.Login);

    public void CloseHideMask() => CloseWindow(Panel_HideMask);

    public void OpenLoadMask() => Open(Panel_LoadingMask, UiLayer.High, UiPackageEnum.Public);

    public void CloseLoadMask() => CloseWindow(Panel_LoadingMask);

    /// <summary>
    /// Calls are not counted: after two with true, a single false closes the indicator.
    /// </summary>
    public void ShowWaitWebBack(bool show)
    {
        if (show)
            Open(Panel_WaitWebBack, UiLayer.MiddleHigh, UiPackageEnum.Public);
        else
            CloseWindow(Panel_WaitWebBack);
    }

    public void ShowContent_Main(bool bottom)
    {
        // Without an open main screen the call has no effect, and the setting isn't kept for its
        // next opening.
        if (TryGetOpeningWindow<UIMainController>(Panel_Main, out var main))
            main.SetShowConut(bottom);
    }

    /// <summary>Goes on once a set of <see cref="LoadAssetTypes"/> is there.</summary>
    public static void WithAssets(int set, Action then, bool masked = true) =>
        DownloadServices.Instance.DownLoadAssets(set, masked, null, then);

    /// <summary>
    /// Gold, gems and talent stones have a counter on one particular screen, so their target
    /// depends on whether that screen is open; with the battle screen open, gold flies to
    /// CombatJinBi, otherwise to JinBi.
    /// </summary>
    FlyItemMoveTargetType FlyTargetOf(int item)
    {
        switch (item)
        {
            case (int)GoodsId.Gold:
                return IsWindowOpen(Panel_Battle) ? FlyItemMoveTargetType.CombatJinBi : FlyItemMoveTargetType.JinBi;
            case (int)GoodsId.Gem:
                return IsWindowOpen(Panel_Settle)
                    ? FlyItemMoveTargetType.SettleSavingDiamond
                    : FlyItemMoveTargetType.ZuanShi;
            case (int)GoodsId.Energy:
                return FlyItemMoveTargetType.TiLi;
            case (int)GoodsId.TalentMat:
                return IsWindowOpen(Panel_Talent) ? FlyItemMoveTargetType.TianFuShi : FlyItemMoveTargetType.BeiBao;
            case (int)GoodsId.Glory:
                return FlyItemMoveTargetType.Glory_SevenDay;
            // Both ends belong to the range, so 1010 and 1021 count as carnival items.
            case >= FirstCarnivalItem and <= LastCarnivalItem:
                return FlyItemMoveTargetType.CarnivalItem;
            case (int)GoodsId.WarMakesExp:
                return FlyItemMoveTargetType.WarMakesExp;
            default:
                // An item without a target of its own still flies, to the bag, and the warning
                // shows that a case is absent here.
                LogHelper.LogWarning("没有配置飞行物品目标");
                return FlyItemMoveTargetType.BeiBao;
        }
    }
}
