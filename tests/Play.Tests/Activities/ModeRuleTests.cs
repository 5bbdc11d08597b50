/*
 * Checks rules that belong to particular modes by playing them in a headless game: cavern, scroll
 * hunt, challenge, season and tower. Enter boots a prepared account at a fixed time and goes
 * through the menus into the mode. A BattleBot then plays until a condition holds, while the test
 * changes or reads the running battle through the service singletons. Those singletons describe
 * the game that was booted, so Enter has to come first in a test.
 */
namespace Caromancer.Play.Tests;

public class ModeRuleTests
{
    /// <summary>
    /// 10 January 2027 is a Sunday. A fixed start keeps rules that depend on the day or season the
    /// same whenever the tests are run.
    /// </summary>
    static readonly DateTimeOffset Sunday = new(2027, 1, 10, 12, 0, 0, TimeSpan.Zero);

    static BattleServices Battles => BattleServices.Instance;

    static Hero Hero => HeroServices.Instance.GetMyHero();

    [IsolatedFact]
    public void The_cavern_bears_its_formation_once_and_is_won_when_it_is_empty()
    {
        using var game = Enter(BattleType.Activity_Cavern);
        var (bot, born) = (new BattleBot(game), 0);
        // The listener is added once the first shot is possible, so the formation that came with
        // the battle is not counted and born holds later arrivals alone.
        bot.PlayUntil(() => BattleBot.CanShoot);
        EventServices.AddListener<Monster>(CustomEventType.MonsterCreate, _ => born++);

        // Passes the first round without a shot, so round 2 begins with the formation still
        // standing and any new monster would show in born.
        Battles.CurrentBattle!.ForceChangeToMove();
        bot.PlayUntil(() => Battles.RollCount == 2 && BattleBot.CanShoot);

        Assert.Equal(0, born);
        Assert.Equal(BattleOutcome.Won, bot.Play());
    }

    [IsolatedFact]
    public void A_boss_of_the_scroll_hunt_brings_the_choice_of_nine_skills()
    {
        using var game = Enter(BattleType.Activity_Reel);

        // Stopping at a possible shot as well lets a missing choice fail at once, instead of the
        // bot playing on in search of it.
        new BattleBot(game).PlayUntil(() => BattleBot.CanShoot || IsIn(FlowType.ReelChioseSkill));

        Assert.Equal(9, game.WaitFor<Engine.Ui.ListView>("Panel_SelectSkill/List_Skill").Count);
    }

    [IsolatedFact]
    public void A_pick_owed_beside_a_boss_of_the_scroll_hunt_is_not_owed_again_next_round()
    {
        using var game = Enter(BattleType.Activity_Reel);
        var bot = new BattleBot(game);
        bot.PlayUntil(() => BattleBot.CanShoot && MonsterServices.Instance.CurBossLst.Count > 0);
        // The boss may come in any round, so the round is noted here and the later wait is
        // relative to it.
        var round = Battles.RollCount;
        Battles.AddBattleSkill(LevelService.Instance.CurLevelID);

        Battles.CurrentBattle!.ForceChangeToMove();
        bot.PlayUntil(() => Battles.RollCount > round && BattleBot.CanShoot);

        // With the boss gone, a pick count of zero would say nothing about a round beside a boss.
        Assert.NotEmpty(MonsterServices.Instance.CurBossLst);
        Assert.Equal(0, Battles.SkillPickCount);
    }

    [IsolatedFact]
    public void A_challenge_that_a_new_day_has_frozen_still_spends_its_picks_each_round()
    {
        using var game = Enter(BattleType.ChallengeDay);
        var bot = new BattleBot(game);
        bot.PlayUntil(() => BattleBot.CanShoot);
        RestoreGameService.Instance.ClearSaveData_NewData();
        Battles.AddBattleSkill(LevelService.Instance.CurLevelID);

        Battles.CurrentBattle!.ForceChangeToMove();
        bot.PlayUntil(() => Battles.RollCount == 2 && BattleBot.CanShoot);

        // No save may be left after the round either; this shows that the pick was spent while the
        // challenge stayed without one.
        Assert.False(RestoreGameService.Instance.CheckRestoreGame());
        Assert.Equal(0, Battles.SkillPickCount);
    }

    [IsolatedFact]
    public void A_sleepy_hero_of_the_challenge_loses_every_sixth_shot()
    {
        const int Sleepy = 91010;
        using var game = Enter(BattleType.ChallengeDay);
        List<int> rounds = [];
        // Notes the round of an "aim" move and adds nothing for other moves. A round without an
        // entry is one in which the bot had no shot.
        var bot = new BattleBot(game) { Watcher = move => rounds.AddRange(move == "aim" ? [Battles.RollCount] : []) };
        bot.PlayUntil(() => BattleBot.CanShoot);

        Hero.BuffState.AddBuff(Sleepy, Hero);
        bot.PlayUntil(() => rounds.Contains(8));

        // Distinct folds several aims of a round into one, and Skip(1) drops the first round
        // noted. Rounds 2 to 6 have their shot, 7 is missing, and 8 has one again.
        Assert.Equal([2, 3, 4, 5, 6, 8], rounds.Distinct().Skip(1));
    }

    [IsolatedFact]
    public void A_season_of_waves_bears_a_tougher_one_in_every_odd_round()
    {
        using var game = Enter(BattleType.Rank, Sunday.AddDays(7));
        // Guards the date chosen above: a week after Sunday must fall in a season of this type, or
        // the checks below would test another rule.
        Assert.Equal(1, PlayerDataServices.Instance.NowSeasonConfig!.BornMonsterType);
        var bot = new BattleBot(game);
        List<(int Round, Monster Monster)> born = [];
        bot.PlayUntil(() => BattleBot.CanShoot);
        EventServices.AddListener<Monster>(CustomEventType.MonsterCreate, made => born.Add((Battles.RollCount, made)));

        bot.PlayUntil(() => Battles.RollCount == 5 && BattleBot.CanShoot);

        // Other monsters may be born in any round, so the two kinds under test are picked out by
        // their ids.
        born.RemoveAll(birth => birth.Monster.Config.Id is not (165 or 166));
        Assert.Equal([3, 5], born.Select(birth => birth.Round).Distinct());
        // In round 5 the maximum health must be 14 for kind 165 and 8 for kind 166.
        Assert.All(
            born.Where(birth => birth.Round == 5).Select(birth => birth.Monster),
            monster => Assert.Equal(monster.Config.Id == 165 ? 8 + 2 * 3 : 4 + 2 * 2, monster.Propertity.HP.MaxVal)
        );
    }

    [IsolatedFact]
    public void The_tower_has_neither_wheel_nor_revival()
    {
        using var game = Enter(BattleType.Activity_Gagoda);
        // The account does own the wheel talent, so a wheel that stays away is due to the mode and
        // not to the account.
        Assert.Contains(TalentServices.PrizeWheelTalent, TalentServices.Instance.TalentFuncs.Keys);
        var bot = new BattleBot(game);
        bot.PlayUntil(() => BattleBot.CanShoot || IsIn(FlowType.TurnplateAward));
        Assert.True(BattleBot.CanShoot);

        Hero.Propertity.HP.CurrentVal = 1;
        // The condition also drives the battle: whenever a shot is possible it sends the flow to
        // the monsters' attack, until the hero with 1 health falls. It ends at the result or at
        // the revive panel, and the assertion tells which came.
        bot.PlayUntil(() =>
        {
            if (BattleBot.CanShoot)
                Battles.CurrentBattle!.ChangeState(FlowType.MonsterAttack);
            return BattleBot.IsAtResult || game.Shows("Panel_Revive");
        });

        Assert.True(BattleBot.IsAtResult);
    }

    [IsolatedFact]
    public void A_tower_battle_stopped_for_the_login_screen_leaves_the_tower_closed()
    {
        using var game = Enter(BattleType.Activity_Gagoda);
        new BattleBot(game).PlayUntil(() => BattleBot.CanShoot);

        // As the return to the login screen stops it, with nothing to run afterwards.
        Battles.StopBattle(null);
        // Gives a window that would open late the time to do so before both are checked.
        game.Run(1);

        Assert.False(UIServices.Instance.IsWindowOpen(UiEnum.Panel_Main));
        Assert.False(UIServices.Instance.IsWindowOpen(UiEnum.Panel_Activity));
    }

    /// <summary>
    /// Without a running battle the comparison is with null and gives false, so this can be polled
    /// at any time.
    /// </summary>
    static bool IsIn(FlowType flow) => Battles.CurrentBattle?.CurrentFlow == flow;

    /// <summary>
    /// Without a start time the game begins on Sunday. The caller owns the returned game and must
    /// dispose of it.
    /// </summary>
    static HeadlessGame Enter(BattleType mode, DateTimeOffset? start = null)
    {
        var game = new HeadlessGame(new() { Start = start ?? Sunday });
        game.BootToMain(account => account.FitFor(25).ReachChapter(11));
        new MenuBot(game).Enter(mode);
        return game;
    }
}
