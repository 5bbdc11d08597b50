/*
 * Holds a combatant's attributes in three lookups, which PropertityServices fills entry by entry.
 * ReCalAllData must follow a build, because it fills the current values that combat reads;
 * ReCalMulValues does the narrower update after a single change. Visuals run beside this:
 * AddChangeAction stores what the GetPropertityEffect override makes, ChangeShield drives the
 * shield's one, and ClearChangeAction recycles them.
 */
namespace Caromancer.Game;

/// <summary>The attribute set of one combatant: plain attributes, and tables by element and by role.</summary>
public class PropertityData
{
    public Dictionary<PropertityType, Propertity> PropertityValue { get; } = [];
    public Dictionary<PropertityType, ElementValues> ElementPropertities { get; } = [];
    public Dictionary<PropertityType, AssignValues> TagetPropertity { get; } = [];
    public Dictionary<PropertityType, PropertityEffect> ChangeAction { get; } = [];

    /// <summary>The buffs granted at each battle start, with the number of sources that grant each.</summary>
    public Dictionary<int, int> Passives { get; } = [];

    public bool IsInvincible { get; set; }
    public Propertity HP => GetBaseData(PropertityType.Hp);
    public Propertity ATK => GetBaseData(PropertityType.ATK);

    public Propertity? GetPropertity(PropertityType type) => PropertityValue.GetValueOrDefault(type);

    /// <summary>
    /// Stores a missing attribute at 0, so even a read can add to PropertityValue; calling it for a
    /// new type while looping over that dictionary would break the loop. GetPropertity looks
    /// without adding.
    /// </summary>
    public Propertity GetBaseData(PropertityType type) => GetPropertity(type) ?? (PropertityValue[type] = new(0));

    public ElementValues GetElementValue(PropertityType type) =>
        ElementPropertities.GetValueOrDefault(type) ?? (ElementPropertities[type] = new());

    public AssignValues GetAssignValue(PropertityType type) =>
        TagetPropertity.GetValueOrDefault(type) ?? (TagetPropertity[type] = new());

    /// <summary>Fills every attribute, HP included, to its maximum and rebases the element tables on them.</summary>
    public void ReCalAllData()
    {
        foreach (var attribute in PropertityValue.Values)
            attribute.ResetValue();
        // Runs after the plain attributes are filled, since each table takes its base from their
        // current values: a plain ATK of 100 with +10% hands 110 to its elements.
        foreach (var (type, table) in ElementPropertities)
            table.ReCalAllCurrentValue(GetBaseData(type).CurrentVal);
    }

    /// <summary>Carries a change of one plain attribute into the tables that depend on it.</summary>
    public void ReCalMulValues(PropertityType type)
    {
        var plain = GetBaseData(type).CurrentVal;
        // Among the element tables only ATK follows here; the others keep the base from
        // ReCalAllData.
        if (type == PropertityType.ATK)
            ElementPropertities.GetValueOrDefault(type)?.ReCalAllCurrentValue(plain);
        TagetPropertity.GetValueOrDefault(type)?.ReCalAllCurrentValue(plain);
    }

    /// <summary>
    /// Zeroes the entries instead of removing them, so a Propertity held elsewhere is still the one
    /// in use after a rebuild. Passives is left to the caller.
    /// </summary>
    public void NorAllData()
    {
        foreach (var attribute in PropertityValue.Values)
            attribute.Normalized();
        foreach (var table in ElementPropertities.Values)
            table.NormalizedAllData();
        foreach (var table in TagetPropertity.Values)
            table.NormalizedAllData();
    }

    /// <summary>
    /// An absent attribute is skipped, not created. ResetValue refills the current value, so scaled
    /// HP comes out full and earlier damage is forgotten.
    /// </summary>
    public void SetScale(PropertityType type, float ratio)
    {
        if (GetPropertity(type) is not { } attribute)
            return;
        attribute.BaseVal *= ratio;
        attribute.ResetValue();
    }

    /// <summary>
    /// Takes the new total, not a difference; the visual, if one is bound, gets the same number.
    /// </summary>
    public void ChangeShield(float value)
    {
        GetBaseData(PropertityType.Shield).CurrentVal = value;
        ChangeAction.GetValueOrDefault(PropertityType.Shield)?.CanShowEffect(value);
    }

    public void AddChangeAction(PropertityType type, int effectId, SceneObject parent)
    {
        // A second effect would overwrite the reference through which ClearChangeAction recycles
        // the first.
        if (ChangeAction.ContainsKey(type))
            LogHelper.LogError("当心重复添加特效");
        else if (GetPropertityEffect(type) is { } effect && effect.AddEffect(effectId, parent))
            ChangeAction[type] = effect;
    }

    public void ClearChangeAction()
    {
        foreach (var effect in ChangeAction.Values)
            effect.RemoveEffect();
        ChangeAction.Clear();
    }

    public void AddPassives(IBuffState owner, IEffectOwner source)
    {
        // Goes by id and ignores the count, so a buff granted by several sources is added once.
        foreach (var id in Passives.Keys)
            owner.MyBuffState.AddBuff(id, source);
    }

    /// <summary>
    /// Null means that the attribute has no visual, and AddChangeAction then does nothing.
    /// </summary>
    protected virtual PropertityEffect? GetPropertityEffect(PropertityType type) => null;

    /// <summary>A visual bound to an attribute.</summary>
    public abstract class PropertityEffect
    {
        protected CustomEffect? Effect { get; private set; }

        public abstract void CanShowEffect(float value);

        public bool AddEffect(int id, SceneObject parent)
        {
            // Refuses while a visual is still held, and for an id without a config row.
            if (Effect != null || ConfigService.sharedInstance.Get<EffectVFXConfig>(id) is not { } row)
                return false;
            Effect = EffectVisuals.ShowLooping(row);
            if (Effect == null)
                return false;
            Effect.EffectObject!.SetParent(parent);
            Effect.EffectObject!.LocalPosition = Vector2.Zero;
            Effect.EffectObject!.LocalRotation = 0;
            return true;
        }

        public void RemoveEffect()
        {
            Effect?.StartDelayRecycle(0);
            // Dropping the reference lets AddEffect run again and stops a second removal from
            // recycling the same visual.
            Effect = null;
        }
    }
}
