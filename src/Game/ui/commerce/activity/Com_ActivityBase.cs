/*
 * Draws what activity cards share and guards the way into a battle. OnBuilt finds the widgets and
 * wires the buttons, and SetData then stores the activity, fills the card and calls Refresh, which
 * picks one of three states. Subclasses extend SetData, may replace SetBtn_Start and must say what
 * the start button does. Those that fight call CanJoinBattle and then StartBattle, which begins
 * the battle once the server has answered.
 */
namespace Caromancer.Game;

/// <summary>An activity's card: what it is and pays, and whether it is open, closed or locked.</summary>
public abstract class Com_ActivityBase : Container
{
    public const int NoTriesText = 130175;
    public const int TriesText = 110173;
    public const int StartText = 110034;
    public const int CountText = 110114;
    protected const int EnterText = 301141;
    const int OpensInText = 130185;
    const int NeedsChapterText = 130186;
    const int NeedsLevelText = 130187;
    const int LockedText = 130109;
    const int HelpTitleText = 130183;
    const int RenewalText = 302005;

    static readonly Vector2 AwardSize = new(80, 20);

    /// <summary>
    /// Null on layouts without an award list.
    /// </summary>
    List_Awards? awards;

    /// <summary>
    /// The values are page numbers of Com_State, so their order matters.
    /// </summary>
    enum State
    {
        Closed,
        Locked,
        Open,
    }

    /// <summary>
    /// Null until SetData, so nothing that reads it may run earlier.
    /// </summary>
    public ActivityDataBase Activity { get; private set; } = null!;

    protected static PlayerDataServices Player => PlayerDataServices.Instance;

    protected static UIServices Screens => UIServices.Instance;

    protected Btn_Start StartButton { get; private set; } = null!;

    protected string TriesLeft => LanguageHelper.GetLanguageFormat(TriesText, Activity.HaveJoinCount);

    public virtual void SetData(ActivityDataBase activity)
    {
        // Stored first, because the steps below all read it.
        Activity = activity;
        SetName();
        SetBtn_Start();
        SetDesc();
        SetRewardNum();
        Refresh();
    }

    /// <summary>
    /// Can be called again at any time, as it redraws only what depends on state and time.
    /// </summary>
    public void Refresh()
    {
        // A lock outranks the schedule: a locked activity shows as locked even during its open
        // hours.
        var state =
            Activity.IsLock ? State.Locked
            : Activity.IsInActivityTime ? State.Open
            : State.Closed;
        GetController("Com_State").Page = (int)state;
        if (state == State.Open)
            RefreshTime();
        else
            Get<Label>("Text_LockTitle").Text =
                state == State.Locked ? LockReason() : LanguageHelper.GetLanguage(OpensInText);
        // Only a closed card has an opening time to show; a locked one gives its reason alone.
        if (state == State.Closed)
            Get<Label>("Text_LockTime").Text = Activity.OpenNeedTimeText;
    }

    public abstract void OnClickBtn_Start();

    /// <summary>Presses the start button as a player would, which only an open card shows.</summary>
    public void PressStart()
    {
        // The page may date from an earlier moment, so the state is worked out anew before it is
        // tested.
        Refresh();
        if (GetController("Com_State").Page == (int)State.Open)
            OnClickBtn_Start();
    }

    protected override void OnBuilt()
    {
        StartButton = new Btn_Start(Get<Container>("Btn_Start"));
        StartButton.Button.Clicked.Set(OnClickBtn_Start);
        // Find allows a layout to lack the widget, whereas Get is used for those that the card
        // relies on.
        Find("Btn_Help")?.Clicked.Set(OnClickBtn_Help);
        awards = Find<ListView>("List_Awards") is { } list ? new List_Awards(list, AwardSize) : null;
    }

    protected virtual void SetBtn_Start() =>
        StartButton.SetData(
            LanguageHelper.GetLanguage(StartText),
            LanguageHelper.GetLanguageFormat(CountText, Activity.Config.NeedSP),
            GoodsId.Energy
        );

    /// <summary>Tells the player what is lacking, if anything.</summary>
    protected bool CanJoinBattle()
    {
        // Tries that can still be bought count too: 0 left with 1 to buy goes on to the energy
        // check. Just one message appears, and missing tries come before missing energy.
        if (Activity.HaveJoinCount > 0 || Activity.CanBuyCount > 0)
            return HasEnergy();
        Screens.ShowToast(NoTriesText);
        return false;
    }

    protected bool HasEnergy()
    {
        if (Player.HaveItemNum(GoodsId.Energy, Activity.Config.NeedSP))
            return true;
        Screens.ShowNoItem((int)GoodsId.Energy);
        return false;
    }

    protected void StartBattle(int chapterId)
    {
        // A tap during a running battle is only logged, so no second challenge is requested.
        if (BattleServices.Instance.CurrentBattle is not null)
        {
            LogHelper.LogWarning("战斗中点击进入活动");
            return;
        }
        // The card may show another activity by the time of the reply.
        var activity = Activity;
        ServerHelper.startChallengeDay(activity.Config, null, false, StartActivity);

        void StartActivity(int difficultyId)
        {
            // Task progress is counted in the reply, so a request that never gets there adds
            // nothing.
            TaskService.Instance.AddTaskValue(TaskType.DayChallenge, 0, 1);
            activity.BeginBattle(chapterId, difficultyId);
        }
    }

    void SetName() => Get<Label>("Txt_Name").TextId = Activity.Config.ActivityName;

    void SetDesc() => Find<Label>("Txt_Desc")?.TextId = Activity.Config.ActivityDescribe;

    void SetRewardNum() => awards?.SetData(Activity.AwardItems);

    void RefreshTime() => Get<Label>("Txt_Time").Text = Activity.RemainingTimeText;

    /// <summary>
    /// One line of the help has a slot for the time zone and is formatted with it; the rest are
    /// plain texts.
    /// </summary>
    void OnClickBtn_Help() =>
        Screens.OpenDescribe(
            LanguageHelper.GetLanguage(HelpTitleText),
            [
                .. Activity.Config.HelpDescribe.Select(id =>
                    id == RenewalText
                        ? LanguageHelper.GetLanguageFormat(id, TimeHelper.ZoneTimeText)
                        : LanguageHelper.GetLanguage(id)
                ),
            ]
        );

    string LockReason()
    {
        var tables = ConfigService.sharedInstance;
        var feature = tables.Require<FunctionConfig>(Activity.Config.FunctionId);
        // Only the first condition is explained, so the feature needs at least one. For a chapter
        // the argument is a row id, and the player sees that row's Index: id 1005 with Index 5
        // reads as 5. For a level the argument itself is shown. Other conditions get a general
        // text.
        return (ConditionType)feature.ConditionTypes[0] switch
        {
            ConditionType.Chpater => LanguageHelper.GetLanguageFormat(
                NeedsChapterText,
                tables.Require<ChapterConfig>(feature.ConditionArgs[0]).Index
            ),
            ConditionType.RoleLevel => LanguageHelper.GetLanguageFormat(NeedsLevelText, feature.ConditionArgs[0]),
            _ => LanguageHelper.GetLanguage(LockedText),
        };
    }
}
