/*
 * Shows the rank season's standings and starts the rank battle. The outer list has a row for each
 * zone, and each zone holds an inner list of members, both cut up by ZoneStarts. UpdatePanel fills
 * the header, start button and zones, then scrolls to the player's place. UpdateTime greys the
 * start button outside the activity's time, and the click handler relies on that. A start passes
 * its checks, goes to the server and returns to BeginBattle.
 */
using static Tellmar.LanguageHelper;

namespace Caromancer.Game;

/// <summary>The season's standings in their three zones, and the way into the rank battle.</summary>
public sealed class UIRankRoomController : BaseUi, IUpdateTime
{
    const string URL_0 = "ui://afpu25s5khhqudn";
    const string URL_1 = "ui://afpu25s5khhqudx";
    const string URL_2 = "ui://afpu25s5khhqudw";
    const int GradeAwardHint = 2000;
    const int SeasonText = 301142;
    const int ClosedText = 302057;
    const int HelpTitleText = 301148;
    const int DatesText = 302043;
    const int TriesHelpText = 302045;
    const int ScoreHelpText = 302046;
    const int EndHelpText = 302047;
    const int ZonesHelpText = 302048;

    /// <summary>
    /// The number of places before each zone, in rising order. If Second were 10 and Third 20, the
    /// zones would hold places 1 to 10, 11 to 20 and 21 onwards.
    /// </summary>
    static readonly int[] ZoneStarts =
    [
        0,
        PlayerDataServices.RankRoomLevel.Second,
        PlayerDataServices.RankRoomLevel.Third,
    ];

    ListView zones = null!;
    Btn_Start_1 start = null!;
    Button tickets = null!;

    static PlayerDataServices Player => PlayerDataServices.Instance;

    static UIServices Screens => UIServices.Instance;

    static ActivityDataBase Activity => ActivityServices.Instance.GetActivity(ActivityType.Rank);

    public override void UpdatePanel(bool isOpen)
    {
        Content.Get<Loader>("BGMain").Url = UIHelper.Activity + Player.NowSeasonConfig!.RankBG;
        Content.Get<Label>("Text_SeasonName").TextId = Player.NowSeasonConfig.Name;
        Content.Get<Label>("Text_RankSeason").Text = GetLanguageFormat(SeasonText, Player.SeasonNumber);
        Content.Get<Label>("Text_Grad").Text = GetRankGrade(Player.NowRankGrade);
        Content.Get<Label>("Text_HaveCount").Text = GetLanguageFormat(
            Com_ActivityBase.TriesText,
            Activity.HaveJoinCount
        );
        new Com_RankGrad(Content).SetData(Player.NowRankConfig);
        tickets.Title = $"{Activity.PropNumber}";
        start.SetData(
            Activity.HaveJoinCount != 0 ? 1 : 0,
            GetLanguage(Com_ActivityBase.StartText),
            GetLanguageFormat(Com_ActivityBase.CountText, Activity.Config.NeedSP)
        );

        // A zone is made if it has at least one member: with starts 0, 10 and 20, 15 members give
        // two zones and 10 members give one.
        zones.Count = ZoneStarts.Count(first => first < Player.RankGroupRoleNumber);
        // Finds the zone by counting the starts below the place: with the same starts, place 12
        // passes two, so its zone is 1. A place of 0 passes none, and Max keeps it at zone 0.
        var own = Math.Max(0, ZoneStarts.Count(first => first < Player.NowRankLevel) - 1);
        zones.CentreOnItem(
            own,
            animated: true,
            new(0, (Player.NowRankLevel - ZoneStarts[own]) * Com_RankRoomItem.Height)
        );
    }

    public void UpdateTime()
    {
        Content.Get<Label>("Text_TimeValue").Text = Activity.RemainingTimeText;
        // Not just a look: OnClickBtn_Start reads Greyed to decide whether the activity is open.
        start.Button.Greyed = !Activity.IsInActivityTime;
    }

    protected override void GetAllComponent()
    {
        start = new(OnClick("Btn_Start", OnClickBtn_Start));
        tickets = OnClick("Btn_RankNumber", OnClickBtn_RankNumber);
        OnClick("Btn_Help", OnClickBtn_Help);
        var awards = OnClick("Btn_RankGradAward", OnClickBtn_RankGradAward);
        AddHint(new HintController(GradeAwardHint, awards.GetController("IsHint")));
        zones = Content.Get<ListView>("ListContent");
        (zones.ItemProvider, zones.ItemRenderer) = (GetContentURL, RenderListContent);
        // A touch on the list puts away a prize tip that a member's box may have opened.
        zones.TouchBegan.Add(TouchBegin_ListContent);
    }

    protected override void DoClosePanel_Derive() => GameController.Instance.ClearLoadHead();

    // Nobody rises from the highest grade, or falls from the lowest.
    static string GetContentURL(int zone) =>
        (zone, Player.NowRankGrade) switch
        {
            (0, not RankGradeType.T7) => URL_0,
            (2, not RankGradeType.T0) => URL_2,
            _ => URL_1,
        };

    static void RenderListContent(int zone, Container view)
    {
        var rows = view.Get<ListView>("ListContent");
        // The last zone has no next start, so the member count alone limits it.
        var end = zone + 1 < ZoneStarts.Length ? ZoneStarts[zone + 1] : int.MaxValue;
        rows.ItemRenderer = (index, item) =>
            UIHelper.GetGListChild(item, row => new Com_RankRoomItem(row)).SetData(Player.GetRankRoomRole(zone, index));
        // With 15 members and starts 0 and 10, zone 0 gets 10 rows and zone 1 gets 5. The index
        // given to GetRankRoomRole starts again at 0 in each zone.
        rows.Count = Math.Min(end, Player.RankGroupRoleNumber) - ZoneStarts[zone];
        // The inner list is stretched to its full content before its height is read, so that the
        // zone's row grows with it and the outer list does the scrolling.
        rows.ResizeToFit();
        view.Height = rows.Y + rows.Height;
    }

    static void OnClickBtn_Help() =>
        Screens.OpenDescribe(
            GetLanguage(HelpTitleText),
            GetLanguageFormat(
                DatesText,
                Player.GetSeasonTime(true),
                Player.GetSeasonTime(false),
                TimeHelper.ZoneTimeText
            ),
            GetLanguageFormat(TriesHelpText, TimeHelper.ZoneTimeText),
            GetLanguage(ScoreHelpText),
            GetLanguageFormat(EndHelpText, TimeHelper.ZoneTimeText),
            GetLanguage(ZonesHelpText)
        );

    static void OnClickBtn_RankGradAward() =>
        Screens.Pop(UiEnum.Panel_RankGrade, UiLayer.Middle, UiPackageEnum.Activity);

    static void TouchBegin_ListContent() => Screens.TipsUI.HideTip();

    void OnClickBtn_RankNumber() =>
        Screens.TipsUI.ShowTip(
            ConfigService.sharedInstance.Require<ItemConfig>(RankingActivity.RankingGood),
            tickets,
            false
        );

    void OnClickBtn_Start()
    {
        // The order decides which message is shown: closed, then no tries, then too little energy.
        // Either a remaining try or a ticket is enough to pass the second check.
        if (start.Button.Greyed)
            Screens.ShowToast(ClosedText);
        else if (Activity.HaveJoinCount <= 0 && Activity.PropNumber <= 0)
            Screens.ShowToast(Com_ActivityBase.NoTriesText);
        else if (!Player.HaveItemNum(GoodsId.Energy, Activity.Config.NeedSP))
            UIBuyEnergyController.Open();
        else if (BattleServices.Instance.CurrentBattle is not null)
            LogHelper.LogWarning("战斗中点击进入排行榜战斗");
        else
            ServerHelper.startChallengeDay(Activity.Config, null, false, BeginBattle);
    }

    void BeginBattle(int difficultyId)
    {
        // The answer may come after the player has left the panel, in which case no battle is
        // begun.
        if (!IsClose)
            Activity.BeginBattle(Player.NowSeasonConfig!.ChapterId, difficultyId, ClosePanel);
    }
}
