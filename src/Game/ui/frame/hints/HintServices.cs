/*
 * Keeps the on/off state of the hints built from the config table and passes changes to the badges
 * registered for them. An Update that is due works in two passes: hints first re-evaluate their
 * own conditions, then, if anything changed, all hints are shown or hidden by their own and their
 * descendants' results. One pass would not do, because a parent may come before its children.
 * InitData must run before badges register, since a registration lives on the Hint objects it
 * creates.
 */
namespace Caromancer.Game;

/// <summary>Decides, a few times a second outside battles, which red badges show.</summary>
public sealed class HintServices : Singleton<HintServices>
{
    const float CheckInterval = 0.33f;
    const int AfterReplies = 0;
    const int AtEveryCheck = 1;

    readonly OrderedDictionary<int, Hint> hints = [];
    bool networkCheck;
    bool isStale;
    float coolTime;

    public void InitData()
    {
        hints.Clear();
        foreach (var row in ConfigService.sharedInstance.GetAllList<HintConfig>())
            hints.Add(row.Id, new Hint(row));
        // A second loop, because a child may be listed after its parent.
        foreach (var hint in hints.Values)
            hint.Dependencys = [.. WithDescendants(hint)];
        RefreshData();
    }

    // The badges are redrawn at the next check even if no hint holds, or another account's would stay.
    public void RefreshData()
    {
        (coolTime, networkCheck, isStale) = (0, true, true);
        foreach (var hint in hints.Values)
            hint.IsFuncOpen = hint.OwnStatus = false;
    }

    public void NotifyNetworkCheck() => networkCheck = true;

    public bool GetHintStatus(int hintId) => hints.GetValueOrDefault(hintId)?.CurStatus ?? false;

    /// <summary>A hint has one badge; the first to be registered keeps it.</summary>
    public void RegisterController(HintController controller)
    {
        if (hints.GetValueOrDefault(controller.Id) is not { HintController: null } hint)
            return;
        hint.HintController = controller;
        // Show reports only changes, so a badge that arrives late is given the current state here.
        controller.SetStatus(hint.CurStatus);
    }

    public void UnRegisterController(HintController controller)
    {
        // A badge that was refused must not release the one in place.
        if (hints.TryGetValue(controller.Id, out var hint) && hint.HintController == controller)
            hint.HintController = null;
    }

    public void Update()
    {
        coolTime -= Time.Delta;
        if (BattleServices.Instance.CurrentBattle is not null || coolTime > 0)
            return;
        var afterReply = networkCheck;
        (coolTime, networkCheck) = (CheckInterval, false);
        // The |= still calls Evaluate on the remaining hints after a first change; a
        // short-circuiting || would skip them.
        foreach (var hint in hints.Values)
            if (hint.Config.CheckType == AtEveryCheck || (afterReply && hint.Config.CheckType == AfterReplies))
                isStale |= hint.Evaluate();
        if (!isStale)
            return;
        isStale = false;
        foreach (var hint in hints.Values)
            hint.Show(hint.IsFuncOpen && hint.Dependencys.Exists(other => other.OwnStatus));
    }

    /// <summary>
    /// The hint itself comes first: 1 with child 2, whose child is 3, gives 1, 2, 3. The child
    /// links must not form a circle, or the recursion would not end.
    /// </summary>
    IEnumerable<Hint> WithDescendants(Hint hint)
    {
        yield return hint;
        foreach (var id in hint.Config.ChildHints)
            if (hints.TryGetValue(id, out var child))
                foreach (var descendant in WithDescendants(child))
                    yield return descendant;
            else
                LogHelper.LogError($"无效的 HintId : {id}");
    }

    sealed class Hint(HintConfig config)
    {
        public HintConfig Config => config;
        public List<Hint> Dependencys { get; set; } = [];
        public HintController? HintController { get; set; }
        public bool IsFuncOpen { get; set; }
        public bool OwnStatus { get; set; }
        public bool CurStatus { get; private set; }

        /// <returns>Whether anything changed.</returns>
        public bool Evaluate()
        {
            var before = (IsFuncOpen, OwnStatus);
            // Once found open, the feature counts as open until RefreshData.
            IsFuncOpen = IsFuncOpen || FunctionServices.Instance.IsFunctionOpen(config.FunctionId);
            // With no conditions Exists is false, so such a hint lights only through its
            // descendants.
            OwnStatus = IsFuncOpen && config.HintConditions.Exists(HintConditions.Check);
            return before != (IsFuncOpen, OwnStatus);
        }

        public void Show(bool shown)
        {
            if (shown == CurStatus)
                return;
            CurStatus = shown;
            HintController?.SetStatus(shown);
        }
    }
}
