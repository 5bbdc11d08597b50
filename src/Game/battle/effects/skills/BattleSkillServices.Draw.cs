namespace Caromancer.Game;

public sealed partial class BattleSkillServices
{
    const int ReelSlots = 9;
    const int UsualSlots = 3;
    const int FewerSlots = 2;

    // Entry k is the offer of the k-th choice since the choice screen opened.
    static LocalDataList<List<int>> SavedOffers => PlayerDataServices.Instance.CurLevelShowSkillId;

    /// <summary>The nine-card page of the choice screen asks as the cavern mode, whichever mode is played.</summary>
    public int GetSkillSlotCount(BattleType type, Hero hero)
    {
        if (type == BattleType.Activity_Cavern)
            return ReelSlots;
        return hero.MyBuffState.HaveBuff(BuffIds.FewerSkillSlots) ? FewerSlots : UsualSlots;
    }

    /// <summary>The offer of the current choice; it is shorter than asked when too few skills are left.</summary>
    public List<BattleSkillData> GetCurSkills(
        int count,
        int levelId,
        IReadOnlyCollection<BattleSkillData>? excluded,
        bool isReselect,
        bool canSave
    )
    {
        var choice = BattleServices.Instance.CurSkillSelectCount;
        var saved = isReselect ? null : ReadSavedOffer(choice);
        if (saved?.Count == count || saved?.Count < count && IsAllThatIsLeft(saved, excluded ?? []))
            return saved;
        if (saved is not null)
            LogHelper.LogError("保存数据错误了");

        var offer = Draw(count, GroupWeights(levelId), excluded ?? []);
        if (canSave)
            SaveOffer(offer, choice, replace: isReselect || saved is not null);
        return offer;
    }

    public List<BattleSkillData> ReGetBattleSkills(
        int count,
        int levelId,
        IReadOnlyCollection<BattleSkillData>? excluded
    ) => GetCurSkills(count, levelId, excluded, isReselect: true, canSave: true);

    /// <summary>There may be fewer: the nine-card page saves none, and the end of a battle has cleared them.</summary>
    public void RemoveSavedSkillData(int count)
    {
        if (count == 0)
            return;
        // Expected after a nine-card choice, whose offer is not saved.
        if (count > SavedOffers.Value.Count)
            LogHelper.LogWarning("当前没有保存过的技能数据 无法移除");
        SavedOffers.Value.RemoveRange(0, Math.Min(count, SavedOffers.Value.Count));
        SavedOffers.Save();
    }

    List<BattleSkillData> Draw(
        int count,
        List<(int Group, int Weight)> weights,
        IReadOnlyCollection<BattleSkillData> excluded
    )
    {
        var openGroups = cacheBattleSkills.Keys.Except(NoneSkillGroup).ToList();
        var offer = new List<BattleSkillData>();
        while (offer.Count < count && openGroups.Count > 0)
        {
            weights.RemoveAll(entry => !openGroups.Contains(entry.Group));
            var group = weights.Count > 0 ? DrawGroup(weights) : ListHelper.ListRandom(openGroups);
            var candidates = cacheBattleSkills[group].BattleSkillDatas.Except(offer).Except(excluded).ToList();
            if (candidates.Count == 0)
                openGroups.Remove(group);
            else
                offer.Add(candidates[RandomHelper.RandomByWeight([.. candidates.Select(skill => skill.Config.Rate)])]);
        }
        return offer;
    }

    // The draw includes the sum itself, which gives the first group one chance more than its weight.
    static int DrawGroup(List<(int Group, int Weight)> weights)
    {
        var left = RandomHelper.RandomNumber(0, weights.Sum(entry => entry.Weight) + 1);
        return weights.First(entry => (left -= entry.Weight) <= 0).Group;
    }

    static List<(int Group, int Weight)> GroupWeights(int levelId)
    {
        var level = ConfigService.sharedInstance.Get<LevelConfig>(levelId) ?? LevelService.Instance.LvConfig;
        var weights = new List<(int Group, int Weight)>();
        foreach (var text in level?.SkillGroup ?? [])
        {
            var (group, weight) = StringHelper.ToIntTuple(text, ':');
            if (weights.Exists(entry => entry.Group == group))
            {
                LogHelper.LogError($"技能格式错误{text}");
                return [];
            }
            weights.Add((group, weight));
        }
        return weights;
    }

    List<BattleSkillData>? ReadSavedOffer(int choice)
    {
        if (SavedOffers.Value.ElementAtOrDefault(choice) is not { } ids)
            return null;
        if (ids.TrueForAll(IsOfThisChapter))
            return [.. ids.Select(OnOffer).OfType<BattleSkillData>()];
        LogHelper.LogError("没有找到当前的技能组");
        return null;
    }

    // A shorter offer is the whole of what a new draw could give, and must come back in the same order.
    bool IsAllThatIsLeft(List<BattleSkillData> offer, IReadOnlyCollection<BattleSkillData> excluded) =>
        cacheBattleSkills
            .Where(group => !NoneSkillGroup.Contains(group.Key))
            .SelectMany(group => group.Value.BattleSkillDatas)
            .Except(excluded)
            .All(offer.Contains);

    bool IsOfThisChapter(int skillId) =>
        ConfigService.sharedInstance.Get<SkillConfig>(skillId) is { } skill
        && cacheBattleSkills.ContainsKey(skill.Group);

    static void SaveOffer(List<BattleSkillData> offer, int choice, bool replace)
    {
        var offers = SavedOffers.Value;
        var ids = offer.ConvertAll(skill => skill.Config.Id);
        if (!replace || offers.Count == 0)
            offers.Add(ids);
        else if (choice < offers.Count)
            offers[choice] = ids;
        else
        {
            LogHelper.LogError($"没有找到对应的选择技能次数{choice}");
            offers[0] = ids;
        }
        SavedOffers.Save();
    }
}
