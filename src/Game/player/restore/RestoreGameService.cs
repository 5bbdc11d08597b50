namespace Caromancer.Game;

/// <summary>Keeps a snapshot of the running battle, so that an interrupted one resumes from its last wave.</summary>
public sealed class RestoreGameService : Singleton<RestoreGameService>
{
    // The save documents reach the disk with every fifth snapshot.
    const int SaveDataLevelCount = 5;

    Handles? handles;
    int lastSavedCount = SaveDataLevelCount;
    bool canSaveData = true;

    public LocalDataList<SaveMonsterInfo> SaveBattleCellInfo => Stored.Board;
    public LocalDataBool InBattle => Stored.InBattle;
    public LocalDataCus<HeroSaveData> HeroSaveData => Stored.Hero;
    public LocalDataDic<string, ItemData> SaveRewardData => Stored.OlderRewards;
    public LocalDataDic<long, ItemInfo> SaveDropInfos => Stored.Rewards;
    public LocalDataInt SaveBattleType => Stored.BattleType;
    public LocalDataCus<OnBattleData> OnBattleData => Stored.Statistics;

    // Another account has another document to read. The same account keeps what is cached: a rejected
    // battle is cleared after the file was written, and reading the file again would bring it back.
    Handles Stored
    {
        get
        {
            string account = $"{PlayerDataServices.Instance.AccountId}";
            if (handles?.Account != account)
                handles = new Handles(account);
            return handles;
        }
    }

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
        MonsterServices.Instance.RestoreSaveBattleCellObj();
        DropService.Instance.RestoreSaveRewardData();
        hero.ShotBallAttack.CurHaveBall = [.. saved.BallData];
        BattleSkillServices.Instance.SelectSkill(saved.SkillData, hero);
        RestoreHeroBuff(hero, saved.BuffState);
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
        bool isDaily =
            (BattleType)SaveBattleType.Value
            is BattleType.ChallengeDay
                or BattleType.Activity_Reel
                or BattleType.Activity_Cavern
                or BattleType.Rank;
        if (!canSaveData || !isDaily)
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

    /// <summary>The snapshot's keys in one account's document.</summary>
    sealed class Handles(string account)
    {
        const LocalDataType Document = LocalDataType.Player;

        public string Account => account;
        public LocalDataList<SaveMonsterInfo> Board { get; } = new("804", [], Document);
        public LocalDataBool InBattle { get; } = new("806", false, Document);
        public LocalDataCus<HeroSaveData> Hero { get; } = new("420", new(), Document);
        public LocalDataDic<string, ItemData> OlderRewards { get; } = new("811", [], Document);
        public LocalDataDic<long, ItemInfo> Rewards { get; } = new("SaveDropInfos", [], Document);
        public LocalDataInt BattleType { get; } = new("605", Document, 0);
        public LocalDataCus<OnBattleData> Statistics { get; } = new("606", new(), Document);
    }
}
