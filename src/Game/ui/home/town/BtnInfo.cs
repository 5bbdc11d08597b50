/*
 * Lists what the two side menus of the home screen hold: for each entry a feature id, a badge id,
 * the action of a tap and, for some, a test of its own. Position is the key that binds it
 * together. SideMenu pairs the entries with its list's buttons by order, and UIHomeController
 * finds a button by casting an enum value to an index, so an enum and its list must change
 * together.
 */
using static Caromancer.Game.UiEnum;

namespace Caromancer.Game;

/// <summary>The entries of the home screen's left menu, from the top.</summary>
public enum LeftBtnType
{
    Task,
    Activity,
    Recharge,
    /// <summary>
    /// Has the value 3, and so stands for the fourth of LeftBtnInfos; the home screen sets the
    /// title and icon of the button at that index.
    /// </summary>
    Carnival,
    Setting,
}

/// <summary>The entries of the home screen's right menu, from the top.</summary>
public enum RightBtnType
{
    GrowthFund,
    LevelGift,
    OperationGift,
    ChapterGift,
    OptionalGift,
    Gift,
    MoneyPot,
    /// <summary>
    /// Has the value 7, the eighth of RightBtnInfos, whose button carries the countdown.
    /// </summary>
    PopGift,
    Carnival,
}

/// <summary>An entry of a side menu. It shows while its feature is open, unless it has a test of its own.</summary>
public sealed record BtnInfo(int FunctionId, int HintId, Action Open, Func<bool>? Test = null)
{
    /// <summary>In the order of <see cref="LeftBtnType"/>.</summary>
    public static IReadOnlyList<BtnInfo> LeftBtnInfos { get; } =
    [
        new(FeatureId.Tasks, 1020, () => Show(Panel_DailyTask, UiPackageEnum.Main)),
        new(FeatureId.SevenDay, 1021, () => ShowOffer(Panel_AwardSevenDay), () => Offers.CanShow_SevenDay),
        new(
            FeatureId.RechargeLogin,
            1045,
            () => ShowWith(LoadAssetTypes.RechargeUi, Panel_Recharge, UiPackageEnum.Recharge),
            () => RechargeLoginService.Instance.Available()
        ),
        new(FeatureId.Carnival, 2004, () => ShowCarnival(Panel_Carnival), () => Carnival.IsOpen),
        new(0, 0, () => Show(Panel_Setting, UiPackageEnum.Setting)),
    ];

    /// <summary>In the order of <see cref="RightBtnType"/>.</summary>
    public static IReadOnlyList<BtnInfo> RightBtnInfos { get; } =
    [
        new(FeatureId.GrowthFund, 1025, () => { }),
        new(FeatureId.PayPlan, 1023, () => ShowOffer(Panel_PayPlan), () => Offers.CanShow_PayPlan),
        new(0, 0, () => ShowOffer(Panel_OperationGift), () => Offers.CanShow_OperationGift),
        new(
            FeatureId.GradeChapterAward,
            1024,
            () => ShowOffer(Panel_GradeChapterAward),
            () => Offers.CanShow_GradeChapterAward
        ),
        new(FeatureId.OptionalGift, 2003, () => ShowOffer(Panel_OptionalGift), () => Offers.CanShow_OptionalGift),
        new(FeatureId.Gifts, 1040, () => ShowWith(LoadAssetTypes.GiftUi, Panel_Gift, UiPackageEnum.Gift)),
        new(FeatureId.SavingPot, 1022, () => ShowOffer(Panel_SavingPot), () => Offers.CanShow_SavingPot),
        new(
            FeatureId.DefeatGift,
            2001,
            () => UIServices.Instance.OpenPopGift(PopGifts.DefaultShow),
            () => PopGifts.HavePopGiftModel
        ),
        new(FeatureId.CarnivalGift, 0, () => ShowCarnival(Panel_SeasonGift), () => Carnival.IsCarnivalGiftOpen),
    ];

    /// <summary>
    /// A test that answers false is final: `??` passes on to the feature id just when there is no
    /// test at all.
    /// </summary>
    public bool GetFunctionBtnStatus() => Test?.Invoke() ?? FunctionServices.Instance.IsFunctionOpen(FunctionId);

    /// <summary>
    /// These are read through properties at the moment of use, so building the static lists above
    /// touches no service.
    /// </summary>
    static SpecialActivityServices Offers => SpecialActivityServices.Instance;
    static TimeOperateGiftServices PopGifts => TimeOperateGiftServices.Instance;
    static CarnivalService Carnival => CarnivalService.Instance;

    static void Show(UiEnum screen, UiPackageEnum package) => UIServices.Instance.Open(screen, UiLayer.Middle, package);

    /// <summary>
    /// The screen is opened by the callback handed to WithAssets, so that its assets come first.
    /// </summary>
    static void ShowWith(int assets, UiEnum screen, UiPackageEnum package) =>
        UIServices.WithAssets(assets, () => Show(screen, package));

    static void ShowOffer(UiEnum screen) =>
        UIServices.Instance.OpenSpecialActivityUI(screen, UiLayer.Middle, animation: WindowAnimationType.Scale);

    /// <summary>
    /// Asks again at the tap, because the carnival may have ended since the menu was last drawn.
    /// </summary>
    static void ShowCarnival(UiEnum screen)
    {
        if (Carnival.IsOpen)
            ShowWith(LoadAssetTypes.SeasonUi, screen, UiPackageEnum.Season);
        else
            LogHelper.Log("活动暂未开启！");
    }
}
