namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    const int AdvancedTalentBase = 1000;
    const int TalentLearnedSound = 11004;

    public HideInt PlayerLevel { get; set; } = 1;

    /// <summary>The id of the last talent learned of the normal line.</summary>
    public HideInt NormalTalentIndex { get; set; } = 0;

    /// <summary>The id of the last talent learned of the advanced line.</summary>
    public HideInt HighTalentIndex { get; set; } = AdvancedTalentBase;

    public List<EquipSaveData> SaveEquips { get; } = [];

    /// <summary>The identity of the piece worn on each part.</summary>
    public OrderedDictionary<EquipPart, HideLong> PlayerEquipGear { get; } = [];

    /// <returns>The number of levels gained.</returns>
    public int SetRoleLevel(int level, bool updateUI)
    {
        int gained = level - PlayerLevel.Value;
        if (gained == 0)
            return 0;
        PlayerLevel.Value = level;
        EventServices.Broadcast(CustomEventType.UpdateFunctionStatus, ConditionType.RoleLevel);
        if (updateUI)
            UIServices.Instance.UpdateWindow(UiEnum.Panel_Main);
        UIServices.Instance.SetCheckPanel(true, WaitOpenUIType.GradeUp);
        TaskService.Instance.CheckTaskMaxValue(TaskType.PlayerLevel, 0, level);
        EventServices.Broadcast(CustomEventType.UpLevel_Player);
        EventServices.Broadcast(CustomEventType.RefreshExp);
        TrackCustom.TrackRoleLevel();
        return gained;
    }

    /// <summary>Asks the server for a talent, if it is the next of its line and the player can pay for it.</summary>
    public void BuyTalent(TalentConfig config, Action? onBuyTalent)
    {
        try
        {
            int last = config.TalentType == TalentType.Advanced ? HighTalentIndex : NormalTalentIndex;
            if (config.Id == last + 1 && HaveItemNum(config.ItemId, config.Comsume))
                ServerHelper.talentLevelUp(config.Id, () => OnTalentLearned(config, onBuyTalent));
        }
        catch (Exception error)
        {
            // A talent that can't be asked for must not take the talent screen down with it.
            LogHelper.LogError($"{config.Id}");
            LogHelper.LogError(error.ToString());
        }
    }

    public void SyncWeb_EquipGear(long[]? iden)
    {
        PlayerEquipGear.Clear();
        foreach (var (part, identify) in (iden ?? []).Index())
            Equipment((EquipPart)part, identify);
    }

    public void Equipment(EquipPart part, long identify) => PlayerEquipGear[part] = identify;

    public void Unload(EquipPart part) => PlayerEquipGear.Remove(part);

    public bool IsEquipedEquip(EquipPart part, long identify) =>
        PlayerEquipGear.TryGetValue(part, out var worn) && worn.Value == identify;

    public void AddEquip(EquipSaveData saveData) => SaveEquips.Add(saveData);

    public void RemoveEquip(EquipSaveData saveData) => SaveEquips.Remove(saveData);

    void OnTalentLearned(TalentConfig config, Action? onBuyTalent)
    {
        AudioServices.Instance.Play2DSound(TalentLearnedSound);
        if (config.TalentType == TalentType.Advanced)
        {
            HighTalentIndex = config.Id;
            TaskService.Instance.CheckTaskMaxValue(TaskType.GetHighTalent, 0, config.Id - AdvancedTalentBase);
        }
        else
        {
            NormalTalentIndex = config.Id;
            TaskService.Instance.CheckTaskMaxValue(TaskType.GetNormalTalent, 0, config.Id);
        }
        PropertityServices.Instance.SetChangeLabel(AddProType.Talent);
        onBuyTalent?.Invoke();
        TaskService.Instance.AddTaskValue(TaskType.GetTalent, 0, 1);
        TrackCustom.TrackTalent(config);
    }
}
