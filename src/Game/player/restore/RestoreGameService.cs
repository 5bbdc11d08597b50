namespace Caromancer.Game;

/// <summary>Keeps a snapshot of the running battle, so that an interrupted one resumes from its last wave.</summary>
public sealed class RestoreGameService : Singleton<RestoreGameService>
{
    // The save documents reach the disk with every fifth snapshot.
    const int SaveDataLevelCount = 5;

    const LocalDataType Document = LocalDataType.Player;

    static readonly BattleType[] noRestore =
    [
        BattleType.ChallengeDay,
        BattleType.Activity_Reel,
        BattleType.Activity_Cavern,
        BattleType.Rank,
    ];

    int lastSavedCount = SaveDataLevelCount;
    bool canSaveData = true;

    public LocalDataList<SaveMonsterInfo> SaveBattleCellInfo { get; } = new(PlayerDataKey.SaveCellInfo, [], Document);
    public LocalDataBool InBattle { get; } = new(PlayerDataKey.InBattle, false, Document);
    public LocalDataCus<HeroSaveData> HeroSaveData { get; } = new(PlayerDataKey.HeroSaveData, new(), Document);

    /// <summary>The reward tally as older saves hold it.</summary>
    public LocalDataDic<string, ItemData> SaveRewardData { get; } = new(PlayerDataKey.RewardData, [], Document);
    public LocalDataDic<long, ItemInfo> SaveDropInfos { get; } = new(PlayerDataKey.SaveDropInfos, [], Document);
    public LocalDataInt SaveBattleType { get; } = new(PlayerDataKey.BattleType, Document, 0);
    public LocalDataCus<OnBattleData> OnBattleData { get; } = new(PlayerDataKey.OnBattleData, new(), Document);

    public bool CheckRestoreGame() =>
        InBattle.Value && SaveBattleCellInfo.Value.Count > 0 && HeroSaveData.Value.HasData();

    /// <summary>Takes a snapshot, unless the day has changed under this battle. Either way the round's picks are spent.</summary>
    public void SaveData()
    {
        var battles = BattleServices.Instance;
        battles.ResetSkillSelectData();
        if (!canSaveData || HeroServices.Instance.MyHero is not { } hero)
            return;
        MonsterServices.Instance.SaveAllBattleCellObjInfo();
        HeroSaveData.Value.Save(hero);
        HeroSaveData.Save();
        OnBattleData.Value = battles.OnBattleData.Clone();
        CheckSaveAllGameData();
    }

    public void RestoreData(Hero hero)
    {
        var saved = HeroSaveData.Value;

        DropService.Instance.RestoreSaveRewardData();
        hero.ShotBallAttack.CurHaveBall = [.. saved.BallData];
        BattleSkillServices.Instance.SelectSkill(saved.SkillData, hero);
        RestoreHeroBuff(hero, saved.BuffState);
        // The board comes after the buffs, some of which change the monsters that are made.
        MonsterServices.Instance.RestoreSaveBattleCellObj();
        if (saved.CurHp < 0)
            LogHelper.LogError($"恢复关卡血量为负数 HP:{saved.CurHp}");
        hero.CurHP = Math.Abs(saved.CurHp);
    }

    public void ClearSaveData(bool must)
    {
        if (InBattle.Value || must)
        {
            HeroSaveData.Value.ResetData();
            HeroSaveData.Save();
            SaveBattleCellInfo.Value = [];
            SaveRewardData.Value = [];
            SaveDropInfos.Value = [];
            PlayerDataServices.Instance.ClearLevelShowSkillId();
            PlayerDataServices.Instance.CurShowAdCount.Value = 0;
        }
        canSaveData = true;
        InBattle.Value = false;

        // The stored statistics lack the kills made since the last snapshot.
        var battles = BattleServices.Instance;
        (battles.InBattle ? battles.OnBattleData : OnBattleData.Value).ClearKillNum();
        OnBattleData.Value = new OnBattleData();
        lastSavedCount = SaveDataLevelCount;
    }

    /// <summary>A new day discards the snapshot of an activity that belongs to the old one.</summary>
    public void ClearSaveData_NewData()
    {
        if (!canSaveData || !noRestore.Contains((BattleType)SaveBattleType.Value))
            return;
        ClearSaveData(false);
        UIServices.Instance.OutCheckPanel(WaitOpenUIType.RestoreGame, true, true);
        canSaveData = !BattleServices.Instance.InBattle;
    }

    static void RestoreHeroBuff(Hero hero, List<BuffSaveData> buffs)
    {
        foreach (var buff in buffs)
            hero.BuffState.AddBuff(buff.BuffId, buff.CurCount, buff.ResidualRound, hero);
    }

    void CheckSaveAllGameData()
    {
        if (--lastSavedCount > 0)
            return;
        DataSaveHelper.SaveAllData();
        lastSavedCount = SaveDataLevelCount;
    }
}
