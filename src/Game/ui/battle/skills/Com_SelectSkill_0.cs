/*
 * Deals an offer, waits for its reels, takes the pick and deals again until the battle's picks are
 * used up. ShowSelectSkill starts both new offers and re-rolls; each card reports through
 * OnReelStopped, and canPick opens once the last one has stopped. Gems or an advertisement lead to
 * a re-roll, which replaces the offer without using up a pick. Com_SelectSkill_2 runs the same
 * course and adds the challenge's rules to the view.
 */
namespace Caromancer.Game;

/// <summary>The usual skill choice: reels that stop on an offer, one pick from each offer, and paid re-rolls.</summary>
public class Com_SelectSkill_0 : Com_SelectSkillBase
{
    const string RedrawAdScene = "SelectSkill_AD";
    const string TowerAdScene = "level_win";
    const int RerollText = 110140;
    const int CountText = 110114;
    const int StopSound = 11019;
    const int RerollPriceRow = 9;
    const int DefaultRerollPrice = 20;
    const string PaymentPath = "consumeResources";

    readonly Btn_AD btn_UseAd;
    readonly Controller canPick;
    /// <summary>
    /// A missing row or a value that is not a whole number falls back to the default price of 20.
    /// </summary>
    readonly int refreshConsume = int.TryParse(
        ConfigService.sharedInstance.Get<Dictconfig>(RerollPriceRow)?.value,
        out var price
    )
        ? price
        : DefaultRerollPrice;
    /// <summary>
    /// Offers still to be picked from, the present one included.
    /// </summary>
    int selectedSkillCount;
    /// <summary>
    /// Reels of the present offer that are still spinning.
    /// </summary>
    int runCount;

    public Com_SelectSkill_0(Container view)
        : base(view)
    {
        canPick = view.GetController("Com_State");
        btn_UseAd = new Btn_AD(view.Get<Container>("Btn_UseAd"), OnAdOver, () => HasAdLeft && !IsPaying);
    }

    protected override int SkillSlotCount => Skills.GetSkillSlotCount(BattleType.Main, MyHero);

    static PlayerDataServices Player => PlayerDataServices.Instance;

    /// <summary>Re-rolls by advertisement in one battle; 0 sets no limit.</summary>
    static int AdCap => Math.Max(0, LevelService.Instance.ChapterConfig.SkillADTimes);

    static int AdsLeft => Math.Max(0, AdCap - Player.CurShowAdCount.Value);

    /// <summary>
    /// AdsLeft is 0 without a limit as well, so the cap has to be tested on its own. With a cap of
    /// 3 and 1 already shown, 2 are left.
    /// </summary>
    static bool HasAdLeft => AdCap == 0 || AdsLeft > 0;

    // The offer must stay until its re-roll is paid for, or the payment would re-roll another.
    static bool IsPaying => NetworkServices.Instance.ContainsSigle(PaymentPath);

    public override void SetData()
    {
        selectedSkillCount = BattleServices.Instance.SkillPickCount;
        Com.Get<Container>("Btn_Reset").Get<Label>("amount").Text = LanguageHelper.GetLanguageFormat(
            CountText,
            refreshConsume
        );
        ShowSelectSkill(isFirst: true);
    }

    public override void OnClose()
    {
        // The reels must be stopped while the list still holds them; the base call empties it, and
        // a reel left running would report to a closed page.
        foreach (var reel in List_Skill.Items)
            Tween.KillAll(reel);
        base.OnClose();
        // The heal is given once per closing, however many skills were picked.
        GetSkillRecover();
    }

    public override void SetEvent(bool isAdd)
    {
        base.SetEvent(isAdd);
        Com.Get("Btn_Reset").Clicked.Listen(RerollForGems, isAdd);
    }

    protected override void RenderList_Skill(int index, Container item) =>
        UIHelper
            .GetGListChild(item, view => new Btn_SelectSkill(view))
            .SetData(curSkillDatas[index], index, OnReelStopped);

    protected override void OnClickList_Skill(UiEvent e)
    {
        if (!canPick.IsOn || IsPaying)
            return;
        SelectSkillTriBuff(curSkillDatas[e.Index]);
        // This drops the level just used, so it must run before the next offer is drawn, which
        // reads SkillLevel for its odds.
        OnSelectedSkill();
        if (--selectedSkillCount <= 0)
            Close();
        else
            ShowSelectSkill(isFirst: true);
    }

    void ShowSelectSkill(bool isFirst)
    {
        var adName = BattleServices.Instance.NowBattleType == BattleType.Activity_Gagoda ? TowerAdScene : RedrawAdScene;
        // The controller is on when no advertisement is left, the reverse of what its name
        // suggests.
        Com.GetController("HaveAd").IsOn = !HasAdLeft;
        if (HasAdLeft)
            btn_UseAd.SetData(adName, AdsLeft, AdCap, RerollText);

        var offer = isFirst
            ? Skills.GetCurSkills(SkillSlotCount, SkillLevel, curSkillDatas, isReselect: false, canSave: true)
            : Skills.ReGetBattleSkills(SkillSlotCount, SkillLevel, curSkillDatas);
        // The count and the lock are set before ShowOffer, because laying out the cards starts the
        // reels that count down. An empty offer starts none, and ShowOffer closes the window
        // instead.
        runCount = offer.Count;
        canPick.IsOn = false;
        ShowOffer(offer);
    }

    void OnReelStopped()
    {
        canPick.IsOn = --runCount <= 0;
        AudioServices.Instance.Play2DSound(StopSound);
    }

    void SelectSkillTriBuff(BattleSkillData picked)
    {
        // When the buff triggers and the skills allow it, the whole offer is taken for a single
        // pick; otherwise only the clicked card.
        var takesAll = MyHero.BuffState.TriBuffEffect(EffectTriType.SelectSkill) && Skills.CanChooseTotalSkill();
        foreach (var skill in takesAll ? curSkillDatas : [picked])
            SelectSkill(skill);
        Skills.ResetSelectState();
    }

    void RerollForGems()
    {
        if (Player.HaveItemNum(GoodsId.Gem, refreshConsume))
            ItemServices.Instance.ConsumeResources(GoodsId.Gem, refreshConsume, () => ShowSelectSkill(isFirst: false));
        else
            UIServices.Instance.ShowNoItem((int)GoodsId.Gem);
    }

    void OnAdOver(bool isRewarded)
    {
        if (!isRewarded)
            return;
        if (Player.IsUseGuangGaoJuan)
            ItemServices.Instance.ConsumeResources(GoodsId.Advertising, 1, null);
        // Counted before the redraw, so that the button already shows the lower number of
        // advertisements left.
        Player.CurShowAdCount.Value++;
        ShowSelectSkill(isFirst: false);
    }
}

/// <summary>The usual skill choice, above the rules of the daily challenge.</summary>
public sealed class Com_SelectSkill_2(Container view) : Com_SelectSkill_0(view)
{
    public override void SetData()
    {
        base.SetData();
        Com_BattleBuffs.ShowChallengeIn(Com);
    }
}
