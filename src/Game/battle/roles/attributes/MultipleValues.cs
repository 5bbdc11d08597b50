/*
 * Keeps one Propertity for each enum key, so an attribute can differ by element or role. The Add
 * methods create an entry that is missing, while TryGetPropertity returns null for it.
 * ReCalAllCurrentValue feeds the plain attribute into each entry through Rebase, which the two
 * subclasses define differently. ElementValues also spreads a write to Other over the elements
 * behind it.
 */
namespace Caromancer.Game;

/// <summary>A table of attributes, one for each element or role.</summary>
public abstract class MultipleValues<T>(IEnumerable<T> keys)
    where T : struct, Enum
{
    public Dictionary<T, Propertity> MulPropertitys { get; } = keys.ToDictionary(key => key, _ => new Propertity(0));

    public Propertity? TryGetPropertity(T key) => MulPropertitys.GetValueOrDefault(key);

    public void ReCalAllCurrentValue(float baseValue)
    {
        foreach (var entry in MulPropertitys.Values)
        {
            entry.BaseVal = Rebase(entry.BaseVal, baseValue);
            // Passing true shifts the current value by the change in the maximum, so an amount
            // already spent stays spent.
            entry.ReCalValue(true);
        }
    }

    public void NormalizedAllData()
    {
        foreach (var entry in MulPropertitys.Values)
            entry.Normalized();
    }

    /// <summary>
    /// Changes the base alone; the maximum and current value wait for a recalculation, whereas
    /// AddMul recalculates at once.
    /// </summary>
    public virtual void AddNew(T key, float value) => Entry(key).BaseVal += value;

    public virtual void AddMul(T key, float mul) => Entry(key).AddMul(mul);

    public virtual void AddNewProToAddition(T key, float percentage, bool apply) =>
        Entry(key).AddPro(percentage, apply);

    /// <summary>An entry's base after the plain attribute has become <paramref name="plain"/>.</summary>
    protected abstract float Rebase(float own, float plain);

    Propertity Entry(T key) => TryGetPropertity(key) ?? (MulPropertitys[key] = new Propertity(0));
}

/// <summary>An attribute by element, where <see cref="ElementType.Other"/> stands for all but the normal one.</summary>
public sealed class ElementValues() : MultipleValues<ElementType>([ElementType.Normal, .. OtherEnums])
{
    /// <summary>
    /// Enum values above Normal, without Other itself; a new element declared there joins the group
    /// by itself.
    /// </summary>
    static readonly ElementType[] OtherEnums =
    [
        .. Enum.GetValues<ElementType>().Where(element => element is > ElementType.Normal and not ElementType.Other),
    ];

    public override void AddNew(ElementType key, float value)
    {
        if (key != ElementType.Other)
            base.AddNew(key, value);
        foreach (var element in StandsFor(key))
            base.AddNew(element, value);
    }

    public override void AddMul(ElementType key, float mul)
    {
        base.AddMul(key, mul);
        foreach (var element in StandsFor(key))
            base.AddMul(element, mul);
    }

    public override void AddNewProToAddition(ElementType key, float percentage, bool apply)
    {
        // For Other, its own entry takes the percentage and a new maximum, but its current value
        // stays put in this call.
        base.AddNewProToAddition(key, percentage, apply && key != ElementType.Other);
        foreach (var element in StandsFor(key))
            base.AddNewProToAddition(element, percentage, apply);
    }

    /// <summary>
    /// The plain value becomes the base, and the entry's own percentage goes on top: plain 100 with
    /// a bonus of 0.25 gives 125.
    /// </summary>
    protected override float Rebase(float own, float plain) => plain;

    static ElementType[] StandsFor(ElementType key) => key == ElementType.Other ? OtherEnums : [];
}

/// <summary>An attribute by the kind of enemy that it counts against.</summary>
public sealed class AssignValues()
    : MultipleValues<RoleType>([RoleType.NearBoss, RoleType.RemoteBoss, RoleType.Near, RoleType.Remote])
{
    protected override float Rebase(float own, float plain) => own + plain;
}
