/*
 * Claims daily, main and first-week tasks on their screens and checks the state, the payment and
 * what takes the claimed row's place. The daily and main tests work on the top row, through
 * FirstClaim and FirstTask; the first-week test completes its tasks through TaskService before it
 * claims them.
 */
namespace Caromancer.Play.Tests;

public sealed class TaskScreenTests : Shopper
{
    const string FirstClaim = "List_Task/0/Btn_MainTask";

    /// <summary>
    /// Looks up the top row anew at each read, so after a claim it gives the next task. Keep a copy
    /// to follow the claimed one.
    /// </summary>
    TaskData FirstTask => Game.WaitFor<UITaskItem>("List_Task/0").TaskData;

    [IsolatedTheory]
    [InlineData("Day", TaskGroup.Daily)]
    [InlineData("Main", TaskGroup.Mian)]
    public void A_finished_task_pays_and_leaves_the_top_of_its_tab(string tab, TaskGroup group)
    {
        Game.Click("Panel_Home/Btn_Task");
        Game.Click($"List_TitleBtn/{tab}");
        var (task, award) = (FirstTask, FirstTask.GetAwardMeg(0));
        var held = Held(award.Id);

        Game.Click(FirstClaim);
        Game.Settle();

        Assert.Equal((group, TaskState.Received), (task.GetTaskGroup(), task.State));
        Assert.Equal(held + award.Num, Held(award.Id));
        Assert.NotSame(task, FirstTask);
    }

    [IsolatedFact]
    public void The_daily_tab_comes_back_with_its_countdown_and_is_reset_at_midnight()
    {
        Game.Click("Panel_Home/Btn_Task");
        var login = FirstTask.TaskID;
        Game.Click(FirstClaim);
        Collect();
        Game.Click("List_TitleBtn/Main");
        Assert.False(Game.Shows("Panel_DailyTask/Text_Time"));
        Game.Click("Panel_DailyTask/Btn_Close");
        Game.Click("Panel_Home/Btn_Task");
        Assert.StartsWith("Refreshes in 13:", Game.TextOf("Panel_DailyTask/Text_Time"));

        // A day later the task claimed above is back on top, completed and ready to be claimed
        // again.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Run(3);

        Assert.Equal((login, TaskState.Completed), (FirstTask.TaskID, FirstTask.State));
    }

    [IsolatedFact]
    public void The_first_week_pays_glory_and_glory_opens_the_chests_on_the_bar()
    {
        Game.Click("Panel_Home/Btn_SevenDay");
        // A day that isn't open yet can't be selected, so the selection stays at index 0.
        Game.Click("ListDay/5");
        Assert.Equal(0, Game.WaitFor<ListView>("ListDay").SelectedIndex);

        foreach (var task in TaskService.Instance.GetTaskData_AwardSevenDay(1).Take(3))
            task.OnTaskCompleted();
        Game.Click("ListDay/0");
        // Row 0 is claimed three times, because the next finished task moves up.
        for (var claim = 0; claim < 3; claim++)
        {
            DoubleClick("ListWeek/0/Btn_WeekItemState");
            Game.Run(2);
            Game.Click("Panel_Receive/BG");
            Game.Run(3);
        }
        Assert.Equal("60", Game.TextOf("Com_AwardPlan/Text_Glory"));
        var fill = Game.WaitFor("Com_AwardPlan/Pro");
        // The bar must end between the first two dots: 60 glory reaches the first chest but not
        // the second.
        Assert.InRange(fill.X + fill.Width, Game.WaitFor("Dot_0").X, Game.WaitFor("Dot_1").X);

        var gold = Held((int)GoodsId.Gold);
        DoubleClick("List_UpItem/0");
        Assert.Equal(gold + Offers.GetTask_SevenDay(0).GetAwardMeg(0).Num, Held((int)GoodsId.Gold));

        Game.Clock.Advance(TimeSpan.FromDays(30));
        Game.RunUntil(() => !Game.Shows("Panel_AwardSevenDay"));
    }
}
