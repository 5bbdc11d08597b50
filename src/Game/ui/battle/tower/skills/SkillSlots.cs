namespace Caromancer.Game;

/// <summary>A screen's row of skill slots, which fill from the first, and the rule for what may join them.</summary>
public sealed class SkillSlots(ListView list)
{
    readonly GSkillSolt[] slots = [.. list.Items.Select(item => new GSkillSolt(item))];

    public ListView List => list;

    public int FilledCount => slots.Count(slot => slot.TowerSkillConfig is not null);

    public GSkillSolt this[int index] => slots[index];

    public void Show(IReadOnlyList<TowerSkillConfig> skills)
    {
        list.ClearSelection();
        foreach (var (index, slot) in slots.Index())
            slot.SetData(skills.ElementAtOrDefault(index));
    }

    public void ShowEquipped() =>
        Show(PagodaServices.Instance.EquipedSkills.ConvertAll(ConfigService.sharedInstance.Require<TowerSkillConfig>));

    /// <summary>Whether the skill can join without another leaving.</summary>
    public bool HasRoomFor(TowerSkillConfig skill) => FilledCount < slots.Length && IsUnderLimit(skill);

    /// <summary>Marks the slots that it may take: any, or at its family's limit only that family's.</summary>
    public void OfferToReplace(TowerSkillConfig skill)
    {
        var takesAny = IsUnderLimit(skill);
        foreach (var slot in slots)
            slot.Mode =
                slot.TowerSkillConfig is { } held && (takesAny || held.Type == skill.Type)
                    ? SlotMode.Replace
                    : SlotMode.Normal;
    }

    public void SetNormal()
    {
        foreach (var slot in slots)
            slot.Mode = SlotMode.Normal;
    }

    bool IsUnderLimit(TowerSkillConfig skill) =>
        slots.Count(slot => slot.TowerSkillConfig?.Type == skill.Type) < skill.Limit;
}
