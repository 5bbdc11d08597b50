/*
 * Plays monsters through birth, turns, death, splitting, pooling and a resumed battle on the Arena
 * board. Death and splitting take time, so tests wait on IsAllMonsterDieEnd or
 * IsAllSplitMonsterBronEnd before they judge the outcome. Resuming means SaveAllBattleCellObjInfo,
 * RecycleAllCellObj and RestoreSaveBattleCellObj in that order, with Board taken before and after
 * for comparison.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class MonsterTests : Arena
{
    const int BeetleId = 102;
    const int ArcherId = 103;
    const int KingSlimeId = 117;
    const int MagmaKingId = 141;

    [IsolatedFact]
    public void Every_monster_is_born_plays_its_turns_and_dies_without_holding_up_the_round()
    {
        // The hero has to outlive six rounds against each monster in the config.
        Hero.Propertity.IsInvincible = true;
        foreach (var row in ConfigService.sharedInstance.GetAllList<MonsterConfig>())
        {
            Spawn(SlimeId, 11, 13).CurHP = 500;
            // Monsters two cells wide start in column 4 and those two cells high in row 8, instead
            // of column 5 and row 7.
            var monster = Spawn(row.Id, row.SizeX == 2 ? 4 : 5, row.SizeY == 2 ? 8 : 7);
            for (var round = 0; round < 6; round++)
                MonstersTurn();

            // The great bosses never die; the others may take a second life, or many hits.
            for (var hit = 0; hit < 2000 && monster.IsActive && row.BaseType != BaseCellType.SuperBoss; hit++)
            {
                monster.Hurt(Hero, ElementType.Normal, 1000, HitDir.Side);
                // A monster may answer a hit with a skill, such as rising again, which has to end
                // before the next hit.
                RunUntil(() => monster.State != BattleState.Skill);
            }
            RunUntil(() => Monsters.IsAllMonsterDieEnd() && Monsters.IsAllSplitMonsterBronEnd());
            Assert.True(monster.IsActive == (row.BaseType == BaseCellType.SuperBoss), row.Name);
            // Clears the slime and the great bosses, which do not die, before the next row is
            // spawned.
            Monsters.RecycleAllCellObj();
        }
    }

    [IsolatedFact]
    public void A_melee_monster_is_spent_by_its_blow_and_an_archer_shoots_every_third_round()
    {
        var slime = Spawn(SlimeId, 1, 3);
        Spawn(ArcherId, 5, 13);

        // Select is lazy, so the three rounds are played only when ToList runs, and the slime is
        // checked after that.
        var hp = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                MonstersTurn();
                return Hero.CurHP;
            });

        // The slime's blow costs 100 in the second round, and the archer's shot 40 in the third.
        Assert.Equal([1000, 900, 860], hp.ToList());
        // Being spent by its own blow is not a kill, so the hero's count stays at 0.
        Assert.Equal((false, false, 0), (slime.IsActive, slime.IsKilled, Hero.KillCount));
    }

    [IsolatedFact]
    public void A_pooled_monster_takes_the_present_bonus_to_hp_bags()
    {
        var first = Spawn(SlimeId);
        var plain = first.HpDropRatio;
        Monsters.RecycleAllCellObj();

        BattleServices.Instance.CurHpDropRatioAddition = 0.5f;

        // Being the same object proves that it came from the pool, so the bonus must be read at
        // each spawn and not just when the object is made.
        Assert.Same(first, Spawn(SlimeId));
        Assert.Equal(plain + 0.5f, first.HpDropRatio);
    }

    [IsolatedFact]
    public void A_battle_resumed_among_the_parts_of_a_boss_can_be_won()
    {
        Spawn(KingSlimeId, 4, 8).CurHP = 0;
        RunUntil(() => Monsters.CurMonsters.Count == 4);
        // An odd HP value on one part shows that the restore keeps current HP and does not refill
        // it.
        Monsters.CurMonsters[0].CurHP = 123;
        var before = Board();
        Monsters.SaveAllBattleCellObjInfo();
        Monsters.RecycleAllCellObj();
        Monsters.CanCreateMonster = true;

        Monsters.RestoreSaveBattleCellObj();

        Assert.Equal(before, Board());
        while (!Monsters.CheckMonsterNotInBattle())
        {
            Assert.False(Monsters.CheckGameVictory());
            Monsters.CurMonsters[0].CurHP = 0;
            // A killed part may split again, so its offspring must be out before the loop asks
            // whether the board is empty.
            RunUntil(Monsters.IsAllSplitMonsterBronEnd);
        }
        Assert.True(Monsters.CheckGameVictory());
        Assert.False(Monsters.CanCreateMonster);
    }

    [IsolatedFact]
    public void A_resumed_board_has_its_enraged_and_its_summoned_monsters_as_they_were()
    {
        // A fifth of its HP puts the beetle in rage, and Board compares the raised attack as well.
        Spawn(BeetleId, 1, 13).CurHP *= 0.2f;
        var summoned = Monsters.CreatMonster(new(SlimeId, new(3, 13)), 1, playBron: false);
        // Marked as split before Birth, so that it is born as a summoned monster.
        summoned.IsSplit = true;
        summoned.Birth(playAni: false);
        var before = Board();

        Monsters.SaveAllBattleCellObjInfo();
        Monsters.RecycleAllCellObj();
        Monsters.RestoreSaveBattleCellObj();

        Assert.Equal(before, Board());
    }

    [IsolatedFact]
    public void Blobs_leap_in_the_colour_of_their_slime_and_leave_with_the_board()
    {
        foreach (var (id, colour) in new[] { (KingSlimeId, "#3FA9F5"), (MagmaKingId, "#FF8E32") })
        {
            Spawn(id, 4, 8).CurHP = 0;
            Run(0.1f);
            Assert.Equal(Enumerable.Repeat(Color.Parse(colour), 4), BlobColours());

            // Blobs in flight belong to the missiles, so both services are emptied; otherwise the
            // first colour could linger into the second pass.
            Monsters.RecycleAllCellObj();
            MissileService.Instance.RecycleAllMissile();
            Run(1);
            Assert.Empty(BlobColours());
        }

        // Blobs are recognised by their Drips child, and those inactive in the pool are left out.
        static IEnumerable<Color> BlobColours() =>
            Define
                .Effect.Children.Where(effect => effect.IsActiveSelf && effect.Find("Drips") is not null)
                .Select(blob => blob.Find("Body")!.Get<Sprite>()!.Color);
    }

    [IsolatedFact]
    public void A_late_blow_on_a_monster_that_is_back_in_its_pool_does_not_count()
    {
        var slime = Spawn(SlimeId);
        slime.CurHP = 0;
        RunUntil(Monsters.IsAllMonsterDieEnd);

        // The object still exists in the pool, so the blow must be refused and must not make it
        // the hero's target.
        Assert.False(slime.Hurt(Hero, ElementType.Fire, 1, HitDir.None));
        Assert.Null(Hero.Target);
    }

    [IsolatedFact]
    public void A_hit_that_hurts_flashes_the_monster_and_squashes_it_and_one_that_is_blocked_does_neither()
    {
        var slime = Spawn(SlimeId);
        var rig = slime.SkeletonTran.Get<Rig>()!;
        // A flat defence of 500 swallows a plain hit of 100 whole, while the tenfold hit of 1000
        // still does 500 and leaves the slime alive.
        Give(slime, "10300:500");

        slime.Hurt(Hero, ElementType.Normal, 1, HitDir.Front);
        Run(0.1f);
        Assert.Equal((0f, "idle"), (rig.Flash, rig.Current()!.Animation.Name));

        slime.Hurt(Hero, ElementType.Normal, 10, HitDir.Front);
        Run(0.1f);
        Assert.True(rig.Flash > 0);
        Assert.Equal("hitted", rig.Current()!.Animation.Name);

        Run(1);
        Assert.Equal((0f, "idle"), (rig.Flash, rig.Current()!.Animation.Name));
    }

    /// <summary>
    /// Lists id, cell, HP and attack in the order of CurMonsters, so a restored board must keep
    /// that order too.
    /// </summary>
    static List<(int, BoardPos, float, float)> Board() =>
        Monsters.CurMonsters.ConvertAll(monster => (monster.Config.Id, monster.Pos, monster.CurHP, monster.CurATK));
}
