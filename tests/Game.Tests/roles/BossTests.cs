/*
 * Puts a boss on the shared board among slimes, calls one of its actions directly (Repel, HorMove,
 * Move, Attack) and checks where it ends, what HP was lost and who is left. Actions that take time
 * are run on with RunUntil or Run before anything is read. The tests in which a boss moves or
 * crushes finish with AssertNoStrayMarks, which holds the map's occupied cells against those the
 * living monsters cover.
 */
namespace Caromancer.Game.Tests;

/// <summary>The monsters that have code of their own.</summary>
public sealed class BossTests : SkillArena
{
    const int Spider = 114;
    const int Yeti = 152;
    const int Count = 155;
    const int Wolf = 156;
    const int Hydra = 164;

    static MapServices Map => MapServices.Instance;

    [IsolatedFact]
    public void A_boss_crushes_what_it_is_born_on_and_is_knocked_back_as_far_as_its_breadth_allows()
    {
        var underfoot = Spawn(SlimeId, 5, 3);
        Spawn(SlimeId, 5, 9);

        var boss = Spawn(Yeti, 6, 4);
        boss.Repel();

        Assert.False(underfoot.IsActive);
        // The boss is pushed from row 4 to row 6, short of the second slime in row 9.
        Assert.Equal(new(6, 6), boss.Pos);
        AssertNoStrayMarks();
    }

    [IsolatedTheory]
    [InlineData(6, 7, 4)]
    [InlineData(6, 5, 8)]
    [InlineData(2, 3, 2)] // the way round would lead off the board
    [InlineData(10, 9, 10)]
    public void A_blocked_boss_sidesteps_but_stays_on_the_board(int x, int blockedX, int newX)
    {
        var boss = Spawn(Yeti, x, 10);
        Spawn(SlimeId, blockedX, 7);

        // A step aside is two columns, away from the blocker: from 6 with a slime at 7 it goes to
        // 4. From 2 the same step would lead to 0, so the boss stays.
        boss.HorMove();

        Assert.Equal(new(newX, 10), boss.Pos);
        AssertNoStrayMarks();
    }

    [IsolatedFact]
    public void The_spider_flings_what_it_lands_on_to_the_front_row_and_crushes_the_rest()
    {
        var spider = Spawn(Spider, 6, 12);
        // Filling the board but for (1, 1) leaves one free cell to be flung to. Occupancy is asked
        // anew before each spawn, which also spares the cells under the spider.
        foreach (var cell in Map.BasePosLst.Where(cell => cell != new BoardPos(1, 1)))
            if (!Map.IsPosHasBeenOccupy(cell))
                Spawn(SlimeId, cell.X, cell.Y);
        var before = Monsters.CurMonsters.Count;

        for (var leap = 0; leap < 8; leap++)
        {
            spider.Move();
            RunUntil(Monsters.IsAllCellMoveComplete);
            Run(0.5f);
            AssertNoStrayMarks();
        }

        Assert.True(Map.IsPosHasBeenOccupy(new(1, 1)));
        // The count includes the spider, so at least one slime must survive and at least one must
        // be crushed.
        Assert.InRange(Monsters.CurMonsters.Count, 2, before - 1);
        Assert.DoesNotContain(Monsters.CurMonsters, monster => monster.SkipMove);
    }

    [IsolatedTheory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void The_wolf_slips_away_only_from_a_hero_under_it_and_leaves_no_cell_taken(float heroOffset, bool moves)
    {
        var wolf = Spawn(Wolf, 5, 11);
        Hero.Position = Hero.Position with { X = wolf.Position.X + heroOffset };

        wolf.Move();

        Assert.Equal(moves, wolf.Pos != new BoardPos(5, 11));
        AssertNoStrayMarks();
    }

    [IsolatedTheory]
    [InlineData(Wolf, 450)]
    [InlineData(Hydra, 200)]
    public void A_great_boss_never_dies_and_its_blow_can_be_raised_to_certain_death(int id, float blow)
    {
        var boss = Spawn(id, 5, 11);
        Strike(boss, 1e6f);
        Assert.Equal((true, 1), (boss.IsActive, boss.HpRatio));

        GreatBlow();
        Assert.Equal(1000 - blow, Hero.CurHP, 0.01f);

        Hero.CurHP = 1000;
        boss.ActionHandler.SetDamageRatio(0.1f);
        boss.ActionHandler.SetExtraDamage(7);
        GreatBlow();
        // The ratio adds a tenth of 1000 HP and not of the blow, as both bosses gain the same 100
        // + 7.
        Assert.Equal(1000 - blow - 107, Hero.CurHP, 0.01f);

        Hero.Propertity.IsInvincible = true;
        boss.ActionHandler.SetDamageType(DamageType.Dead);
        GreatBlow();
        Assert.False(Hero.IsActive);

        void GreatBlow()
        {
            // Set before each attack, so that all three blows come from the last configured skill.
            boss.ActionHandler.Attacks.SkillIndex = boss.Config.Attacks.Count - 1;
            boss.Attack();
            RunUntil(() => boss.State == BattleState.Idle);
        }
    }

    [IsolatedFact]
    public void The_count_heals_by_his_blow_and_is_back_in_his_place_after_it()
    {
        var count = Spawn(Count, 6, 2);
        // With 1 HP left there is room to see the whole heal, which equals the damage done to the
        // hero.
        count.CurHP = 1;

        count.Attack();
        RunUntil(() => count.State == BattleState.Idle);

        Assert.Equal((1 + count.CurATK, 1000 - count.CurATK), (count.CurHP, Hero.CurHP));
        Assert.Equal(count.GetPosition(), count.Position);
    }

    [IsolatedTheory]
    [InlineData(165, 4)]
    [InlineData(166, 3)]
    public void A_servant_of_the_hydra_loses_one_hp_to_a_hit_and_stands_firm(int id, int y)
    {
        var servant = Spawn(id, 5, y);

        servant.Repel();

        Assert.Equal((1, y), (Strike(servant, 1000), servant.Pos.Y));
    }

    /// <summary>
    /// Map keys are unique, so two monsters sharing a cell fail here just as a mark left behind
    /// does.
    /// </summary>
    static void AssertNoStrayMarks() =>
        Assert.Equal(
            Monsters
                .CurMonsters.SelectMany(monster => monster.GetChildsPos(monster.Pos))
                .Select(cell => $"{cell}")
                .Order(),
            Map.MapInfos.Keys.Where(Map.IsPosHasBeenOccupy).Select(cell => $"{cell}").Order()
        );
}
