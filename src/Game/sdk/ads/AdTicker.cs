using System.Collections;

namespace TellmarAd;

/// <summary>Hosts the mediation's waits, and has it load in the background from time to time.</summary>
public sealed class AdTicker : Component
{
    const float FirstLoadSeconds = 5;
    const float SecondsBetweenLoads = 30;

    protected override void OnStart() => StartTask(KeepLoading());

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
