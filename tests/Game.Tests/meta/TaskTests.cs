/*
 * Checks how tasks count events, reset with the day, follow one another and report to the server.
 * LogIn starts the game with the first carnival and the given task records, AddTaskValue then
 * feeds in events, and Run lets requests and replies pass. The tests read progress back through
 * TaskService or inspect the requests the fake server received.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class TaskTests : MetaGame
{
    const int DailyKills = 1;
    const int FirstKills = 2;
    const int MoreKills = 3;
    const int EpicPieces = 4;
    const int LoginDays = 5;
    const int SpringKills = 6;
    const int AutumnKills = 7;

    public TaskTests()
    {
        Table<CarnivalConfig>("Id=1 TaskLabel=10", "Id=2 TaskLabel=20");
        // Most tasks count the same event, type 9, so one kill shows how the groups differ. Group
        // 2 is daily, and group 4 belongs to the carnival whose TaskLabel equals the task's Label.
        Table<TaskConfig>(
            $"Id={DailyKills} Group=2 Type=9 Value=10",
            $"Id={FirstKills} Group=1 Type=9 Value=15 ChildID={MoreKills}",
            $"Id={MoreKills} Group=1 Type=9 Value=100",
            $"Id={EpicPieces} Group=1 Type=18 Value=5 Code=3",
            $"Id={LoginDays} Group=3 Type=2 Value=7",
            $"Id={SpringKills} Group=4 Type=9 Value=50 Label=10",
            $"Id={AutumnKills} Group=4 Type=9 Value=50 Label=20",
            "Id=8 Group=2 Type=21 Value=1"
        );
    }

    static TaskService Tasks => TaskService.Instance;

    [IsolatedFact]
    public void A_new_day_resets_daily_tasks_and_swaps_the_carnival_but_keeps_lifetime_counts()
    {
        LogIn();
        // Twelve kills overshoot the daily goal of 10, so its progress stops at 10, while the
        // carnival task with a goal of 50 shows all 12.
        Tasks.AddTaskValue(TaskType.KillMonster, 0, 12);
        Assert.Equal((10, TaskState.Completed), (Progress(DailyKills), Tasks.GetTaskData(DailyKills)!.State));
        Assert.Equal(12, Progress(SpringKills));

        Server.Answer(
            "acrossDay",
            new { loginDays = 2, carnivalInfo = new { carnivalId = 2, carnivalTaskEndTime = Now + 60 } }
        );
        ServerHelper.acrossDay();
        Run();
        // After the change of day, four kills give the daily task and the new carnival task 4
        // each, since both start from zero. MoreKills keeps its lifetime count and reaches 12 + 4
        // = 16.
        Tasks.AddTaskValue(TaskType.KillMonster, 0, 4);

        Assert.Equal([AutumnKills], Tasks.CarnivalTask);
        Assert.Equal(2, CarnivalService.Instance.CarnConfig!.Id);
        Assert.Equal(
            (4, 16, 4, 2),
            (Progress(DailyKills), Progress(MoreKills), Progress(AutumnKills), Progress(LoginDays))
        );

        // The carnival ends 60 seconds after the new day, so two minutes later a kill still counts
        // for the daily task but no longer for the carnival.
        SkipAhead(TimeSpan.FromMinutes(2));
        Tasks.AddTaskValue(TaskType.KillMonster, 0, 1);
        Assert.Equal((5, 4), (Progress(DailyKills), Progress(AutumnKills)));
    }

    [IsolatedFact]
    public void A_better_piece_adds_to_a_task_for_a_lower_quality_and_a_worse_one_does_not()
    {
        LogIn();

        // The task asks for quality 3, its Code. Qualities 3 and 7 count and 2 does not, which
        // gives 2.
        foreach (var quality in (int[])[3, 7, 2])
            Tasks.AddTaskValue(TaskType.GetGradeEquip, quality, 1);

        Assert.Equal(2, Progress(EpicPieces));
    }

    [IsolatedFact]
    public void The_events_of_a_frame_leave_as_one_upload_of_totals()
    {
        LogIn();

        for (var kill = 0; kill < 3; kill++)
            Tasks.AddTaskValue(TaskType.KillMonster, 0, 1);
        Run();

        // Only the daily task and the running carnival's task are uploaded one by one. The kill
        // tasks of group 1 are missing here; their count travels as the total for type 9 in the
        // second request.
        Assert.Equal(
            """[{"configId":1,"state":0,"progress":3},{"configId":6,"state":0,"progress":3}]""",
            Assert.Single(Server.RequestsTo("updateTask"))["tasks"]!.ToJsonString()
        );
        Assert.Equal(
            """[{"type":9,"code":0,"value":3}]""",
            Assert.Single(Server.RequestsTo("uploadTaskCollect"))["taskCollects"]!.ToJsonString()
        );
    }

    /// <summary>
    /// A claimed parent moves to the end of the list and its child appears at the front. The
    /// child's progress is 15 in both cases, so it counts even while it is hidden.
    /// </summary>
    [IsolatedTheory]
    [InlineData(TaskState.Completed, new[] { FirstKills, EpicPieces })]
    [InlineData(TaskState.Received, new[] { MoreKills, EpicPieces, FirstKills })]
    public void A_follow_up_is_listed_once_its_parent_is_claimed(TaskState parent, int[] listed)
    {
        LogIn(
            new Task_WebData
            {
                configId = FirstKills,
                state = (int)parent,
                progress = 15,
            }
        );

        Assert.Equal(listed, Tasks.CheckOutVisableTask(Tasks.MainTask));
        Assert.Equal(15, Progress(MoreKills));
    }

    static int Progress(int task) => Tasks.GetTaskData(task)!.Value;

    /// <summary>
    /// Puts the game in the state after login. The carnival ends 60 seconds from now, close enough
    /// for a test to outlast it.
    /// </summary>
    void LogIn(params Task_WebData[] records)
    {
        Start();
        Player.SigninCount = 1;
        CarnivalService.Instance.SyncData(new() { carnivalId = 1, carnivalTaskEndTime = Now + 60 });
        Tasks.SyncWeb_Task(records, []);
    }
}
