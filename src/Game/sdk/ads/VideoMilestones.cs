namespace TellmarAd;

/// <summary>Counts the videos of this run, and names the counts that are worth an event.</summary>
sealed class VideoMilestones
{
    static readonly int[] ForEveryone = [3, 6, 8, 12, 18, 25, 30];
    static readonly int[] ForNewPlayers = [1, 3, 5, 10, 20, 30, 40];

    int videoTimes;

    public void Count()
    {
        if (ForEveryone.Contains(++videoTimes))
            TrackEvent.Event($"Video_Look_{videoTimes}");
        if (ForNewPlayers.Contains(videoTimes) && PlayerDataServices.Instance.CheckNewPlayer())
            TrackEvent.Event($"Video_Look_{videoTimes}_NewPlayer");
    }
}
