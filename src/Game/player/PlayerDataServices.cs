namespace Caromancer.Game;

/// <summary>The player's state, made anew at each login. The server owns it: nothing here grants anything.</summary>
public sealed partial class PlayerDataServices : Singleton<PlayerDataServices>
{
    const int DefaultHeroId = 1000;
    const int NewPlayerSeconds = 24 * 60 * 60;

    readonly LocalDataInt isNewPlayer = new(PlayerDataKey.IsNewPlayer, LocalDataType.Player, 1);
    readonly LocalDataInt newPlayerTime = new(PlayerDataKey.NewPlayerTime, LocalDataType.Player, 0);
    readonly HideFloat payNumber_us = new(0);
    readonly HideFloat payNumber_cn = new(0);

    /// <summary>Names the folder of the account's save file; 0 before a login.</summary>
    public long AccountId { get; set; }
    public HideLong RoleId { get; set; } = 0;
    public HideInt CurUseHeroId { get; set; } = DefaultHeroId;
    public PlayerCoustomData CoustomData { get; set; } = new();

    /// <summary>Days logged in.</summary>
    public int SigninCount { get; set; }
    public bool FirtLogin { get; set; }
    public bool DayFirtLogin { get; set; }
    public bool IsGetCollectAward { get; set; }

    /// <summary>The server knows of an unfinished chapter battle.</summary>
    public bool fightChapterId { get; set; }
    public string TempUserName { get; set; } = "";
    public string TempUserImageUrl { get; set; } = "";

    public LocalDataInt IsNewDay { get; } = new(PlayerDataKey.IsNewDay, LocalDataType.Player, 1);
    public LocalDataInt FirstLoginDay { get; } = new(PlayerDataKey.FirstLoginDay, LocalDataType.Player, 0);
    public LocalDataBool_Web ShowCollectIndex_0 { get; } = new(PlayerDataKey.CollectIndex_0, false);

    public void InitData()
    {
        InitEnerty();
        InitOffLine();
    }

    /// <summary>True once for each account, at which moment its first 24 hours begin.</summary>
    public bool IsNewPlayer()
    {
        if (isNewPlayer.Value != 1)
            return false;
        isNewPlayer.Value = 0;
        newPlayerTime.Value = TimeHelper.ClientNowSeconds() + NewPlayerSeconds;
        return true;
    }

    public bool CheckNewPlayer() => TimeHelper.ClientNowSeconds() < newPlayerTime.Value;

    /// <summary>
    /// Whether the new version is the later one. Null when either is not whole numbers joined by dots, whatever its
    /// length; two versions of different lengths don't compare, and give false.
    /// </summary>
    public bool? CheckVersion(string oldVersion, string newVersion)
    {
        if (Numbers(oldVersion) is not { } olds || Numbers(newVersion) is not { } news)
            return null;
        if (olds.Length != news.Length)
            return false;
        return news.Zip(olds, (a, b) => a.CompareTo(b)).FirstOrDefault(order => order != 0) > 0;

        // An empty version splits into one empty part, which is no number.
        static int[]? Numbers(string version)
        {
            var parts = version.Split('.');
            return parts.All(part => int.TryParse(part, out _)) ? [.. parts.Select(int.Parse)] : null;
        }
    }

    public void SyncWeb_PayInfo(float us, float cn)
    {
        payNumber_us.Value = us;
        payNumber_cn.Value = cn;
        SpecialActivityServices.Instance.Update_PayPlan();
    }

    static string ConstantText(int id) => ConfigService.sharedInstance.Require<Dictconfig>(id).value;
}
