namespace Caromancer.Game;

/// <summary>Gives the holder the buff that the value names, from the hero even when a ball caused it.</summary>
public sealed class AddBuff : BuffEffect
{
    protected override void TriggerEffect(int type, int value)
    {
        if (Target is IBuffState holder && Source.ElementEffectOwer is { } hero)
            holder.MyBuffState.AddBuff(value, hero);
    }
}

/// <summary>Replaces the holder's buffs by the pairs of the transfer row that the value names.</summary>
public sealed class BuffTransfer : BuffEffect
{
    protected override void TriggerEffect(int type, int value)
    {
        if (
            Target is not IBuffState holder
            || ConfigService.sharedInstance.Get<BuffTransferConfig>(value) is not { } pairs
        )
            return;
        foreach (var (origin, transfer) in pairs.Origin.Zip(pairs.Transfer))
            holder.MyBuffState.BuffTransfer(origin, transfer);
    }
}

/// <summary>Fires the hero's buff that the value names.</summary>
public sealed class TriBuff : BuffEffect
{
    protected override void TriggerEffect(int type, int value) =>
        Source.ElementEffectOwer?.MyBuffState.TriSomeBuff(value);
}

/// <summary>Fires the hero's buffs of the moment that the value names.</summary>
public sealed class TriSomeTypeBuff : BuffEffect
{
    protected override void TriggerEffect(int type, int value) =>
        Source.ElementEffectOwer?.MyBuffState.TriBuffEffect((EffectTriType)value);
}
