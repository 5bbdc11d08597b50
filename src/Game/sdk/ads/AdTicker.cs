using System.Collections;

namespace TellmarAd;

/// <summary>The mediation's clock: runs its steps ten times a second, and has it load in the background now and then.</summary>
public sealed class AdTicker : Component
{
    public const int TicksPerSecond = 10;

    const float FirstLoadSeconds = 5;
    const float SecondsBetweenLoads = 30;

    readonly List<Action> actions = [];
    readonly List<Action> addActions = [];
    readonly List<Action> removeActions = [];
    float ticksDue = 1;

    /// <summary>The step runs from the next tick on.</summary>
    public void AddAction(Action action) => addActions.Add(action);

    public void RemoveAction(Action action)
    {
        if (!addActions.Remove(action))
            removeActions.Add(action);
    }

    protected override void OnStart() => StartTask(KeepLoading());

    protected override void OnFrame()
    {
        for (ticksDue += Time.Delta * TicksPerSecond; ticksDue >= 1; ticksDue--)
            InvokeRepeatingF();
    }

    void InvokeRepeatingF()
    {
        foreach (var action in removeActions)
            actions.Remove(action);
        removeActions.Clear();
        actions.AddRange(addActions);
        addActions.Clear();
        actions.ForEach(Log.Guard);
    }

    static IEnumerator KeepLoading()
    {
        yield return Wait.Seconds(FirstLoadSeconds);
        while (true)
        {
            AdGroupController.Instance.PreLoad();
            yield return Wait.Seconds(SecondsBetweenLoads);
        }
    }
}
