namespace Caromancer.Game;

/// <summary>Builds the attribute sets of the hero and the monsters, and holds the damage arithmetic.</summary>
public sealed partial class PropertityServices : Singleton<PropertityServices>
{
    /// <summary>The entry by which talents and the hero's record raise all flat values of equipment.</summary>
    const int EquipBonusKey = -11000;

    // Equipment comes last, since its values are scaled by what the others have added.
    readonly OrderedDictionary<AddProType, BasePropertity> sources = [];
    HeroProData heroData = new();

    /// <summary>The hero's set, rebuilt in place when one of its sources has changed.</summary>
    public PropertityData MyHeroBaseData
    {
        get
        {
            var changed = false;
            foreach (var source in sources.Values)
                changed |= source.CalculData();
            if (changed)
                ReCalculateMyHeroData();
            return heroData;
        }
    }

    public void RefreshData()
    {
        heroData = new();
        RegisterHeroData();
    }

    public void SetChangeLabel(AddProType type)
    {
        if (sources.TryGetValue(type, out var source))
            source.IsChanged = true;
    }

    public void ClearAllPropertity() => SetChangeLabel(AddProType.Hero);

    void RegisterHeroData()
    {
        sources[AddProType.Talent] = new TalentPropertityData();
        sources[AddProType.Hero] = new BaseHeroPropertityData();
        sources[AddProType.Equip] = new EquipPropertityData();
    }

    void ReCalculateMyHeroData()
    {
        heroData.NorAllData();
        heroData.Passives.Clear();

        var sums = new Dictionary<int, int>();
        foreach (var (type, source) in sources)
        {
            var bonus = type == AddProType.Equip ? 1 + sums.GetValueOrDefault(EquipBonusKey) / Percent : 1;
            foreach (var (key, value) in source.Addition)
                sums[key] = sums.GetValueOrDefault(key) + (key > 0 && bonus > 1 ? (int)(value * bonus) : value);
            foreach (var buffId in source.PassiveSkill)
                heroData.Passives[buffId] = heroData.Passives.GetValueOrDefault(buffId) + 1;
        }

        foreach (var (key, value) in sums)
            AddData(heroData, key, value, false);
        heroData.ReCalAllData();
    }
}
