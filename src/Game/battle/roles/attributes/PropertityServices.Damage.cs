/*
 * Holds the arithmetic of a hit as separate steps: attack value, element defence, bonus against a
 * role, crit, dodge, defence and shield. The damage steps take a value and return the changed one,
 * leaving the order to the caller; only CalculateDamage runs on into another, CalculateElementDef.
 * CalculateShield also writes to the target, so call it once for each hit.
 */
namespace Caromancer.Game;

public sealed partial class PropertityServices
{
    const float CritMultiplier = 10;
    const float SuperCritMultiplier = 100;
    const int PerMille = 1000;

    /// <summary>Whether a step of the damage arithmetic left a value as it was.</summary>
    public static bool IsSame(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public float GetPropertityRatio(Propertity attribute) => attribute.CurrentVal / attribute.MaxVal;

    /// <summary>The attack value of a hit, after the target's defence against its element.</summary>
    public float CalculateDamage(PropertityData attacker, IPropertity target, ElementType element, float mul)
    {
        // The element table already contains the plain attack, through its rebase, so the two are
        // alternatives and aren't added. An element without an entry gives 0.
        var attack =
            element == ElementType.None
                ? attacker.ATK
                : attacker.GetElementValue(PropertityType.ATK).TryGetPropertity(element);
        // An attack of 120 with mul 1.5 makes 180, and a defence factor of 0.5 leaves 90.
        return CalculateElementDef((attack?.CurrentVal ?? 0) * mul, target, element);
    }

    /// <summary>An element's defence multiplies the damage: 0.5 halves it.</summary>
    public float CalculateElementDef(float damage, IPropertity target, ElementType element)
    {
        var defences = target.Propertity.ElementPropertities.GetValueOrDefault(PropertityType.DEF);
        var factor = defences?.TryGetPropertity(element)?.CurrentVal ?? 0;
        // A factor of 0, which a missing entry also gives, means no defence and leaves the damage
        // whole.
        return factor > 0 ? factor * damage : damage;
    }

    /// <summary>
    /// Only the percentage counts here: an AddProVal of 0.25 turns 100 into 125.
    /// </summary>
    public float CalculateTargetATKAddition(PropertityData attacker, RoleType targetRole, float damage) =>
        AgainstRole(attacker, PropertityType.ATK, targetRole) is { } bonus ? (1 + bonus.AddProVal) * damage : damage;

    public float CalculateCrit(PropertityData attacker, float damage, out DamageState state)
    {
        // One roll serves both tests, the rarer result first. With SuperCrit 50 and Crit 300, a
        // roll of 40 is a super crit, 200 a crit, and 300 neither, since the comparison is strict.
        var roll = RandomHelper.RandomNumber(0, PerMille + 1);
        (state, var multiplier) =
            attacker.GetBaseData(PropertityType.SuperCrit).BaseVal > roll ? (DamageState.SuperCrit, SuperCritMultiplier)
            : attacker.GetBaseData(PropertityType.Crit).BaseVal > roll ? (DamageState.Crit, CritMultiplier)
            : (DamageState.None, 1);
        return damage * multiplier;
    }

    /// <summary>The damage left after percentage, then flat defence; it may be negative.</summary>
    public float CalculDEF(PropertityData target, float damage, RoleType attackerRole)
    {
        var plain = target.GetBaseData(PropertityType.DEF);
        var byRole = AgainstRole(target, PropertityType.DEF, attackerRole);
        var flat = plain.BaseVal + (byRole?.BaseVal ?? 0);
        var share = plain.AddProVal + (byRole?.AddProVal ?? 0);
        // The shares add up before they apply: 0.2 plain and 0.05 by role take 25% off 200, and a
        // flat 30 then leaves 120. From a share of 1 on, only the flat part remains, as a negative
        // number.
        return (share < 1 ? (1 - share) * damage : 0) - flat;
    }

    public bool CalculateDodge(PropertityData target, RoleType attackerRole)
    {
        if (AgainstRole(target, PropertityType.Dodge, attackerRole) is not { } dodge)
            return false;
        var chance = dodge.BaseVal + dodge.AddVal;
        // The chance is per mille, so 250 beats rolls up to 249. Without the first test, a chance
        // of 0.5 would still beat a roll of 0.
        return chance >= 1 && chance > RandomHelper.RandomNumber(0, PerMille);
    }

    /// <summary>Spends the owner's shield and returns the damage that gets through.</summary>
    public float CalculateShield(IPropertity owner, float damage)
    {
        var shield = owner.Propertity.GetPropertity(PropertityType.Shield)?.CurrentVal ?? 0;
        if (shield <= 0)
            return damage;
        // The hero shows the absorb state only when the shield takes the whole hit.
        if (shield >= damage && owner is Hero hero)
            hero.ShowState(DamageState.Absorb);
        // A shield of 50 against 80 drops to 0 and lets 30 through; against 20 it keeps 30 and
        // lets nothing through.
        owner.Propertity.ChangeShield(MathF.Max(shield - damage, 0));
        return MathF.Max(damage - shield, 0);
    }

    /// <summary>
    /// Looks without creating a table or entry; callers read null as no bonus.
    /// </summary>
    static Propertity? AgainstRole(PropertityData data, PropertityType type, RoleType role) =>
        data.TagetPropertity.GetValueOrDefault(type)?.TryGetPropertity(role);
}
