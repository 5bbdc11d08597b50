/*
 * Gives the shared activity card its three concrete forms, which differ in what they draw and
 * where the start button leads. The common card starts a battle, the ranking card asks the server
 * for its room, and the tower card loads assets and opens a panel. Com_ActivityBase wires the
 * button to OnClickBtn_Start and fills in the shared parts.
 */
namespace Caromancer.Game;

/// <summary>The card of the reel or the cavern, which starts its battle.</summary>
[Layout(UiPackageEnum.Activity, URL)]
public sealed class Com_CommonActivity : Com_ActivityBase
{
    public const string URL = "ui://afpu25s57ddq1";

    public override void SetData(ActivityDataBase activity)
    {
        // Must come first: it stores the activity that TriesLeft reads.
        base.SetData(activity);
        GetController("Com_Type").IsOn = activity.Config.ActivityType == ActivityType.Reel;
        Get<Label>("Text_HaveJoinCount").Text = TriesLeft;
        StartButton.Button.Greyed = activity.HaveJoinCount <= 0;
    }

    public override void OnClickBtn_Start()
    {
        // CanJoinBattle tells the player what is lacking. An activity of another type ends here
        // without a message.
        if (!CanJoinBattle() || Activity is not CommonActivity common)
            return;
        Player.CurChapterID.Value = common.ActivityData.ChapterId;
        StartBattle(common.ActivityData.ChapterId);
    }
}

/// <summary>The card that leads to the rank room.</summary>
[Layout(UiPackageEnum.Activity, URL)]
public sealed class Com_RankingActivity : Com_ActivityBase
{
    public const string URL = "ui://afpu25s5ummbud1";

    public override void SetData(ActivityDataBase activity)
    {
        base.SetData(activity);
        Get<Label>("Text_HaveJoinCount").Text = TriesLeft;
        new Com_RankGrad(this).SetData(Player.NowRankConfig);
    }

    /// <summary>
    /// The room opens only from the request's callback.
    /// </summary>
    public override void OnClickBtn_Start() => ServerHelper.getRankScene(GetRankRoomOver);

    /// <summary>
    /// Entering costs no energy here, so the button shows a caption without a price.
    /// </summary>
    protected override void SetBtn_Start() => StartButton.SetData(LanguageHelper.GetLanguage(EnterText));

    static void GetRankRoomOver()
    {
        Screens.Open(UiEnum.Panel_RankRoom, UiLayer.Middle, UiPackageEnum.Activity);
        // Opened after the room and in the same layer, so that an outstanding grade award appears
        // over it.
        if (Player.NeedOpen_RankGradeAward())
            Screens.Open(UiEnum.Panel_RankGradeAward, UiLayer.Middle, UiPackageEnum.Activity);
    }
}

/// <summary>The card that leads to the trial tower.</summary>
[Layout(UiPackageEnum.Activity, URL)]
public sealed class Com_PagodaActivity : Com_ActivityBase
{
    public const string URL = "ui://afpu25s59ccmuel";

    public override void OnClickBtn_Start() =>
        UIServices.WithAssets(
            LoadAssetTypes.PagodaUi,
            () => Screens.Open(UiEnum.Panel_Pagoda, UiLayer.Middle, UiPackageEnum.Pagoda, Activity)
        );

    protected override void SetBtn_Start() => StartButton.SetData(LanguageHelper.GetLanguage(EnterText));
}
