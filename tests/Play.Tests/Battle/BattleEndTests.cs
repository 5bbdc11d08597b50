using Caromancer.App;
using Caromancer.Dev;
using Caromancer.Game;
using Tellmar;
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

/// <summary>What a round or a battle hands on when it ends, and what it must not.</summary>
public sealed class BattleEndTests
{
    [IsolatedFact]
    public void Every_kill_reaches_the_tasks_once_even_those_since_the_last_snapshot()
    {
        using var game = Begin();
        var task = TaskService.Instance.GetTaskLstByType(TaskType.KillMonster)[0];
        game.PlayToWave(3);
        var saved = MyHero.KillCount;
        game.PlayUntil(() => MyHero.KillCount > saved);
        var kills = MyHero.KillCount;

        RestoreGameService.Instance.ClearSaveData(false);
        game.Leave();

        Assert.Equal(kills, task.Value);
    }

    [IsolatedFact]
    public void A_battle_left_in_mid_volley_leaves_nothing_to_the_next()
    {
        using var game = Begin();
        var magazine = Balls.GetBallCount(MyHero);
        game.PlayUntil(() => Battles.AddBallCount > 0 && Balls.CurBattleBall.Exists(ball => ball.IsActive));
        var flying = Balls.CurBattleBall.First(ball => ball.IsActive);
        flying.AtkMul = 5;
        flying.ForceSplitLimit();

        game.Leave();
        game.Enter();

        Assert.Equal((1, true), (flying.AtkMul, flying.TrySplit()));
        Assert.Equal((0, magazine, false), (Battles.AddBallCount, Balls.GetBallCount(MyHero), MyHero.IsInAttacking));
    }

    [IsolatedTheory]
    [InlineData(BattleType.Activity_Reel, false)] // no snapshot is taken beside its boss
    [InlineData(BattleType.Activity_Cavern, true)]
    public void A_pick_is_granted_once_though_no_snapshot_follows(BattleType mode, bool dayChanges)
    {
        using var game = Begin(mode);
        game.PlayUntil(() => BattleBot.CanShoot && (dayChanges || Monsters.CurBossLst.Count > 0));
        Monsters.CurMonsters.ForEach(monster => monster.Unassailable = true);
        if (dayChanges)
            RestoreGameService.Instance.ClearSaveData_NewData();
        Battles.AddBattleSkill(LevelService.Instance.CurLevelID);

        game.PlayToWave(Battles.RollCount + 1);

        Assert.Equal(0, Battles.SkillPickCount);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tower_battle_returns_to_the_tower_unless_the_player_is_sent_to_the_login(bool toLogin)
    {
        using var game = Begin(BattleType.Activity_Gagoda);

        // The way to the login stops the battle with no step to follow.
        if (toLogin)
            Battles.StopBattle(com: null);
        else
            GameController.Instance.BackMain(MainMenuType.Acticity);
        game.Run(3);

        Assert.Equal(!toLogin, UIServices.Instance.IsWindowOpen(UiEnum.Panel_Pagoda));
        Assert.Equal(!toLogin, UIServices.Instance.IsWindowOpen(UiEnum.Panel_Main));
    }
}
