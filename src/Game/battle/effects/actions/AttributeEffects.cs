namespace Caromancer.Game;

/// <summary>An effect on the holding hero's attributes that acts only on the increase of the buff's count.</summary>
public abstract class ChangePropertity : BuffEffect
{
    const int HpKey = 10100;

    /// <summary>The count already applied.</summary>
    protected int CurTriggerCount { get; set; }
    protected Hero? Hero => Target as Hero;

    public override void TriggerEffects(int count, int type, int value)
    {
        var increase = count - CurTriggerCount;
        if (increase <= 0)
            return;
        CurTriggerCount = count;
        TriggerEffect(type, value * increase);
    }

    public override void ResetData() => CurTriggerCount = 0;

    protected void AddToHero(int key, int amount)
    {
        if (Hero is not { } hero)
            return;
        PropertityServices.Instance.AddData(hero.Propertity, key, amount, true);
        RefreshHpBar(hero, key);
    }

    protected static void RefreshHpBar(Hero hero, int key)
    {
        if (Math.Abs(key) == HpKey)
            hero.InitHp();
    }
}

/// <summary>Adds to an attribute for each new stack.</summary>
public class AddElementPropertity : ChangePropertity
{
    public override void RebackTriEffects(int count, int type, int value)
    {
        // Only these buffs have applied all of their count; the others catch up when they next fire.
        var isApplied =
            BuffConfig.LifeCycle == LifeCycle.CountMaxRemove
                ? BuffConfig.IncreaseType == IncreaseType.Overlay
                : BuffConfig.SkillTriType == EffectTriType.Promptly;
        if (!isApplied || BuffConfig.TriCount <= 0)
            return;
        // Stack by stack: one jump would multiply by value x stacks where each stack multiplies by value.
        while (CurTriggerCount < count)
            TriggerEffects(Math.Min(CurTriggerCount + BuffConfig.TriCount, count), type, value);
    }

    protected override void TriggerEffect(int type, int value) => AddToHero(type, value);
}

/// <summary>Multiplies an attribute by a percentage for each new stack.</summary>
public sealed class AddPropertityMul : AddElementPropertity
{
    protected override void TriggerEffect(int type, int value)
    {
        if (Hero is not { } hero)
            return;
        PropertityServices.Instance.AddDataMul(hero.Propertity, type, value);
        RefreshHpBar(hero, type);
    }
}

/// <summary>Adds to an attribute for as long as the buff's condition holds.</summary>
public sealed class AddPropertityRefund : ChangePropertity
{
    bool isTri;

    public override void TriggerEffects(int count, int type, int value) => TriggerEffect(type, value);

    public override void ResetData() => isTri = false;

    protected override void TriggerEffect(int type, int value)
    {
        if (isTri)
            return;
        isTri = true;
        AddToHero(type, value);
    }

    protected override void TriggerFailure(int type, int value)
    {
        if (!isTri)
            return;
        isTri = false;
        AddToHero(type, -value);
    }
}

/// <summary>Takes from a hero's or monster's attribute for each stack, and gives it back as the stacks expire.</summary>
public sealed class SubPropertityRefund : ChangePropertity
{
    public override void RebackTriEffects(int count, int type, int value) => TriggerEffects(count, type, value);

    public override void TriggerFailureActon(int count, int type, int value)
    {
        if (count > CurTriggerCount)
            LogHelper.LogError("减到0以后了");
        var returned = Math.Min(count, CurTriggerCount);
        if (returned <= 0)
            return;
        CurTriggerCount -= returned;
        TriggerEffect(type, -value * returned);
    }

    protected override void TriggerEffect(int type, int value)
    {
        if (Target is IPropertity holder)
            PropertityServices.Instance.AddData(holder.Propertity, type, -value, true);
    }
}
