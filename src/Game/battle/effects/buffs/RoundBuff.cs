namespace Caromancer.Game;

/// <summary>A buff whose stacks age separately, by the round in which they were added.</summary>
public sealed class RoundBuff(BuffConfig config) : BuffBase(config)
{
    readonly List<RoundData> roundDatas = [];

    public IReadOnlyList<RoundData> RoundDatas => roundDatas;

    /// <summary>The stacks that are in force.</summary>
    public int Stacks
    {
        get
        {
            var stacks = 0;
            foreach (var group in roundDatas)
                stacks += group.BuffCount;
            return stacks;
        }
    }

    public override int GetBuffValue() => Config.EffectValue.FirstOrDefault() * Stacks;

    public override void TriggerBuff()
    {
        var holder = BuffOwner;
        ApplyToDic();
        CurCount = Stacks;
        base.TriggerBuff();
        if (BuffOwner == holder)
            CurCount = 0;
    }

    public override bool CheckBuff()
    {
        var holder = BuffOwner;
        if (Config.SkillTriType == EffectTriType.MonsterCreateComplte)
            Trigger();
        // The firing killed the holder; by now this object may be another monster's buff.
        if (BuffOwner != holder)
            return true;

        var expired = 0;
        for (var i = roundDatas.Count - 1; i >= 0; i--)
        {
            if (--roundDatas[i].ResidualRound > 0)
                continue;
            expired += roundDatas[i].BuffCount;
            roundDatas.RemoveAt(i);
        }
        FailFirstEffect(expired);
        CurCount = 0;
        return roundDatas.Count == 0;
    }

    public void RebackTriBuff(BuffSaveData saved)
    {
        // Stacks that no firing had grouped yet are not in the snapshot; the one just added stands for them.
        if (saved.RroundDatas.Count > 0)
            CurCount = 0;
        roundDatas.Clear();
        roundDatas.AddRange(saved.RroundDatas.Select(group => group.Clone()));
        if (Config.SkillTriType == EffectTriType.Promptly)
            RebackEffects(Stacks);
    }

    public override void Recycle()
    {
        roundDatas.Clear();
        base.Recycle();
    }

    public override BuffSaveData SaveBuff() =>
        new() { BuffId = Config.Id, RroundDatas = [.. roundDatas.Select(group => group.Clone())] };

    protected override void ShowTriVfx()
    {
        if (BuffOwner is { IsActive: true })
            ShowTriVfxAtHolder();
    }

    void ApplyToDic()
    {
        if (roundDatas.Count > 0 && roundDatas[^1].ResidualRound == Config.Timer)
            roundDatas[^1].BuffCount += CurCount;
        else if (CurCount > 0)
            roundDatas.Add(new RoundData { ResidualRound = Config.Timer, BuffCount = CurCount });
        CurCount = 0;
    }
}
