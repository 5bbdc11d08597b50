/*
 * Brings the hero record, the talents and the equipment into one shape: Addition maps an attribute
 * key to a summed value, and PassiveSkill lists buff ids. PropertityServices sets IsChanged on a
 * source and calls CalculData whenever the hero's set is read, merging the sources again if one
 * reports a change. Hero and equipment empty their collections before refilling them; talents
 * append, so their level counters must stay in step with what the collections hold.
 */
using System.Globalization;

namespace Caromancer.Game;

/// <summary>Where some of the hero's attributes come from.</summary>
public enum AddProType
{
    Hero,
    Equip,
    Talent,
}

/// <summary>One source of the hero's attribute entries and passive buffs.</summary>
public abstract class BasePropertity
{
    public Dictionary<int, int> Addition { get; } = [];
    public List<int> PassiveSkill { get; } = [];
    /// <summary>
    /// Starts true so that the first read fetches without anyone having marked the source.
    /// </summary>
    public bool IsChanged { get; set; } = true;

    /// <summary>Fetches the source again if it has changed, and says whether it had.</summary>
    public bool CalculData()
    {
        if (!IsChanged)
            return false;
        GetData();
        // Cleared after GetData, so a fetch that throws is tried again at the next call.
        IsChanged = false;
        return true;
    }

    protected abstract void GetData();

    /// <summary>
    /// Repeated keys add up: 50 and then 30 under one key leave 80.
    /// </summary>
    protected void Add(int key, int value) => Addition[key] = Addition.GetValueOrDefault(key) + value;

    protected void Clear()
    {
        Addition.Clear();
        PassiveSkill.Clear();
    }
}

/// <summary>What the hero's own record gives.</summary>
public sealed class BaseHeroPropertityData : BasePropertity
{
    protected override void GetData()
    {
        Clear();
        // With no config row the source stays empty, as Clear has already run.
        if (
            ConfigService.sharedInstance.Get<HeroConfig>(PlayerDataServices.Instance.CurUseHeroId.Value) is not { } hero
        )
            return;
        foreach (var halves in hero.BasePropertity.Select(entry => entry.Split(':')))
            Add(NumberOrZero(halves[0]), NumberOrZero(halves.ElementAtOrDefault(1)));
        PassiveSkill.AddRange(hero.Passive);
    }

    /// <summary>
    /// A broken key becomes 0, which names no table and is ignored by AddData; a broken or absent
    /// value adds 0.
    /// </summary>
    static int NumberOrZero(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>What the learned talents give; only talents learned since the last look are added.</summary>
public sealed class TalentPropertityData : BasePropertity
{
    /// <summary>
    /// Advance leaves out its starting level, so the first high talent that it can fetch from here
    /// has id 1001.
    /// </summary>
    const int BeforeFirstHighTalent = 1000;

    int normalLevel;
    int highLevel = BeforeFirstHighTalent;

    protected override void GetData()
    {
        var player = PlayerDataServices.Instance;
        foreach (var talent in Advance(ref normalLevel, player.NormalTalentIndex.Value))
            Add(talent.AdditionType, talent.AdditionValue);
        foreach (var talent in Advance(ref highLevel, player.HighTalentIndex.Value))
            AddHighTalent(talent.AdditionType, talent.AdditionValue);
    }

    /// <summary>
    /// The pair's zeros choose the meaning: both set is an attribute entry, a key alone refreshes
    /// the talent functions, a value alone is a buff id, and two zeros do nothing.
    /// </summary>
    void AddHighTalent(int key, int value)
    {
        if (key != 0 && value != 0)
            Add(key, value);
        else if (key != 0)
            TalentServices.Instance.RefreshTalentFunc();
        else if (value != 0)
            PassiveSkill.Add(value);
    }

    /// <summary>
    /// Going from level 3 to 5 fetches ids 5 and 4 and stores 5, so a repeated call returns nothing
    /// and no talent is added twice. Ids without a config row are skipped.
    /// </summary>
    static List<TalentConfig> Advance(ref int level, int next)
    {
        var learned = new List<TalentConfig>();
        for (var id = next; id > level; id--)
            if (ConfigService.sharedInstance.Get<TalentConfig>(id) is { } talent)
                learned.Add(talent);
        level = next;
        return learned;
    }
}

/// <summary>What the worn equipment gives: each piece's main attribute and its unlocked extras.</summary>
public sealed class EquipPropertityData : BasePropertity
{
    public const int AttributeEffectId = 3000;

    protected override void GetData()
    {
        Clear();
        var equipment = EquipServices.Instance;
        foreach (var piece in equipment.GetMyEquipeds())
        {
            var (key, value) = piece.PropertityValue;
            Add(key, value);
            foreach (
                var extra in equipment.GetEquipAdditionData(piece.Config.Id).Additions.Take(piece.CurAdditionCount)
            )
                AddExtra(extra);
        }
    }

    void AddExtra(BuffConfig extra)
    {
        // TriEffectId, EffectType and EffectValue are read at the same index, so they must run
        // parallel. An effect that isn't an immediate attribute adds the whole buff's id instead.
        for (var i = 0; i < extra.TriEffectId.Count; i++)
        {
            if (extra.TriEffectId[i] == AttributeEffectId && extra.SkillTriType == EffectTriType.Promptly)
                Add(extra.EffectType[i], extra.EffectValue[i]);
            else
                PassiveSkill.Add(extra.Id);
        }
    }
}
