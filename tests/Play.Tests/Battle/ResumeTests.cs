/*
 * Tests which battle is offered again, when, and in what state. The theory and the crash test run
 * two games on one folder through FreshStatics.Run, the first returning Describe at the snapshot
 * that should survive and the second, ResumeAndFinish, returning it after the resume. The other
 * tests stay in one game and either go back to the login to resume or question the snapshot
 * service directly. Snapshots are taken as a round begins, so a description made at any other
 * moment need not match.
 */
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

public sealed class ResumeTests
{
    const string Dialog = "Panel_PopWindow";

    static RestoreGameService Snapshots => RestoreGameService.Instance;

    /// <summary>
    /// None of these rounds is a multiple of five, so the battle must have been saved by the
    /// orderly quit and not by the periodic write that the crash test relies on.
    /// </summary>
    [Theory]
    [InlineData(BattleType.Main, 5, 14)]
    [InlineData(BattleType.Activity_Cavern, 11, 3)]
    [InlineData(BattleType.ChallengeDay, 11, 6)]
    public void A_battle_that_was_quit_after_a_wave_goes_on_in_a_fresh_game_as_it_stood(
        BattleType mode,
        int chapter,
        int round
    )
    {
        using var folder = new TempFolder();

        var left = FreshStatics.Run(PlayAndQuit, (folder.Path, (int)mode, chapter, round));

        Assert.Equal(left, FreshStatics.Run(ResumeAndFinish, folder.Path));
    }

    [Fact]
    public void A_crash_goes_back_to_the_last_fifth_wave()
    {
        using var folder = new TempFolder();

        var fifth = FreshStatics.Run(
            static path =>
            {
                using var game = Begin(options: OnSaturday with { DataFolder = path });
                game.PlayToWave(5);
                var written = Describe();
                // Waves 6 to 8 are played only to be lost: Kill skips the orderly save, so the
                // description from wave 5 is the one that must return.
                game.PlayToWave(8);
                game.Kill();
                return written;
            },
            folder.Path
        );

        Assert.Equal(fifth, FreshStatics.Run(ResumeAndFinish, folder.Path));
    }

    [IsolatedFact]
    public void A_resumed_activity_keeps_the_scales_of_its_monsters()
    {
        using var game = Begin(BattleType.Activity_Cavern);
        // The expected values are worked out before the scales are set. The scales are
        // percentages, so 200 doubles the health and 300 triples the attack. Current values serve
        // as the base because the monsters are still unhurt at the first shot.
        var plain = Monsters.CurMonsters.ConvertAll(monster => (monster.CurHP * 2, monster.CurATK * 3));
        (PlayerDataServices.Instance.BattleHpScale.Value, PlayerDataServices.Instance.BattleAtkScale.Value) = (
            200,
            300
        );

        GameController.Instance.BackToLogin();
        game.AcceptResume();

        Assert.Equal(
            plain,
            Monsters.CurMonsters.ConvertAll(monster => (monster.Propertity.HP.MaxVal, monster.Propertity.ATK.MaxVal))
        );
    }

    [IsolatedFact]
    public void The_resumed_parts_of_a_lesser_boss_do_not_stand_for_the_boss_of_the_chapter()
    {
        const int SlimePrince = 115;
        using var game = Begin();
        Monsters.CreateMonsters([new(SlimePrince, new(5, 5), bossSplit: true)], 1, 1);
        // The boss part was added after the round's own snapshot, so a new one is needed for it to
        // be in the resumed battle.
        Snapshots.SaveData();

        GameController.Instance.BackToLogin();
        game.AcceptResume();

        // The part is still listed as a boss after the resume, yet it must not set the flag for
        // the chapter's own boss.
        Assert.Single(Monsters.CurBossLst);
        Assert.False(LevelService.Instance.existBoss);
    }

    [IsolatedFact]
    public void Each_account_on_a_device_is_offered_its_own_battle()
    {
        using var game = Begin();
        var owner = SdkTool.GetCusDeviceId();
        game.PlayToWave(3);
        var left = Describe();

        // The device id decides the account. Another id must see neither the dialog nor a
        // snapshot, and putting the old id back must bring the same battle up again.
        Storage.WriteText("device-id.txt", "guest");
        game.BootToMain();
        Assert.False(game.Shows(Dialog));
        Assert.False(Snapshots.CheckRestoreGame());

        Storage.WriteText("device-id.txt", owner);
        GameController.Instance.BackToLogin();
        game.AcceptResume();
        Assert.Equal(left, Describe());
    }

    [IsolatedFact]
    public void A_battle_that_the_server_rejected_is_not_offered_again()
    {
        using var game = Begin();

        Battles.OnVeriftBackError(0);
        game.Click($"{Dialog}/Btn_OK");
        game.WaitFor("Panel_Main");
        // A dialog that came late would still be caught, as the check below runs three seconds
        // after the main screen appears.
        game.Run(3);

        Assert.False(Snapshots.CheckRestoreGame());
    }

    [IsolatedFact]
    public void The_kills_since_the_last_snapshot_count_for_the_tasks_once()
    {
        const int DailyKills = 300003;
        using var game = Begin();
        int Progress() => TaskService.Instance.GetTaskData(DailyKills)!.Value;
        var before = Progress();
        // Adds three kills that no snapshot has seen yet.
        Battles.OnBattleData.KilledNum += 3;

        game.Leave();
        // Leaving has already settled the battle. Clearing the save afterwards must not count the
        // kills again, or the progress would rise by 6.
        Snapshots.ClearSaveData(false);

        Assert.Equal(before + 3, Progress());
    }

    static string[] PlayAndQuit((string Folder, int Mode, int Chapter, int Round) plan)
    {
        using var game = Begin((BattleType)plan.Mode, plan.Chapter, OnSaturday with { DataFolder = plan.Folder });
        game.PlayToWave(plan.Round);
        return Describe();
    }

    /// <summary>
    /// Starts one hour later on the same Saturday, so the mode is still open. The description is
    /// taken before the bot plays on, and the battle is then fought to its end to show that the
    /// restored state is playable.
    /// </summary>
    static string[] ResumeAndFinish(string folder)
    {
        using var game = new HeadlessGame(new() { DataFolder = folder, Start = OnSaturday.Start.AddHours(1) });
        game.AcceptResume();
        var found = Describe();

        Assert.NotEqual(BattleOutcome.Stalled, new BattleBot(game).Play());
        Assert.Empty(game.Problems);
        return found;
    }
}
