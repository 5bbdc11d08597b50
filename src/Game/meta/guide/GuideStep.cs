using System.Collections;

namespace Caromancer.Game;

/// <summary>One step of a guide: it finds an object on a screen, points at it and waits for the press.</summary>
public sealed class GuideStep(GuideStepConfig config)
{
    const float PollSeconds = 0.1f;
    const float ScreenPatienceSeconds = 5;

    readonly UiEnum panel = Enum.Parse<UiEnum>(config.Panel);
    readonly UiEnum? completeWhenPanel = string.IsNullOrEmpty(config.CompleteWhenPanel)
        ? null
        : Enum.Parse<UiEnum>(config.CompleteWhenPanel);

    Widget? targetObject;

    public int Id => config.Id;
    public GuideStepConfig GuideStepConfig => config;
    public bool IsComplete { get; private set; }

    /// <summary>Whether the last preparation found the step's screen.</summary>
    public bool FoundScreen { get; private set; }

    /// <summary>Whether the last preparation found the object to point at.</summary>
    public bool IsPreStepSuccess { get; private set; }

    /// <summary>Whether the reply that the step waits for has come, or it waits for none.</summary>
    public bool RemoteMethodStauts { get; private set; }

    /// <summary>Whether the screen that the step leads to is open.</summary>
    public bool IsGoalOpen => completeWhenPanel is { } goal && UIServices.Instance.IsWindowOpen(goal);

    /// <summary>Called by the overlay when the player has done what the step asks.</summary>
    public void Complete() => IsComplete = true;

    public IEnumerator Prepare()
    {
        IsPreStepSuccess = false;
        Guide.AllowTouches(false);
        var deadline = Time.Now + ScreenPatienceSeconds;
        BaseUi? screen;
        while (!UIServices.Instance.TryGetOpeningWindow(panel, out screen) && Time.Now < deadline)
            yield return null;

        FoundScreen = screen is not null;
        if (screen is not null)
        {
            yield return screen.GuideScroll(config.ScollTarget);
            if (config.Target.Count > 0)
                targetObject = screen.GetGuideTarget(config.Target);
            IsPreStepSuccess = targetObject is not null;
        }
        Guide.AllowTouches(true);
    }

    public IEnumerator Play()
    {
        IsComplete = false;
        RemoteMethodStauts = string.IsNullOrEmpty(config.RemoteMethod);
        if (!RemoteMethodStauts)
            NetworkServices.Instance.onRemoteCallback += OnReply;

        UIServices.Instance.Open(UiEnum.Panel_Guide, UiLayer.High, UiPackageEnum.Public, targetObject!, this);
        while (!IsComplete)
            yield return Wait.Seconds(PollSeconds);
    }

    public IEnumerator Finish()
    {
        var sawGoal = completeWhenPanel is null;
        while (true)
        {
            sawGoal |= IsGoalOpen;
            if (sawGoal && RemoteMethodStauts)
                yield break;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    void OnReply(string path)
    {
        if (path != config.RemoteMethod)
            return;

        RemoteMethodStauts = true;
        NetworkServices.Instance.onRemoteCallback -= OnReply;
    }
}
