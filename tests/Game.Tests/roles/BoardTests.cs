/*
 * Tests the rules of the board: objects on it, births, movement, obstacles, knock-back and area
 * searches. Each test sets up pieces with Spawn or the services, triggers one action and compares
 * cells, counts or HP. Slimes stand on odd coordinates two apart, while a boss is centred on even
 * ones and covers four such cells.
 */
using System.Numerics;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class BoardTests : Arena
{
    /// <summary>
    /// The same id as Boss in the arena's chapter table, so this monster gets boss HP.
    /// </summary>
    const int StumpId = 120;

    static MapServices Map => MapServices.Instance;
    static LevelService Levels => LevelService.Instance;

    [IsolatedFact]
    public void A_board_object_that_is_struck_twice_pays_once()
    {
        var extraBall = CellObjService.Instance.GetCellObject(CellObjType.BallAddOne, new(3, 5), 0);
        // The object must be active before it is struck. The first hit then pays and frees the
        // cell, and the second finds nothing left to pay.
        RunUntil(() => extraBall.IsActive);

        extraBall.Hurt(Hero, ElementType.Laser, 1, HitDir.None);
        extraBall.Hurt(Hero, ElementType.Laser, 1, HitDir.None);

        Assert.Equal(1, BattleServices.Instance.AddBallCount);
        Assert.False(Map.IsPosHasBeenOccupy(new(3, 5)));
    }

    [IsolatedFact]
    public void An_extra_ball_still_owed_when_the_battle_ends_is_not_handed_out_in_the_next()
    {
        var extraBall = CellObjService.Instance.GetCellObject(CellObjType.BallAddOne, new(3, 5), 0);
        RunUntil(() => extraBall.IsActive);
        // Counted before the pick-up, so a ball handed out at any later point would show. Removing
        // and registering the battle events stands for the end of one battle and the start of the
        // next.
        var magazine = Hero.ShotBallAttack.CurHaveBall.Count;
        extraBall.PickUp();

        BattleServices.Instance.RemoveBattleEvent();
        BattleServices.Instance.RegisterBattleEvent();
        BattleServices.Instance.TryAddMyHeroBall();

        Assert.Equal(magazine, Hero.ShotBallAttack.CurHaveBall.Count);
    }

    [IsolatedFact]
    public void A_boss_with_no_room_takes_its_usual_place_and_a_snapshot_leaves_out_those_it_crushes()
    {
        // Three full columns make 21 slimes and leave no gap wide enough for a boss, even though
        // IsAnyPos lets it look anywhere.
        foreach (var cell in Map.BasePosLst.Where(cell => cell.X is 3 or 7 or 11))
            Spawn(SlimeId, cell.X, cell.Y);
        Levels.MonsterBuffData.IsAnyPos = true;

        Monsters.CreateNextRoundMonster(1, 1);
        // Saved straight after creation, while the birth is still going on. The two slimes under
        // the boss must already be missing from the record, which is why it is compared with the
        // board as it stands at the end.
        Monsters.SaveAllBattleCellObjInfo();
        RunUntil(Monsters.IsCreateMonsterEnd);

        Assert.Equal(new(6, 12), Assert.Single(Monsters.CurBossLst).Pos);
        Assert.Equal(21 - 2 + 1, Monsters.CurMonsters.Count);
        Assert.Equal(
            Monsters.CurMonsters.Select(monster => monster.Pos),
            RestoreGameService.Instance.SaveBattleCellInfo.Value.Select(record => record.Pos)
        );
    }

    [IsolatedFact]
    public void A_boss_has_the_hp_of_the_level_at_which_it_came()
    {
        // Base HP is 100 and the boss factor 50 at level 1 but 100 at level 2. The boss's own
        // birth level decides, not the level being played.
        Assert.Equal(50 * 100, Monsters.CreatMonster(new(StumpId, new(2, 2)), birthLevel: 1, true).CurHP);
        Assert.Equal(100 * 100, Monsters.CreatMonster(new(StumpId, new(6, 6)), birthLevel: 2, true).CurHP);
    }

    [IsolatedFact]
    public void Monsters_are_born_below_an_obstacle_and_step_round_one_with_those_behind_following()
    {
        // The obstacle at 9,13 blocks the top of the fifth column, so births there move down to
        // 11. The one at 3,7 stands right below the first slime.
        Levels.ChapterConfig.ObsLst.AddRange(["9,13", "3,7"]);
        Levels.InitMapObstacle(1000);
        Assert.Equal([13, 13, 13, 13, 11, 13], Map.BaseBronPosLst.Select(pos => pos.Y));
        var (first, second) = (Spawn(SlimeId, 3, 9), Spawn(SlimeId, 3, 11));

        MonstersTurn();

        // The first slime steps aside to column 1 and the second moves into the cell it left. The
        // position check shows that the body arrived there too, not just the board entry.
        Assert.Equal((new BoardPos(1, 9), new BoardPos(3, 9)), (first.Pos, second.Pos));
        Assert.Equal(0, Vector2.Distance(new(-2.625f, 0.745f), first.Position), 0.001f);
    }

    [IsolatedFact]
    public void A_wave_takes_its_quotas_in_order_and_fills_up_with_slimes()
    {
        var quotas = new LevelMonster();
        // The quotas give one 101 and two 102; the fourth request finds them used up and gets the
        // slime.
        quotas.InitInfos(["101:1,1", "102:2,2"]);
        Assert.Equal(
            [101, 102, 102, SlimeId],
            Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    quotas.TryGetID(out var id);
                    return id;
                })
        );
    }

    [IsolatedFact]
    public void A_knock_back_stops_under_the_next_occupant_or_at_the_top()
    {
        var (low, high) = (Spawn(SlimeId, 5, 3), Spawn(SlimeId, 5, 9));

        // The order matters: the low slime is pushed while the other still stands at 9, so it
        // stops at 7. The high one then rises to 13, the top row, from where no further push is
        // possible.
        low.Repel();
        high.Repel();

        Assert.Equal((7, 13), (low.Pos.Y, high.Pos.Y));
        Assert.False(high.TryGetRepelPos(out _));
    }

    [IsolatedFact]
    public void Areas_count_a_boss_once_and_pass_over_the_hidden()
    {
        // The boss covers columns 3 to 5 and rows 7 to 9, so the cross through 5,9 meets it along
        // both arms yet lists it once. The hidden slime at 1,9 lies on the same row and is left
        // out.
        var boss = Spawn(StumpId, 4, 8);
        var (beside, below, far) = (Spawn(SlimeId, 7, 9), Spawn(SlimeId, 5, 3), Spawn(SlimeId, 11, 13));
        Spawn(SlimeId, 1, 9).HideState = true;

        Assert.Equal([below, boss, beside], Monsters.GetCrossMonster<Monster>(new(5, 9)));
        // The search around a boss includes the boss itself. The results are compared in order, so
        // a change in sorting fails here as well.
        Assert.Equal([beside, boss], Monsters.GetRoundMonster<Monster>(boss));
        Assert.Equal([far], Monsters.GetRadiusMonster<Monster>(new(11, 13), 1));
        Assert.Equal([below], Monsters.FindRowMonsters(4));
    }
}
