using System.Collections;

namespace Caromancer.Game;

/// <summary>Plays the queued guides one at a time and records those that the player has been through.</summary>
public sealed class GuideServices : Singleton<GuideServices>
{
    readonly LinkedList<int> waitPlayGuide = [];
    Routine? playing;

    public event Action<int>? onStart;
    public event Action<int>? onComplete;

    public Dictionary<int, Guide> Guides { get; private set; } = [];
    public Guide? CurrentGuide { get; private set; }

    static PlayerCoustomData Progress => PlayerDataServices.Instance.CoustomData;

    public void InitData() =>
        Guides = ConfigService.sharedInstance.GetAll<GuideConfig>().ToDictionary(row => row.Id, row => new Guide(row));

    /// <summary>
    /// Nothing to renew at a later login: the guides are built once, and the queue, which going back to the login
    /// emptied, has just been filled again by the feature unlocks.
    /// </summary>
    public void RefreshData() { }

    public void PlayGuide(int guideId) => waitPlayGuide.AddLast(guideId);

    public bool IsGuideComplete(int guideId) => Progress.CompleteGuide.Contains(guideId);

    /// <summary>Ends the playing guide and empties the queue; the next login queues the unfinished ones again.</summary>
    public void StopAll()
    {
        waitPlayGuide.Clear();
        if (playing is null)
            return;

        CoroutineMonoHelper.StopCusCoroutine(playing);
        Guide.AllowTouches(true);
        playing = null;
        CurrentGuide = null;
    }

    public void Update()
    {
        if (CurrentGuide is not null || waitPlayGuide.First is not { } next)
            return;
        if (FunctionServices.Instance.IsFunctionOpening || !QuietMoment.IsNow)
            return;

        if (!Guides.TryGetValue(next.Value, out var guide))
        {
            waitPlayGuide.RemoveFirst();
            return;
        }
        if (guide.BlockPanels.Exists(UIServices.Instance.IsWindowOpen))
            return;

        CurrentGuide = guide;
        playing = CoroutineMonoHelper.StartCoroutines(Play(guide));
    }

    IEnumerator Play(Guide guide)
    {
        var id = guide.Config.Id;
        LogHelper.Log($"开始指引{id}");
        onStart?.Invoke(id);

        var completed = false;
        yield return guide.Play(() =>
        {
            completed = true;
            Record(id);
        });

        waitPlayGuide.RemoveFirst();
        if (completed && guide.Config.AfterGuide > 0)
            waitPlayGuide.AddFirst(guide.Config.AfterGuide);
        playing = null;
        CurrentGuide = null;
    }

    void Record(int guideId)
    {
        if (!IsGuideComplete(guideId))
        {
            Progress.CompleteGuide.Add(guideId);
            Progress.SaveToServer();
        }
        onComplete?.Invoke(guideId);
    }
}
