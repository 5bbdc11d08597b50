/*
 * Adds to the earnings dialog the time away, the longest time that counts and the hourly rates of
 * the latest unlocked chapter. The base class fetches the preview, while the rates come from
 * LevelService and are filled in without waiting for the reply. From here the player either
 * collects the preview or moves on to the fast screen for the same ShowType.
 */
namespace Caromancer.Game;

/// <summary>What the dog has earned while the player was away, and at what rates.</summary>
public sealed class UIOffLineController() : EarningsScreen(isFast: false), IUpdateTime
{
    const int MostHoursText = 110198;
    const int RateText = 110199;
    const int TimeAwayText = 110200;
    const int MostHoursConstant = 5;
    const int FastGetHint = 1031;
    const int MinutesPerHour = 60;

    static BattlePassServices Pass => BattlePassServices.Instance;

    public void UpdateTime() =>
        Content.Get<Label>("TextLineTime").Text = LanguageHelper.GetLanguageFormat(
            TimeAwayText,
            Player.GetOffLineTime(ShowType)
        );

    protected override void GetAllComponent()
    {
        base.GetAllComponent();
        OnClick("Btn_LineGet", OnClickBtn_LineGet);
        AddHint(
            new HintController(FastGetHint, OnClick("Btn_LineFastGet", OnClickBtn_LineFastGet).GetController("IsHint"))
        );
    }

    protected override void OpenPanel_Derive()
    {
        base.OpenPanel_Derive();
        Content.Get<Label>("TextMaxLineTime").Text = LanguageHelper.GetLanguageFormat(
            MostHoursText,
            Constant(MostHoursConstant)
        );
        Content.GetController("HaveAddition").IsOn = Pass.IsBuyBattlePass;

        var rates = LevelService.Instance.GetChapterMeg(LevelService.Instance.UnlockChapter).OffLine;
        foreach (var (item, rate) in Content.Get<ListView>("ListTitle").Fill(rates))
            RenderListTitle(item, rate);
    }

    static void RenderListTitle(Container item, ItemData perMinute)
    {
        // The chapter gives its rates per minute. A rate of 2 is shown as 120 an hour, and with an
        // AddIdleRewardMulValue of 0.5 the addition reads +(60), rounded to a whole number.
        var perHour = perMinute.Num * MinutesPerHour;
        item.Get<Loader>("Icon").Url = UIHelper.GetItemIcon(perMinute.Id);
        item.Get<Label>("TextNumber").Text = LanguageHelper.GetLanguageFormat(RateText, perHour);
        item.GetController("HaveAddition").IsOn = Pass.IsBuyBattlePass;
        item.Get<Label>("Text_Addition").Text = $"+({Pass.AddIdleRewardMulValue * perHour:0})";
    }

    void OnClickBtn_LineGet()
    {
        // Until the reply has filled the list, a click does nothing, so the player can't collect
        // earnings that haven't been shown.
        if (ComState.Page != Waiting)
            Collect();
    }

    void OnClickBtn_LineFastGet()
    {
        // ShowType goes along as the value that SetValues reads on the next screen.
        UIServices.Instance.Pop(UiEnum.Panel_OffLineFastGet, UiLayer.Middle, UiPackageEnum.Main, ShowType);
        ClosePanel();
    }
}
