/*
 * Exercises buffs on a bare holder, with no arena around it. Given fills the effect and buff
 * tables and then starts the game, so it comes before any Add. After that a test fires moments
 * with TriBuffEffect, lets rounds pass with CheckAllBuffs, and reads the outcome from stack
 * counts, held ids or the holder's attack, which begins at 0.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>How buffs stack, fire and expire, seen on a holder that has nothing but buffs and attributes.</summary>
public sealed class BuffLifeTests : MetaGame
{
    const string Stacking = "TriCount=1 MaxCount=9";
    const string Weakens = "TriEffectId=14 EffectType=10200 EffectValue=10";
    const string Kills = "TriEffectId=2 EffectType=0 EffectValue=0";

    readonly Holder holder = new();

    BuffState Buffs => holder.MyBuffState;

    /// <summary>
    /// With TriCount 2 and a cap of 5, three additions count 2, 4 and then 5 instead of 6. The
    /// other increase type goes back to 2 at each addition.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, new[] { 2, 4, 5 })]
    [InlineData(1, new[] { 2, 2, 2 })]
    public void A_renewal_adds_to_the_count_up_to_its_cap_or_resets_it(int increase, int[] counts)
    {
        Given($"Id=1 Timer=-1 TriCount=2 MaxCount=5 IncreaseType={increase}");

        Assert.Equal(counts, counts.Select(_ => Buffs.AddBuff(1, holder)!.CurCount));
    }

    [IsolatedFact]
    public void A_buff_lives_for_its_timer_or_until_its_uses_are_spent()
    {
        Given(
            $"Id=1 {Stacking} Timer=0",
            $"Id=2 {Stacking} Timer=2",
            $"Id=3 {Stacking} Timer=-1",
            $"Id=4 {Stacking} Timer=-1 LifeCycle=1 SkillTriType=9"
        );
        // Buff 1 has a timer of 0 and is gone at once. The hit spends the single use of buff 4,
        // while buff 2 needs two checks to run out and buff 3, at -1, outlasts both.
        Add(1, 2, 3, 4);
        Assert.Equal([2, 3, 4], Held());

        Buffs.TriBuffEffect(EffectTriType.OnHit);
        Buffs.CheckAllBuffs();
        Assert.Equal([2, 3], Held());

        Buffs.CheckAllBuffs();
        Assert.Equal([3], Held());
    }

    [IsolatedFact]
    public void The_stacks_of_a_round_buff_expire_by_their_own_age_and_survive_a_snapshot()
    {
        Given($"Id=1 {Stacking} {Weakens} LifeCycle=2 SkillTriType=1 Timer=2");
        // Two stacks are one round old when the third arrives, so attack goes from -30 to -10 to
        // 0. The snapshot has to carry the age of each stack: a single shared timer would drop the
        // three together.
        Add(1, 1);
        Buffs.CheckAllBuffs();
        Add(1);
        var restored = new Holder();
        restored.MyBuffState.AddSavedBuff(Buffs.Buffs[0].SaveBuff(), restored);

        foreach (var one in (Holder[])[holder, restored])
        {
            Assert.Equal(-30, one.Attack);
            one.MyBuffState.CheckAllBuffs();
            Assert.Equal(-10, one.Attack);
            one.MyBuffState.CheckAllBuffs();
            Assert.Equal(0, one.Attack);
            Assert.False(one.MyBuffState.HaveBuff());
        }
    }

    [IsolatedFact]
    public void A_buff_that_counts_its_firings_falls_silent_at_its_cap()
    {
        Given($"Id=1 {Weakens} LifeCycle=4 SkillTriType=9 Timer=-1 TriCount=1 MaxCount=3");
        Add(1);

        // Five hits, but three firings of -10 reach the cap of 3, which leaves -30 and not -50.
        for (var hit = 0; hit < 5; hit++)
            Buffs.TriBuffEffect(EffectTriType.OnHit);

        Assert.Equal(-30, holder.Attack);
        Assert.True(Buffs.IsMaxCount(1));
    }

    [IsolatedFact]
    public void A_moment_fires_the_newest_buff_first_and_stops_when_that_kills_the_holder()
    {
        Given($"Id=1 {Stacking} {Weakens} SkillTriType=9 Timer=-1", $"Id=2 {Stacking} {Kills} SkillTriType=9 Timer=-1");
        Add(1, 2);

        // Buff 2 was added last and fires first. Its kill clears the buffs in the middle of the
        // moment, and an attack of 0 shows that the older weakening got no turn.
        Buffs.TriBuffEffect(EffectTriType.OnHit);

        Assert.False(holder.IsActive);
        Assert.Equal(0, holder.Attack);
    }

    [IsolatedFact]
    public void A_buff_that_kills_its_holder_at_the_tick_is_pooled_once()
    {
        Given($"Id=1 {Stacking} {Kills} LifeCycle=2 SkillTriType=16 Timer=1", $"Id=2 {Stacking} Timer=1");
        Add(1, 2);

        Buffs.CheckAllBuffs();

        Assert.False(holder.IsActive);
        // The kill clears the buffs while the tick is still going through them. Had a buff been
        // returned to the pool twice, two requests in a row would hand out the same object.
        Assert.NotSame(BallBuffServices.Instance.GetBallBuff(1), BallBuffServices.Instance.GetBallBuff(1));
    }

    [IsolatedFact]
    public void A_debuff_is_announced_once_lasts_its_longest_term_and_is_announced_at_its_end()
    {
        List<string> notices = [];
        var debuffs = Buffs.DeBuffState;
        debuffs.RegisterAction(type => notices.Add($"+{type}"), type => notices.Add($"-{type}"));
        // Terms of 2 and 1 make 2, not 3 and not 1: the debuff outlives the first check and ends
        // at the second. The renewal adds no second "+Frozen".
        debuffs.AddDebuff(DeBuffType.Frozen, 2);
        debuffs.AddDebuff(DeBuffType.Frozen, 1);

        debuffs.CheckAll();
        Assert.Equal(["+Frozen"], notices);
        debuffs.CheckAll();
        Assert.Equal(["+Frozen", "-Frozen"], notices);
    }

    // "x" is a test that passes, "." one that fails, and "|" the round's tick.
    [IsolatedTheory]
    [InlineData(TriCondition.TriCount, 3, "x...x")]
    [InlineData(TriCondition.TriCount, 3, "x|..x")]
    [InlineData(TriCondition.TriCountZero, 3, ".|.|x|.|.|x")]
    [InlineData(TriCondition.Random, 100, "xxxxxxxx")]
    [InlineData(TriCondition.Random, 1, "........")]
    public void A_condition_passes_in_its_rhythm(TriCondition kind, int value, string rhythm)
    {
        // One condition object serves the whole rhythm, so what it has counted carries over from
        // beat to beat. TriCount with 3 passes, fails three times and passes again, and a tick in
        // between takes the place of one failure.
        var condition = BallBuffServices.Instance.GetCondition(kind);

        foreach (var beat in rhythm)
            if (beat == '|')
                condition.ResetCondition();
            else
                Assert.Equal(beat == 'x', condition.TriCondition(null, holder, value));
    }

    /// <summary>
    /// Effects 2 and 14 are the ones that Kills and Weakens refer to.
    /// </summary>
    void Given(params string[] buffs)
    {
        Table<EffectConfig>("Id=2 FuncType=2", "Id=14 FuncType=14");
        Table<BuffConfig>(buffs);
        Start();
    }

    void Add(params int[] ids) => Array.ForEach(ids, id => Buffs.AddBuff(id, holder));

    IEnumerable<int> Held() => Buffs.Buffs.Select(buff => buff.Config.Id);

    /// <summary>Like a monster, it loses all its buffs when it dies.</summary>
    sealed class Holder : GobjBase, IBuffState, IEffectOwner, IPropertity
    {
        public Holder() => MyBuffState = new(this);

        public BuffState MyBuffState { get; }
        public PropertityData Propertity { get; } = new();
        public float Attack => Propertity.ATK.CurrentVal;
        public Hero? ElementEffectOwer => null;
        public BallBase? OwnerBall => null;
        public Monster? Target => null;

        public override void Active() { }

        public override void ResetData() { }

        public override void Recycle() { }

        /// <summary>
        /// Runs in the midst of a firing or a tick when a buff kills its holder, so the buff list
        /// empties under the code that is walking it.
        /// </summary>
        public override void ForceRecycle()
        {
            IsActive = false;
            MyBuffState.ClearBuff();
        }
    }
}
