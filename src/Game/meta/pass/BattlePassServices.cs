namespace Caromancer.Game;

/// <summary>The reward tracks of the battle pass. A claim request numbers them from 1.</summary>
public enum BPAwardType
{
    Common = 0,
    High = 1,
    Bank = 2,
}

/// <summary>A screen that shows the battle pass.</summary>
public interface IBattlePassView
{
    void RefreshBattlePass();
}

/// <summary>Mirrors the monthly battle pass: its level, its claims and the perks of having bought it.</summary>
public sealed partial class BattlePassServices : Singleton<BattlePassServices>
{
    /// <summary>What comes with the paid pass at once.</summary>
    public const int PurchaseAward = 19000;

    const int ExperiencePerGem = 20;
    const int AboutTitleText = 301148;

    int maxLevel;

    public WarBaseConfig Config { get; private set; } = new();

    /// <summary>The last level that the pass lists; those after it are the bank.</summary>
    public int LastShowCount { get; private set; }

    public int AddMaxEnergy { get; private set; }

    /// <summary>The bonus on offline earnings, in percent.</summary>
    public int AddIdleRewardMul { get; private set; }
    public float AddIdleRewardMulValue => AddIdleRewardMul / 100f;

    public int CurSeason { get; private set; }
    public bool IsBuyBattlePass { get; private set; }
    public int CurBPLevel { get; private set; } = 1;
    public int CurBPExp { get; private set; }

    /// <summary>The claimed levels of each <see cref="BPAwardType"/>.</summary>
    public List<int>[] CurReceiveCompleteList { get; } =
    [
        [],
        [],
        [],
    ];

    static ConfigService Tables => ConfigService.sharedInstance;

    public void InitData()
    {
        Config = Tables.Require<WarBaseConfig>(1);
        var levels = Tables.GetAll<WarLevelConfig>();
        maxLevel = levels.Length;
        LastShowCount = levels.Count(level => level.IsShowUp == 1);
        AddMaxEnergy = Perk(0);
        AddIdleRewardMul = Perk(1);
        ReadMonth();
    }

    public void RefreshBPData(int isBuy, int warlevel, int warexp, int month)
    {
        IsBuyBattlePass = isBuy == 1;
        CurSeason = month;
        SetLevelDatsa(warlevel, warexp);
    }

    public void SetLevelDatsa(int warlevel, int warexp)
    {
        CurBPLevel = Math.Max(1, warlevel);
        CurBPExp = warexp;
    }

    public void SetBuyBp() => IsBuyBattlePass = true;

    public void SetReceiveData(int[]? normal, int[]? high, int[]? bank)
    {
        SetReceiveData((int)BPAwardType.Common, normal);
        SetReceiveData((int)BPAwardType.High, high);
        SetReceiveData((int)BPAwardType.Bank, bank);
    }

    public void SetReceiveData(int type, int[]? levels)
    {
        if (levels is not null)
            CurReceiveCompleteList[type] = [.. levels];
    }

    public void AcrossDayRefreshBP() => PlayerDataServices.Instance.SetMaxEnergy();

    /// <summary>The <see cref="BoxStateType"/> of a level's reward on a <see cref="BPAwardType"/> track.</summary>
    public int CheckCanReceive(int level, int type)
    {
        if (level > CurBPLevel || (type == (int)BPAwardType.High && !IsBuyBattlePass))
            return (int)BoxStateType.Lock;
        return (int)(CurReceiveCompleteList[type].Contains(level) ? BoxStateType.IsGet : BoxStateType.CanGet);
    }

    /// <param name="type">The track as the server numbers it: 1 free, 2 paid, 3 bank.</param>
    public void GetBpReward(int level, int type, Action? onComplete) =>
        ServerHelper.getWarAwards(level, type, onComplete, null);

    /// <summary>The gems that buy the rest of the current level.</summary>
    public int GetLevelUpNeedCoin() => (int)MathF.Ceiling((GetCurMaxExp() - CurBPExp) / (float)ExperiencePerGem);

    public int GetCurMaxExp() => Tables.Require<WarLevelConfig>(CurBPLevel).ExpCon;

    public (int Needed, int Gained) GetCurLevel() => CurBPLevel >= maxLevel ? (0, 0) : (GetCurMaxExp(), CurBPExp);

    public bool CanGetAward()
    {
        var reached = Math.Min(LastShowCount, CurBPLevel);
        return Claims(BPAwardType.Common) < reached
            || (IsBuyBattlePass && Claims(BPAwardType.High) + 1 < reached)
            || CanGetBankReward();
    }

    public string GetBpPrice() => OfferTexts.Price(Config.Price[0], Config.Price_CN[0]);

    public void ShowBPDescribe() =>
        UIServices.Instance.OpenDescribe(
            LanguageHelper.GetLanguage(AboutTitleText),
            LanguageHelper.GetLanguage(Config.WarExplain)
        );

    public void RefreshBattlePassUI()
    {
        foreach (var screen in (UiEnum[])[UiEnum.Panel_Home, UiEnum.Panel_BattlePass])
            if (UIServices.Instance.TryGetOpeningWindow(screen, out BaseUi? open))
                (open as IBattlePassView)?.RefreshBattlePass();
    }

    int Claims(BPAwardType track) => CurReceiveCompleteList[(int)track].Count;

    int Perk(int index)
    {
        if (
            Config.PayGet.Split('|').ElementAtOrDefault(index)?.Split('_') is [_, var text]
            && int.TryParse(text, out var value)
        )
            return value;

        LogHelper.LogError($"The battle pass has no perk {index} in '{Config.PayGet}'.");
        return 0;
    }
}
