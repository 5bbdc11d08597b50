namespace Caromancer.Game;

// The bank: the levels beyond the listed ones pay gold, claimed one at a time.
public sealed partial class BattlePassServices
{
    int BankLevels => maxLevel - LastShowCount;

    /// <summary>How many bank levels are claimed.</summary>
    public int GetCurBankIndex() => Claims(BPAwardType.Bank);

    public int GetCurBankReceiveLevel() => GetCurBankConfigId(GetCurBankIndex());

    public bool CanGetBankReward() => CurBPLevel >= GetCurBankReceiveLevel();

    public bool IsBankMaxRecevieCount() => GetCurBankIndex() >= BankLevels;

    public (int Claimed, int Levels) GetReceiveBankRewardCount() => (GetCurBankIndex(), BankLevels);

    /// <summary>The gold of a bank level, counted from 0; it grows with the chapters unlocked.</summary>
    public int GetBankReward(int index) =>
        BankGold(
            Config,
            Tables.Require<WarLevelConfig>(Math.Min(GetCurBankConfigId(index), maxLevel)),
            PlayerDataServices.Instance.UnlockMaxChapterIndex.Value
        );

    // In decimal, or a factor such as 0.1 would round up a coin too many.
    public static int BankGold(WarBaseConfig pass, WarLevelConfig level, int chapterIndex) =>
        (int)Math.Ceiling(((decimal)pass.BonusCoef * chapterIndex + 1) * level.BonusGoldNum);

    int GetCurBankConfigId(int index) => LastShowCount + index + 1;
}
