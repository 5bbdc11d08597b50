namespace Caromancer.Game;

/// <summary>What the game does when its window is put away, brought back or closed.</summary>
public static class ApplicationHelper
{
    public static void OnApplicationPause()
    {
        DataSaveHelper.SaveAllData();
        TimeHelper.IsGetWebTime = false;
        TrackCustom.stay_time();
    }

    public static void OnApplicationResume() => TimeHelper.GetWebTime();

    public static void OnApplicationQuit()
    {
        FsmService.Instance.ShutDown();
        DataSaveHelper.SaveAllData();
        TrackCustom.stay_time();
    }
}
