/*
 * Sorts features into opened, waiting and not yet earned, and moves them along as the player
 * progresses. A status event only notes which condition type changed; the next Update tests the
 * features that depend on it, queues the earned ones and opens at most one. An opening may play a
 * screen first, and Complete then records it, tells the listeners and queues its guide.
 * RefreshData sorts everything again for the current player, and InitData must run before it to
 * build the features.
 */
namespace Caromancer.Game;

/// <summary>Receives the id of a feature that has just opened.</summary>
public delegate void FunctionEventHandler(int functionId);

/// <summary>Gates the game's features, and opens them one at a time as the player earns them.</summary>
public sealed class FunctionServices : Singleton<FunctionServices>
{
    /// <summary>
    /// Disabled together when the platform offers no payment.
    /// </summary>
    static readonly int[] CashFeatures =
    [
        FeatureId.SavingPot,
        FeatureId.PayPlan,
        FeatureId.GradeChapterAward,
        FeatureId.RechargeLogin,
        FeatureId.Gifts,
        FeatureId.LevelUpGift,
        FeatureId.DefeatGift,
        FeatureId.ShortageGift,
        FeatureId.BattlePass,
        FeatureId.TowerSweep,
        FeatureId.OptionalGift,
        FeatureId.CarnivalGift,
    ];

    readonly List<Function> unOpenFunctions = [];
    readonly Queue<Function> waitOpenFunctions = [];
    readonly List<ConditionType> triggerConditionTypes = [];
    List<Function> functions = [];
    HashSet<int> disOpenFunctions = [FeatureId.GrowthFund];
    Function? currentOpenFunction;

    /// <summary>Raised when a feature has opened. Every login drops the handlers.</summary>
    public event FunctionEventHandler? onOpen;

    /// <summary>
    /// GuideServices holds back its queue while this is true, so that guides do not start between
    /// openings.
    /// </summary>
    public bool IsFunctionOpening => currentOpenFunction is not null || waitOpenFunctions.Count > 0;

    static PlayerCoustomData Progress => PlayerDataServices.Instance.CoustomData;

    public void InitData()
    {
        functions = [.. ConfigService.sharedInstance.GetAll<FunctionConfig>().Select(row => new Function(row))];
        RefreshData();
        // Registered here and not in RefreshData, which runs repeatedly and would add the listener
        // again.
        EventServices.AddListener<ConditionType>(CustomEventType.UpdateFunctionStatus, OnFunctionConditionChhange);
    }

    public void RefreshData()
    {
        onOpen = null;
        currentOpenFunction = null;
        unOpenFunctions.Clear();
        waitOpenFunctions.Clear();
        triggerConditionTypes.Clear();
        // Must come before the loop, because IsFunctionOpen and IsEarned both read the disabled
        // set.
        RefreshDisOpenFunctions();
        foreach (var function in functions)
        {
            if (IsFunctionOpen(function.Config.Id))
                ResumeGuide(function.Config.GuideId);
            else if (IsEarned(function))
                waitOpenFunctions.Enqueue(function);
            else
                unOpenFunctions.Add(function);
        }
    }

    public void RefreshDisOpenFunctions()
    {
        disOpenFunctions = [FeatureId.GrowthFund];
        if (!SDKHelper.Instance.HavePayFunction)
            disOpenFunctions.UnionWith(CashFeatures);
        EventServices.Broadcast(CustomEventType.UpdateFunctionStatus, ConditionType.CarnivalID);
    }

    /// <summary>
    /// An id of 0 or less stands for no gate and counts as open. Being disabled outweighs being
    /// recorded as opened.
    /// </summary>
    public bool IsFunctionOpen(int functionId) =>
        functionId <= 0 || (!disOpenFunctions.Contains(functionId) && Progress.OpenFuns.Contains(functionId));

    public void Update()
    {
        // The checks must not report a new condition type, since adding to this list during the
        // loop would break the enumeration.
        foreach (var type in triggerConditionTypes)
            CheckShouldOpenFunction(type);
        triggerConditionTypes.Clear();

        CheckWaitOpenFunction();
    }

    void OnFunctionConditionChhange(ConditionType type)
    {
        if (!triggerConditionTypes.Contains(type))
            triggerConditionTypes.Add(type);
    }

    bool IsEarned(Function function) => function.ChackOpen() && !disOpenFunctions.Contains(function.Config.Id);

    void CheckShouldOpenFunction(ConditionType changed)
    {
        // FindAll makes a separate list, so removing from unOpenFunctions below is possible. A
        // feature without conditions never matches here, but RefreshData queues it because an
        // empty condition list passes.
        var earned = unOpenFunctions.FindAll(function =>
            function.Conditions.Exists(condition => condition.ConditionType == changed) && IsEarned(function)
        );
        foreach (var function in earned)
        {
            unOpenFunctions.Remove(function);
            waitOpenFunctions.Enqueue(function);
        }
    }

    void CheckWaitOpenFunction()
    {
        if (currentOpenFunction is not null || waitOpenFunctions.Count == 0)
            return;
        if (UIServices.Instance.HaveWaitUI || !QuietMoment.IsNow)
            return;
        var function = waitOpenFunctions.Dequeue();
        // It may have been disabled while it waited. It then leaves the queue unopened, and the
        // next RefreshData sorts it again.
        if (disOpenFunctions.Contains(function.Config.Id))
            return;

        // Set before either branch, because Complete ignores a feature that is not the current
        // one.
        currentOpenFunction = function;
        if (function.Config.PlayOpenEff)
            CoroutineMonoHelper.StartCoroutines(function.PlayFunctionOpen(() => Complete(function)));
        else
            Complete(function);
    }

    void Complete(Function function)
    {
        // A login in between has dropped this opening, and may have brought another account.
        if (currentOpenFunction != function)
            return;

        // Recorded before the event, so a handler that asks IsFunctionOpen already gets true.
        Progress.OpenFuns.Add(function.Config.Id);
        Progress.SaveToServer();
        onOpen?.Invoke(function.Config.Id);
        currentOpenFunction = null;
        if (function.Config.GuideId > 0)
            GuideServices.Instance.PlayGuide(function.Config.GuideId);
    }

    /// <summary>
    /// Queues the feature's guide if it is unfinished, or else the one that follows it. If guide 7
    /// is complete and its AfterGuide is 8, then 8 is queued unless it is complete too; an
    /// AfterGuide of 0 queues nothing.
    /// </summary>
    static void ResumeGuide(int guideId)
    {
        var guides = GuideServices.Instance;
        if (guideId > 0 && guides.IsGuideComplete(guideId))
            guideId = ConfigService.sharedInstance.Get<GuideConfig>(guideId)?.AfterGuide ?? 0;
        if (guideId > 0 && !guides.IsGuideComplete(guideId))
            guides.PlayGuide(guideId);
    }
}
