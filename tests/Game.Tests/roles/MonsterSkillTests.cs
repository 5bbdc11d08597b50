/*
 * Spawns a monster by its config id, sets its skill off by a strike, a buff or a turn, and reads
 * the effect from HP, state or the loss that Strike returns. MonstersTurn plays the monsters'
 * side, while NextRound and Monsters.RoundUpdate move the round counters on which shields and
 * dormancy depend. Skills that take time are awaited with RunUntil, since their results are not
 * there when the call returns.
 */
namespace Caromancer.Game.Tests;

/// <summary>What each active and passive skill of a monster does.</summary>
public sealed class MonsterSkillTests : SkillArena
{
    const int Beetle = 102;
    const int Ghost = 105;
    const int Mummy = 112;
    const int FreezeBuff = 1102;

    [IsolatedFact]
    public void A_group_takes_its_slots_in_turn_and_a_chain_ends_once_after_its_last_skill()
    {
        var ghost = Spawn(Ghost);
        var group = new SkillGroup();
        group.InitSkills(ghost, ["5_0|99|17", "0"]);
        var ends = 0;

        group.ReleaseSkill(() => ends++);
        // The first skill has taken effect but its chain is still running, so the callback must
        // not have come yet.
        Assert.Equal((true, 0), (ghost.HideState, ends));
        RunUntil(() => ends == 1);
        group.ReleaseSkill(() => ends++);
        group.ReleaseSkill(() => ends++);

        // The two entries give a SkillCount of 3, and three releases bring the index round to 0
        // with one callback each.
        Assert.Equal((3, 3, 0), (group.SkillCount, ends, group.SkillIndex));
        Assert.Throws<FormatException>(() => new SkillGroup().InitSkills(ghost, ["1_x"]));
    }

    [IsolatedTheory]
    [InlineData(130, "BCD:500", 100)] // explodes
    [InlineData(121, "BCD:650", 125)] // curses
    [InlineData(113, "BCD:200", 100)] // poisons
    public void A_death_burst_reaches_the_neighbours(int id, string losses, float nextHit)
    {
        SpawnCrowd();

        Strike(Spawn(id, 3, 9), 20);
        // Harm that comes with the new round, not with the death itself, is also in the losses
        // read below.
        NextRound();

        Assert.Equal(losses, Losses());
        // Read after the losses, as this strike takes HP too. A plain strike costs 100, and the
        // curse makes it 125.
        Assert.Equal(nextHit, Strike(Crowd['B']));
    }

    [IsolatedTheory]
    [InlineData(106, false, 550, 200)] // the weakest, by half of the healer's 900 HP
    [InlineData(110, false, 550, 650)] // and its neighbours
    [InlineData(106, true, 0, 200)] // blight turns the heal into harm
    public void A_healer_tends_the_wounded(int id, bool isBlighted, float weakest, float neighbour)
    {
        var slimes = (Spawn(SlimeId, 1, 9), Spawn(SlimeId, 3, 9));
        (slimes.Item1.CurHP, slimes.Item2.CurHP) = (100, 200);
        var healer = Spawn(id, 9, 9);
        if (isBlighted)
            Take(713);

        // Picks the last move skill directly instead of waiting for its turn to come round.
        healer.ActionHandler.MoveSkills.SkillIndex = healer.Config.MoveSkills.Count - 1;
        healer.MoveSkill();
        RunUntil(() => healer.State == BattleState.Idle);

        // The heal is 450: 100 becomes 550, and 200 becomes 650 when neighbours share in it.
        // Blighted, the weakest would fall below zero and stops at 0.
        Assert.Equal((weakest, neighbour), (MathF.Round(slimes.Item1.CurHP), MathF.Round(slimes.Item2.CurHP)));
    }

    [IsolatedTheory]
    [InlineData(105, false, 9)] // a ghost lets balls through, and drifts on
    [InlineData(127, true, 11)] // a stone stops them, and stays
    public void A_monster_hides_every_other_round(int id, bool isSolid, int row)
    {
        var monster = Spawn(id, 5, 13);

        MonstersTurn();
        // Hidden, either monster loses nothing; the collider tells whether a ball flies through or
        // bounces off.
        Assert.Equal((0, isSolid), (Strike(monster), monster.Collider.Enabled));

        MonstersTurn();
        Assert.Equal((100, true), (Strike(monster), monster.Collider.Enabled));
        Assert.Equal(row, monster.Pos.Y);
    }

    [IsolatedTheory]
    [InlineData(122, 1, true)]
    [InlineData(133, 3, false)]
    public void Shields_last_through_one_shot_or_until_their_caster_dies(int id, int shields, bool casterDies)
    {
        foreach (var x in (int[])[1, 3, 5, 7])
            Spawn(SlimeId, x, 13);
        var caster = Spawn(id, 11, 13);

        MonstersTurn();
        // Counting strikes all the monsters, the caster included, and takes those that lose
        // nothing as shielded.
        Assert.Equal(shields, Monsters.CurMonsters.Count(monster => Strike(monster) == 0));
        Assert.False(caster.Unassailable);

        if (casterDies)
            Strike(caster, 20);
        else
            Monsters.RoundUpdate();
        Assert.DoesNotContain(Monsters.CurMonsters, monster => monster.Unassailable);
    }

    [IsolatedTheory]
    [InlineData(135, 5, 13, 3, 1)]
    [InlineData(155, 6, 12, 1, 2)]
    public void A_summoner_calls_one_child_and_a_boss_two(int id, int x, int y, int rounds, int children)
    {
        var summoner = Spawn(id, x, y);

        for (var round = 0; round < rounds; round++)
            MonstersTurn();

        Assert.Equal(children, Monsters.CurMonsters.Count(child => child.Config.Id == summoner.Config.DerivantId));
    }

    [IsolatedFact]
    public void A_remote_curse_finds_each_later_boss_too()
    {
        // The second pass shows that the curse looks for the boss now on the board and does not
        // keep to the first.
        foreach (var bossId in (int[])[120, 150])
        {
            var boss = Spawn(bossId, 4, 8);
            Spawn(165, 11, 8).CurHP = 0;

            Assert.True(boss.BuffState.HaveBuff(BuffIds.MonsterCurse));
            boss.CurHP = 0;
            // The dead boss must be gone before the next one is spawned on the same cells.
            RunUntil(Monsters.IsAllMonsterDieEnd);
        }
    }

    [IsolatedFact]
    public void Rage_starts_at_three_fifths_of_the_hp_and_keeps_the_attack_scale_of_the_mode()
    {
        var beetle = Spawn(Beetle);
        beetle.SetPropertyScale(1, 2.5f);

        // The last share, 0.7, follows 0.01 to show that rage is dropped again once HP is back
        // above the threshold. The scale of 2.5 puts the calm attack at 200, and it must survive
        // each change.
        var attacks = ((float[])[0.9f, 0.58f, 0.48f, 0.01f, 0.7f]).Select(share =>
        {
            beetle.CurHP = share * beetle.Propertity.HP.MaxVal;
            return MathF.Round(beetle.CurATK);
        });

        Assert.Equal([200, 230, 260, 530, 200], attacks);
    }

    [IsolatedTheory]
    [InlineData(HitDir.Front, 1000)]
    [InlineData(HitDir.Side, 800)]
    [InlineData(HitDir.Back, 700)]
    public void A_shield_bearer_is_safe_from_the_front_and_the_weaker_elsewhere(HitDir side, float hp)
    {
        var knight = Spawn(104);

        // The front blocks the whole ball, while the side costs 200 HP and the back 300.
        Shoot(BallServices.NormalBallId, knight, side);

        Assert.Equal(hp, knight.CurHP);
    }

    [IsolatedFact]
    public void An_immune_monster_shrugs_off_ice()
    {
        var golem = Spawn(107);

        golem.BuffState.AddBuff(FreezeBuff, Hero);

        Assert.True(golem is { State: BattleState.Idle, CanMove: true });
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mummy_lies_dormant_for_three_rounds_rises_and_then_dies_for_good(bool isFrozen)
    {
        var mummy = Spawn(Mummy, 5, 1);
        if (isFrozen)
            mummy.BuffState.AddBuff(FreezeBuff, Hero);

        Strike(mummy, 10);
        // The HP of the second life is already in the saved data while the mummy lies down, so a
        // save made now can restore it.
        Assert.Equal(700, mummy.GetCellInfo().Hp);
        for (var round = 0; round < 3; round++)
        {
            MonstersTurn();
            // The mummy lies in row 1, within reach of the hero, whose full HP shows that it does
            // not attack.
            Assert.Equal((700, 1000), (mummy.CurHP, Hero.CurHP));
            // The thaw must not wake it early.
            mummy.BuffState.AddBuff(FreezeBuff, Hero);
            NextRound();
        }
        // The fourth round update since the strike is the one that wakes it.
        Monsters.RoundUpdate();
        RunUntil(() => mummy.CanAtk);

        Strike(mummy, 10);
        Assert.Equal(BattleState.Dead, mummy.State);
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_resumed_mummy_sleeps_out_its_rounds_and_rises_only_once(int resumeAfter)
    {
        var mummy = Spawn(Mummy);
        Strike(mummy, 10);
        for (var notice = 0; notice < 4; notice++)
        {
            RunUntil(() => mummy.State == BattleState.Idle);
            // A value of 4 is never met inside this loop; that case resumes below, after the mummy
            // has risen, and must not grant another life.
            if (notice == resumeAfter)
                mummy = Resumed();
            Assert.Equal(("idle2", false), (mummy.RigHandler.Idle, mummy.CanAtk));
            Monsters.RoundUpdate();
        }
        RunUntil(() => mummy.CanAtk);
        if (resumeAfter == 4)
            mummy = Resumed();

        Strike(mummy, 10);
        Assert.Equal(BattleState.Dead, mummy.State);
    }

    /// <summary>
    /// Saves the board, empties it and restores it. Callers must go on with the monster returned
    /// here, and it must be the only one on the board, or Single throws.
    /// </summary>
    static Monster Resumed()
    {
        Monsters.SaveAllBattleCellObjInfo();
        Monsters.RecycleAllCellObj();
        Monsters.RestoreSaveBattleCellObj();
        return Monsters.CurMonsters.Single();
    }
}
