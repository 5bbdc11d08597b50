namespace Tellmar;

/// <summary>One kind of monster: its looks, strength, skills and footprint.</summary>
public sealed class MonsterConfig : IConfig
{
    public string Name { get; init; } = "";

    [TextId]
    public int NameID { get; init; }
    public string Icon { get; init; } = "";
    public string Package { get; init; } = "";
    public string Model { get; init; } = "";

    [RowOf<MonsterChartConfig>]
    public int MonsterChartID { get; init; }

    [TextId]
    public int MonsterDesc { get; init; }
    public int MonsterType { get; init; }
    public float HpRatio { get; init; }

    /// <summary>Extra attributes as "key:value".</summary>
    public List<string> BasePropertity { get; init; } = [];
    public List<int> PassiveSkills { get; init; } = [];
    public List<int> ImmuneBuffLst { get; init; } = [];
    public float SplitHpRatio { get; init; }
    public float ATKRatio { get; init; }

    /// <summary>HP bags as "chance,count".</summary>
    public string DropHp { get; init; } = "";
    public string Missile { get; init; } = "";

    /// <summary>Extra damage as "type-ratio".</summary>
    public string DamageRatio { get; init; } = "";
    public int AttackType { get; init; }

    /// <summary>Rounds between two attacks.</summary>
    public int AtkInterval { get; init; }

    /// <summary>Skill slots, each a chain of skill types joined by "_", as in the four lists below.</summary>
    public List<string> BronSkills { get; init; } = [];
    public List<string> Attacks { get; init; } = [];
    public List<string> AtkSkills { get; init; } = [];
    public List<string> MoveSkills { get; init; } = [];
    public List<string> DeadSkills { get; init; } = [];
    public int MoveType { get; init; }

    [RowOf<MonsterConfig>]
    public int DerivantId { get; init; }
    public BaseCellType BaseType { get; init; }
    public int SizeX { get; init; }
    public int SizeY { get; init; }
    public string Peculiarity { get; init; } = "";
}

/// <summary>A hero's base attributes and passive buffs.</summary>
public sealed class HeroConfig : IConfig
{
    [TextId]
    public int Name { get; init; }

    [TextId]
    public int Describe { get; init; }
    public string Icon { get; init; } = "";
    public string ModelName { get; init; } = "";

    /// <summary>Attributes as "key:value".</summary>
    public List<string> BasePropertity { get; init; } = [];

    [RowOf<BuffConfig>]
    public List<int> Passive { get; init; } = [];
    public string TestName { get; init; } = "";
}

/// <summary>Reference figures of a hero, which the game doesn't read.</summary>
public sealed class HeroPropertityConfig : IConfig
{
    public int ATK { get; init; }
    public int HP { get; init; }
    public int Crit { get; init; }
    public int Dodge { get; init; }
}

/// <summary>One kind of ball; 1000 is the ordinary one.</summary>
public sealed class BallConfig : IConfig
{
    public int Name { get; init; }
    public string Icon { get; init; } = "";
    public int ATKMul { get; init; }
    public ElementType ElementType { get; init; }
    public string Prefab { get; init; } = "";

    /// <summary>Where it joins the volley: 1 first, -1 last, otherwise after the ordinary balls.</summary>
    public int AddPos { get; init; }

    [RowOf<ElementEffectConfig>]
    public List<int> ElementEffect { get; init; } = [];

    [RowOf<BallConfig>]
    public int LevelUp { get; init; }

    [RowOf<EffectVFXConfig>]
    public int VFXID { get; init; }

    [RowOf<SoundConfig>]
    public int Sound { get; init; }

    [RowOf<SkillConfig>]
    public int SkillId { get; init; }
}
