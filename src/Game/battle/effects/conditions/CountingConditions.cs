namespace Caromancer.Game;

/// <summary>Passes each time the round's combo reaches a further multiple of the value.</summary>
public class ComboCount : HeroOwnerTriCondition
{
    int curTriCount;

    public override void ResetCondition() => curTriCount = 0;

    public override void ClearConditionData() => curTriCount = 0;

    protected override bool Holds(Hero hero, int value)
    {
        var steps = value == 0 ? 0 : hero.ComboCount / value;
        if (steps <= curTriCount)
            return false;
        curTriCount = steps;
        return true;
    }
}

/// <summary>A combo test whose need other skills can lower.</summary>
public sealed class SubComboCount : ComboCount
{
    protected override bool Holds(Hero hero, int value) => base.Holds(hero, (int)(hero.ComboCountMul * value));
}

/// <summary>Passes when the hero has made this many kills since the last test that saw any.</summary>
public sealed class KillMonsterCount : HeroOwnerTriCondition
{
    int allKillCount;

    public override void ClearConditionData() => allKillCount = 0;

    protected override bool Holds(Hero hero, int value)
    {
        var kills = hero.KillCount - allKillCount;
        if (kills <= 0)
            return false;
        allKillCount = hero.KillCount;
        return kills >= value;
    }
}

/// <summary>Passes on every n-th test, and starts fully charged.</summary>
public class TriCount : TriConditions
{
    const int FullCharge = 100;
    const int JustPassed = -1;

    readonly int startCount;
    int count;
    int needValue;

    public TriCount()
        : this(FullCharge) { }

    protected TriCount(int startCount) => count = this.startCount = startCount;

    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value)
    {
        needValue = value;
        if (++count < value)
            return false;
        count = JustPassed;
        return true;
    }

    public override int GetCurValue() => count == JustPassed ? needValue : count;

    public override void ResetCondition() => count = Math.Max(count, 0);

    public override void ClearConditionData() => count = startCount;
}

/// <summary>Passes on every n-th test, and starts with no charge.</summary>
public sealed class TriCountZero() : TriCount(0);
