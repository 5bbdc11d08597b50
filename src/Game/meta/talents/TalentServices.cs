namespace Caromancer.Game;

/// <summary>Lays out the talent tree and knows what the advanced talents add to a battle.</summary>
public sealed class TalentServices : Singleton<TalentServices>
{
    public const int FirstAdvancedTalent = 1001;

    public const int SkillChoiceTalent = 1001;
    public const int PrizeWheelTalent = 1002;

    /// <summary>The rows of the tree, highest level first.</summary>
    public List<TalentData> TalentDatas { get; } = [];

    public int MaxTalentLevel { get; private set; }

    /// <summary>The learned advanced talents, each with its battle function if it has one.</summary>
    public Dictionary<int, TalentFuncBase?> TalentFuncs { get; } = [];

    public void InitData()
    {
        TalentDatas.Clear();
        foreach (var tier in ConfigService.sharedInstance.GetAll<TalentConfig>().GroupBy(talent => talent.NeedLv))
        {
            TalentDatas.Insert(0, new TalentData([.. tier], TalentDatas.FirstOrDefault()));
            MaxTalentLevel = tier.Key;
        }
        RefreshData();
    }

    /// <summary>Forgets the battle functions, which belong to the account that was logged in before.</summary>
    public void RefreshData() => TalentFuncs.Clear();

    public void RefreshTalentFunc()
    {
        int learned = PlayerDataServices.Instance.HighTalentIndex;
        for (var id = learned; id >= FirstAdvancedTalent && !TalentFuncs.ContainsKey(id); id--)
            if (ConfigService.sharedInstance.Get<TalentConfig>(id) is { } talent)
                TalentFuncs.Add(id, GetTalentFunc(talent));
    }

    /// <summary>Lets each learned advanced talent act at the start of a battle, in the order it was learned.</summary>
    public void TriTalentFunc()
    {
        foreach (var function in TalentFuncs.Values)
            function?.DoAction();
    }

    public TalentFuncBase? GetTalentFunc(TalentConfig talent) =>
        talent switch
        {
            { TalentType: TalentType.Advanced, Id: SkillChoiceTalent } => new SelectSkill(talent),
            { TalentType: TalentType.Advanced, Id: PrizeWheelTalent } => new Turntable(talent),
            _ => null,
        };
}
