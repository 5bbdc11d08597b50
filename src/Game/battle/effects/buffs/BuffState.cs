using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

/// <summary>The buffs of one holder, at most one for each id.</summary>
public sealed class BuffState(GobjBase owner)
{
    readonly Dictionary<int, BuffBase> allBuffs = [];
    readonly Dictionary<EffectTriType, List<BuffBase>> triTypeBuffs = [];
    readonly List<BuffBase> buffSortList = [];

    public GobjBase Owner { get; } = owner;
    public DeBuffState DeBuffState { get; } = new();

    /// <summary>Every held buff, the one added or renewed longest ago first.</summary>
    public IReadOnlyList<BuffBase> Buffs => buffSortList;

    /// <summary>Adds the buff, or renews the one that is held; gives none when it is refused.</summary>
    public BuffBase? AddBuff(int id, IEffectOwner source)
    {
        if (!Owner.IsActive)
            return null;
        if (!allBuffs.TryGetValue(id, out var buff))
            return AddNew(id, source);

        buffSortList.Remove(buff);
        buffSortList.Add(buff);
        buff.SetOwnerTarget(source, Owner, force: false);
        return buff;
    }

    /// <summary>Gives a hero a buff back from the snapshot; its life starts anew whatever rounds were left.</summary>
    public void AddBuff(int id, int count, int rounds, IEffectOwner source)
    {
        if (AddBuff(id, source) is { } buff && Holds(buff))
            buff.RebackTriBuff(count);
    }

    /// <summary>Gives a monster a round buff back from the snapshot.</summary>
    public void AddSavedBuff(BuffSaveData saved, IEffectOwner source)
    {
        if (!Owner.IsActive || allBuffs.ContainsKey(saved.BuffId))
            return;
        if (ConfigService.sharedInstance.Get<BuffConfig>(saved.BuffId) is not { } config)
            return;
        if (config.LifeCycle == LifeCycle.Rounds && AddNew(saved.BuffId, source) is RoundBuff buff && Holds(buff))
            buff.RebackTriBuff(saved);
    }

    public void RemoveBuff(BuffBase buff)
    {
        if (!Holds(buff))
            return;
        allBuffs.Remove(buff.Config.Id);
        buffSortList.Remove(buff);
        GetSomeBuff(buff.Config.SkillTriType)?.Remove(buff);
        buff.Recycle();
    }

    /// <summary>Removes the buff and pools it, unless its own firing already cleared it away with a dying holder.</summary>
    public void BuffRecycle(BuffBase buff)
    {
        if (!Holds(buff))
            return;
        RemoveBuff(buff);
        BallBuffServices.Instance.Return2Pool(buff);
    }

    public void ClearBuff()
    {
        while (buffSortList.Count > 0)
            BuffRecycle(buffSortList[0]);
        DeBuffState.Clear();
    }

    /// <summary>Fires the buffs of a moment, the last registered first; tells whether there were any.</summary>
    public bool TriBuffEffect(EffectTriType moment)
    {
        if (GetSomeBuff(moment) is not { Count: > 0 } buffs)
            return false;
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            // A firing may kill the holder and so empty the list.
            if (i < buffs.Count)
                buffs[i].Trigger();
        }
        return true;
    }

    public List<BuffBase>? GetSomeBuff(EffectTriType moment) => triTypeBuffs.GetValueOrDefault(moment);

    public bool HaveBuff(int id, [NotNullWhen(true)] out BuffBase? buff) => allBuffs.TryGetValue(id, out buff);

    public bool HaveBuff(int id) => allBuffs.ContainsKey(id);

    public bool HaveBuff() => allBuffs.Count > 0;

    public bool IsMaxCount(int id) => HaveBuff(id, out var buff) && buff.CurCount >= buff.Config.MaxCount;

    public void TriSomeBuff(int id) => allBuffs.GetValueOrDefault(id)?.Trigger();

    public void BuffTransfer(int originId, int transferId)
    {
        if (!HaveBuff(originId, out var origin) || origin.Source is not { } source)
            return;
        AddBuff(transferId, source);
        BuffRecycle(origin);
    }

    /// <summary>Ages every buff and debuff by one round.</summary>
    public void CheckAllBuffs()
    {
        TriBuffEffect(EffectTriType.CheckBuff);
        for (var i = 0; i < buffSortList.Count; i++)
        {
            var buff = buffSortList[i];
            if (!buff.CheckBuff())
                continue;
            BuffRecycle(buff);
            i--;
        }
        DeBuffState.CheckAll();
    }

    public void AddDamageAddition(float addition) => DeBuffState.DamageAddition += addition;

    /// <summary>The multiplier of the hit being dealt; reading it uses it up.</summary>
    public float GetDamageAddition()
    {
        var addition = DeBuffState.DamageAddition;
        DeBuffState.DamageAddition = 1;
        return addition;
    }

    bool Holds(BuffBase buff) => allBuffs.GetValueOrDefault(buff.Config.Id) == buff;

    BuffBase? AddNew(int id, IEffectOwner source)
    {
        if (BallBuffServices.Instance.GetBallBuff(id) is not { } buff)
            return null;
        allBuffs.Add(id, buff);
        buffSortList.Add(buff);
        FirstTriBuff(buff, source);
        return buff;
    }

    void FirstTriBuff(BuffBase buff, IEffectOwner source)
    {
        buff.SetOwnerTarget(source, Owner, force: true);
        if (!Holds(buff))
            return;

        if (buff.ResidualRound == 0)
            BuffRecycle(buff);
        else if (GetSomeBuff(buff.Config.SkillTriType) is { } buffs)
            buffs.Add(buff);
        else
            triTypeBuffs.Add(buff.Config.SkillTriType, [buff]);
    }
}
