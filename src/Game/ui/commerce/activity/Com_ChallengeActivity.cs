/*
 * Draws one activity card and decides what its start button does: sell another try, start the
 * battle, or have a difficulty confirmed first. SetData runs the base, then Update_Com hands the
 * selector either the choices on offer or the difficulty already chosen. Both ways end in
 * OnSelectDifficulty, which refills awards and buffs from selector.Config, and the list renderers
 * read those two by index. A difficulty confirmed in the pop-up goes to the server, after which
 * SelectOver redraws the card and presses start again.
 */
namespace Caromancer.Game;

/// <summary>The daily challenge's card: the difficulty, its rules and chests, and tries that can be bought.</summary>
[Layout(UiPackageEnum.Activity, URL)]
public sealed class Com_ChallengeActivity : Com_ActivityBase
{
    public const string URL = "ui://afpu25s57ddq2";
    const int ForSaleText = 302012;
    const int BuyTitleText = 130182;
    const int ChooseTitleText = 130179;
    const int ChooseText = 302011;
    const float TipDelay = 0.05f;

    Com_SelectDiffculty selector = null!;
    ListView listAward = null!;
    ListView listBuff = null!;
    (int Levels, int AwardId)[] awards = [];
    List<BuffShowUiConfig> buffs = [];

    /// <summary>
    /// With 0 joins left and 2 for sale the card sells; with 1 join left it plays, whatever is for
    /// sale.
    /// </summary>
    bool NeedBuy => Activity.HaveJoinCount <= 0 && Activity.CanBuyCount > 0;

    string TriesForSale => LanguageHelper.GetLanguage(ForSaleText) + Activity.CanBuyCount;

    public override void SetData(ActivityDataBase activity)
    {
        base.SetData(activity);
        Update_Com();
        Get<Label>("Text_HaveJoinCount").Text = NeedBuy ? TriesForSale : TriesLeft;
        // Grey means neither a try left nor one for sale, as with 0 joins and 0 buyable.
        StartButton.Button.Greyed = activity.HaveJoinCount <= 0 && !NeedBuy;
    }

    public override void OnClickBtn_Start()
    {
        // Selling is tested before the chosen difficulty, so a player who has chosen but used up
        // the tries gets the purchase window, not the battle.
        if (NeedBuy)
            Screens.ShowCommomBuy(
                BuyChallenge,
                null,
                LanguageHelper.GetLanguage(BuyTitleText),
                TriesForSale,
                Activity.Config.BuyExpendGem,
                (int)GoodsId.Gem
            );
        else if (Player.SelectChallengeDayConfig is { } chosen)
        {
            if (CanJoinBattle())
                StartBattle(chosen.BeginChapterID);
        }
        else if (HasEnergy())
            Screens.OpenCommonPopWindow(
                LanguageHelper.GetLanguage(ChooseTitleText),
                LanguageHelper.GetLanguage(ChooseText),
                SelectYes
            );
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        selector = new Com_SelectDiffculty(Get<Container>("Com_SelectDiffculty"));
        (listAward, listBuff) = (Get<ListView>("ListAward"), Get<ListView>("ListBuff"));
        (listAward.ItemRenderer, listBuff.ItemRenderer) = (RenderListAward, RenderListBuff);
        listBuff.ItemClicked.Set(OnClickListBuff);
    }

    static Btn_AwardBox BoxOf(Container item) => UIHelper.GetGListChild(item, view => new Btn_AwardBox(view));

    static BoxStateType StateOf(int box) => ActivityServices.Instance.GetBoxAwardState_Challenge(box);

    /// <summary>
    /// A claimable box asks the server, and the callback reads the state afresh to redraw it. A
    /// locked box shows what it holds, and a box in another state does nothing.
    /// </summary>
    static void OnClickBox(Btn_AwardBox box)
    {
        if (StateOf(box.BoxIndex) == BoxStateType.CanGet)
            ServerHelper.getChallengeAward(box.BoxIndex, () => box.SetBoxState(StateOf(box.BoxIndex), isAni: false));
        else if (StateOf(box.BoxIndex) == BoxStateType.Lock)
            Screens.TipsUI.ShowTip(box.Awards, box.Com, true);
    }

    bool BuyChallenge()
    {
        ServerHelper.buyChallengeTime(Activity.Config.Id);
        return true;
    }

    void SelectYes() => ServerHelper.changeDifficult(selector.Config, SelectOver);

    /// <summary>
    /// OnClickBtn_Start reads Player.SelectChallengeDayConfig again, so once the choice is stored
    /// there this second press goes to the battle branch instead of the pop-up.
    /// </summary>
    void SelectOver()
    {
        Update_Com();
        OnClickBtn_Start();
    }

    void Update_Com()
    {
        if (Player.SelectChallengeDayConfig is not { } chosen)
        {
            // This call runs ChangeDifficulty before it returns, so the lists are already filled.
            // SetData_OnlyOne has no callback, which is why the path below calls
            // OnSelectDifficulty itself.
            selector.SetData(Player.CanSelectChallengeMeg, Player.SelectChallenge.Value, ChangeDifficulty);
            return;
        }
        selector.SetData_OnlyOne(chosen);
        OnSelectDifficulty();
    }

    void ChangeDifficulty()
    {
        OnSelectDifficulty();
        if (Activity.IsLock)
            Screens.TipsUI.HideTip();
        else
            TimerService.Instance.Decrease(TipDelay, PreviewFirstBox);
    }

    /// <summary>
    /// Goes through OnClickBox, which would claim the award if the box were claimable, so the test
    /// for Lock must stay. The conditions are checked when the timer fires, not when the difficulty
    /// changed.
    /// </summary>
    void PreviewFirstBox()
    {
        // The list also fills a card that only peeps into view, or lies under another screen.
        if (
            listAward.Items is [var first, ..]
            && StateOf(0) == BoxStateType.Lock
            && UiRoot.Instance.WidgetAt(first.CentreInRoot)?.IsInside(first) == true
        )
            OnClickBox(BoxOf(first));
    }

    void OnSelectDifficulty()
    {
        var (challenge, today, levels) = (selector.Config, Player.ChallengeMeg, LevelService.Instance);
        // A baseChapterId of 0 counts as unset and falls back to UnlockChapter; a value of 7 takes
        // the boxes of chapter 7.
        var chapter = levels.GetChapterMeg(today.baseChapterId != 0 ? today.baseChapterId : levels.UnlockChapter);
        // A difficulty without boxes in this chapter gives an empty array, and so an empty list.
        // Both awards and buffs are replaced before the counts are set, because the renderers
        // index into them.
        awards = chapter.ChallengeBoxMeg.GetValueOrDefault(challenge.Difficulty, []);
        var rules = ActivityServices.Instance.GetChallengeMeg(challenge.Id, false)?.ShowBuff ?? [];
        buffs = rules.ConvertAll(ConfigService.sharedInstance.Require<BuffShowUiConfig>);
        (listAward.Count, listBuff.Count) = (awards.Length, buffs.Count);
        Get<Label>("Text_LevelNumber").Text = $"{today.maxLevel}/{challenge.MaxLevelNumber}";
    }

    void RenderListAward(int index, Container item)
    {
        var (levels, awardId) = awards[index];
        BoxOf(item)
            .SetData(index, $"{levels}", AwardServices.Instance.GetAwardMeg(awardId), StateOf(index), OnClickBox);
    }

    void RenderListBuff(int index, Container item) => new Com_Buff(item).SetData(buffs[index]);

    void OnClickListBuff(UiEvent e) => Screens.TipsUI.ShowTip(buffs[e.Index], e.Item);
}
