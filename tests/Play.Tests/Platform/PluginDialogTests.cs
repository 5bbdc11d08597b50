/*
 * Drives the simulated plugin's own dialogs, the advertisement and the exit question, through a
 * headless game, and checks what the game makes of each answer.
 */
namespace Caromancer.Play.Tests;

public sealed class PluginDialogTests
{
    [IsolatedFact]
    public void Only_a_finished_advertisement_rewards_and_counts_for_the_daily_task()
    {
        using var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(12));
        var row = ConfigService
            .sharedInstance.GetAllList<TaskConfig>()
            .First(task => task is { Type: TaskType.WatchAd, Group: TaskGroup.Daily });
        var task = TaskService.Instance.GetTaskData(row.Id)!;
        List<bool> rewards = [];

        SDKHelper.Instance.TryShowAd("Gold", rewards.Add);
        game.Tap(game.WaitFor("Plugin_Ad/Btn_Skip").CentreInRoot);
        // Running past the advertisement's full length after the skip gives a late reward the time
        // to show itself. The skipped one must report false and leave the task at 0; the watched
        // one below reports true and brings it to 1.
        game.Run(SimulatedPlugin.AdSeconds + 1);
        Assert.Equal(0, task.Value);

        SDKHelper.Instance.TryShowAd("Gold", rewards.Add);
        game.Run(SimulatedPlugin.AdSeconds + 1);

        Assert.Equal([false, true], rewards);
        Assert.Equal(1, task.Value);
        Assert.False(game.Shows("Panel_LoadingMask"));
    }

    [IsolatedFact]
    public void Escape_asks_before_quitting_even_while_the_game_takes_no_presses()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        // With the root untouchable, the exit dialog's buttons must still take the clicks below.
        UiRoot.Instance.Touchable = false;

        game.Send(new(InputKind.Back));
        game.Click("Plugin_Exit/Btn_Cancel");
        // One step lets the game act on the answer before the flag is read.
        game.Step();
        Assert.False(World.QuitRequested);

        game.Send(new(InputKind.Back));
        game.Click("Plugin_Exit/Btn_Confirm");
        game.Step();
        Assert.True(World.QuitRequested);
    }
}
