namespace Caromancer.Game;

/// <summary>A boss that splits into four slimes, which count as its parts.</summary>
public sealed class SmileBoss : Boss
{
    const int SplitChildNum = 4;

    public override void ResetData()
    {
        base.ResetData();
        (ActionHandler.BossSplit, ActionHandler.SplitNum) = (true, SplitChildNum);
    }
}

/// <summary>A slime that splits in two; the children of a boss's part are parts too.</summary>
public sealed class Slime : Monster
{
    /// <summary>The birth of a slime that has leapt out of another.</summary>
    public const string LandingAnimation = "bron2";

    const string BirthAnimation = "bron";
    const int SplitChildNum = 2;

    public override void ResetData()
    {
        base.ResetData();
        (ActionHandler.BossSplit, ActionHandler.SplitNum) = (Data.BossSplit, SplitChildNum);
        RigHandler.Bron = Data.BossSplit ? LandingAnimation : BirthAnimation;
    }

    protected override void OnDead()
    {
        base.OnDead();
        if (Data.BossSplit)
            MonsterServices.Instance.RemoveFromBossLst(this);
    }
}

/// <summary>The smallest slime; the death of a boss's last part wins the battle.</summary>
public sealed class SlimeChild : Monster
{
    public override void ResetData()
    {
        base.ResetData();
        RigHandler.Bron = Slime.LandingAnimation;
    }

    protected override void OnDead()
    {
        base.OnDead();
        if (!Data.BossSplit)
            return;
        var monsters = MonsterServices.Instance;
        monsters.RemoveFromBossLst(this);
        if (monsters.CheckGameVictory())
            monsters.AllMonsterDead();
    }
}
