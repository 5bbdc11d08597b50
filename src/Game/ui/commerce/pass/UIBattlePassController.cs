/*
 * Draws the battle pass screen: season texts, level progress, the buy button and a list with a row
 * per level plus the bank. RefreshBattlePass redraws it all and sets the list's length, which
 * makes the list ask GetRewardCom for a template and RewardRenderer for the content of each row. A
 * single level-buying button is moved from row to row by CheckHide, which runs after each refresh
 * and on scrolling. Row index and level are one apart: level 1 is row 0.
 */
namespace Caromancer.Game;

/// <summary>The month's battle pass: a row of rewards for each level, and the bank below them.</summary>
public sealed class UIBattlePassController : BaseUi, IUpdateTime, IBattlePassView, INewDayUpdateUI
{
    const int SeasonText = 302014;
    const int BuyLevelTitleText = 302031;
    const int BuyLevelQuestionText = 302032;
    const string FirstUrl = "ui://mkwuj765g3oecl";
    const string LevelUrl = "ui://mkwuj765g3oeck";
    const string BankUrl = "ui://mkwuj765rk8wuff";

    readonly WarLevelConfig[] levels = ConfigService.sharedInstance.GetAll<WarLevelConfig>();
    ListView list_Rewards = null!;
    Button btn_BuyLevel = null!;

    static BattlePassServices Pass => BattlePassServices.Instance;

    public static void ShowBuyPassUI() =>
        UIServices.Instance.Pop(UiEnum.Panel_BuyBattlePass, UiLayer.Middle, UiPackageEnum.Main);

    public override void UpdatePanel(bool isOpen) => RefreshBattlePass();

    public void RefreshBattlePass()
    {
        SetText();
        RefreshBuyBPData();
        RefreshBPData();
    }

    public void UpdateTime() =>
        Content.Get<Label>("Com_CountDown/Text_Consume").Text = TimeHelper.SencondToUI(
            Pass.LastDaySecends,
            UITextTimeType.T9
        );

    protected override void GetAllComponent()
    {
        OnClick("Btn_Help", Pass.ShowBPDescribe);
        OnClick("Btn_Buy", ShowBuyPassUI);
        btn_BuyLevel = OnClick("Btn_BuyLevel", BuyLevel);
        // The provider and renderer are in place before RefreshBPData sets a count, since rows
        // cannot be built without them.
        list_Rewards = Content.Get<ListView>("List_Rewards");
        (list_Rewards.ItemProvider, list_Rewards.ItemRenderer) = (GetRewardCom, RewardRenderer);
        list_Rewards.Scrolled.Add(CheckHide);
        InitUiEffect();
    }

    protected override void SetText()
    {
        Content.Get<Label>("Text_SeasonName").TextId = Pass.CurMonthPassNameID;
        Content.Get<Label>("Text_Season").Text = LanguageHelper.GetLanguageFormat(SeasonText, Pass.CurSeason);
        SetExpData();
    }

    protected override void DoClosePanel_Derive()
    {
        // The button may be a child of a list row, so it is detached before the rows are taken
        // away.
        HideLevelUp();
        list_Rewards.Count = 0;
    }

    /// <summary>
    /// Must test the index just as NewRow does, because each template is wrapped by the matching
    /// row class. With a LastShowCount of 30, row 0 is the first item, rows 1 to 29 are plain
    /// levels and row 30 is the bank.
    /// </summary>
    static string GetRewardCom(int index) =>
        index == 0 ? FirstUrl
        : index == Pass.LastShowCount ? BankUrl
        : LevelUrl;

    static BpUIData NewRow(int index, Container view) =>
        index == 0 ? new FirstItem(view)
        : index == Pass.LastShowCount ? new BpBank(view)
        : new BpRewardData(view);

    static void BuyLevel() =>
        UIServices.Instance.ShowCommomBuy(
            CheckBuy,
            null,
            LanguageHelper.GetLanguage(BuyLevelTitleText),
            LanguageHelper.GetLanguage(BuyLevelQuestionText),
            Pass.GetLevelUpNeedCoin(),
            (int)GoodsId.Gem
        );

    /// <summary>
    /// Sends the request and returns true at once, without looking at its outcome.
    /// </summary>
    static bool CheckBuy()
    {
        ServerHelper.levelUpByDiamond();
        return true;
    }

    void InitUiEffect() =>
        Content.Get<Graph>("Graph_Stars").Hosted = ResourcesService.Instance.GetSceneObject(
            nameof(AssetsBundles.UIEffect),
            "Rewardstar"
        );

    void SetExpData()
    {
        var progress = Content.Get<ProgressBar>("Pro_Level");
        (progress.Max, progress.Value) = Pass.GetCurLevel();
        progress.Get<Container>("Btn_PassLevel").Title = $"{Pass.CurBPLevel}";
    }

    void RefreshBuyBPData() => Content.Get<Button>("Btn_Buy").GetController("HavePass").IsOn = Pass.IsBuyBattlePass;

    void RefreshBPData()
    {
        // The extra row is the bank. It too is given levels[index], so the config needs at least
        // LastShowCount + 1 entries.
        list_Rewards.Count = Pass.LastShowCount + 1;
        // The current level can change without any scrolling, so the button is placed again here.
        CheckHide();
    }

    void RewardRenderer(int index, Container item) =>
        UIHelper.GetGListChild(item, view => NewRow(index, view)).RefreshItem(levels[index]);

    void HideLevelUp() => btn_BuyLevel.RemoveFromParent();

    /// <summary>Puts the button that buys a level between the current level's row and the next, while both are in view.</summary>
    void CheckHide()
    {
        var level = Pass.CurBPLevel;
        // At level 5 the rows in question are 4 (current) and 5 (next). At the last shown level
        // the next row would be the bank, so the button is taken away.
        if (
            level >= Pass.LastShowCount
            || list_Rewards.ItemAt(level - 1) is null
            || list_Rewards.ItemAt(level) is not { } next
        )
        {
            HideLevelUp();
            SetEffect();
            return;
        }
        if (btn_BuyLevel.Parent != next)
            next.Add(btn_BuyLevel);
        // Centred on the top edge of the next row, which is the border between the two levels.
        btn_BuyLevel.Position = new(next.Width / 2, 0);
        btn_BuyLevel.Title = $"{Pass.GetLevelUpNeedCoin()}";
        SetEffect();
    }

    /// <summary>Shows the stars while a row past the first is in view, not counting the bank.</summary>
    void SetEffect()
    {
        var rows = list_Rewards.Items.Count;
        // Max throws on an empty sequence, so the count is tested first. The highest index in view
        // tells whether the bank is among the rows.
        if (rows > 0 && list_Rewards.Items.Max(list_Rewards.IndexOf) == Pass.LastShowCount)
            rows--;
        Content.Get<Graph>("Graph_Stars").Visible = rows > 1;
    }
}
