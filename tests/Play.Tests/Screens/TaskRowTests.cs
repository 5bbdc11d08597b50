/*
 * Checks claims of daily tasks and the badges that announce them. One test refuses the first award
 * request, then lets two pass and reads the uploaded counter; the other marks tasks as claimed
 * directly in TaskService and watches the badge and its hint go out.
 */
namespace Caromancer.Play.Tests;

public sealed class TaskRowTests : AtHome
{
    const string Claim = "Panel_DailyTask/List_Task/0/Btn_MainTask";

    [IsolatedFact]
    public void A_daily_task_counts_as_finished_only_when_its_claim_succeeds()
    {
        Boot();
        using var wire = new Wiretap("taskAward");
        TaskService.Instance.AddTaskValue(TaskType.ChallengeChapter, 0, 3);
        Game.Click("Panel_Home/Btn_Task");

        Game.Click(Claim);
        Game.Settle();
        wire.Refused.Clear();
        for (var claim = 0; claim < 2; claim++)
        {
            Game.Click(Claim);
            CollectRewards();
        }

        // One refused and two accepted claims make three requests, while the counter below must
        // stand at 2.
        Assert.Equal(3, wire.BodiesTo("taskAward").Count);
        var counter = $"\"type\":{(int)TaskType.FinishDailyTask},\"code\":0,\"value\":";
        // Takes the last upload that mentions this counter, since earlier ones carry lower values.
        Assert.Contains($"{counter}2}}", wire.BodiesTo("uploadTaskCollect").Last(body => body.Contains(counter)));
    }

    [IsolatedFact]
    public void A_badge_shows_on_its_entry_and_on_the_tab_above_until_nothing_is_left_to_claim()
    {
        const int tasksHint = 1020;
        Boot();
        Assert.True(Game.Shows("Panel_Home/Btn_Task/Badge") && Game.Shows("Panel_Main/Btn_Home/Badge"));

        foreach (var task in TaskService.Instance.DailyTask.Concat(TaskService.Instance.MainTask))
            TaskService.Instance.GetTaskData(task)!.SetHaveGet();
        // Badges are not expected to follow the task data at once, so some game time has to pass.
        Game.Run(0.4f);

        Assert.False(HintServices.Instance.GetHintStatus(tasksHint) || Game.Shows("Panel_Home/Btn_Task/Badge"));
    }
}
