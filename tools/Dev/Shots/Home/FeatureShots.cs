/*
 * Shoots what the home screen leads to, in three separate scenes: a feature's notice with its
 * guide, the buildings and settings, and the screens that reward playing. Each scene prepares its
 * own account in Start, and Play then clicks from panel to panel, closing most of them on the way
 * back to the home screen. Where clicks alone wouldn't give the wanted state, the clock, the save
 * or a service is changed first.
 */
namespace Caromancer.Dev;

/// <summary>A feature's notice, and the guide that follows it.</summary>
public sealed class GuideShots : ShotScene
{
    /// <summary>
    /// The progress is set to one fight with its guide done. The scene doesn't boot to the main
    /// screen itself; Play waits up to 60 seconds for the notice to come up.
    /// </summary>
    protected override void Start() =>
        Game.EditAccount(account =>
            account.EditProgress(progress => (progress.FightGuide, progress.FightTime) = (true, 1))
        );

    protected override void Play()
    {
        Game.WaitFor("Panel_FunctionOpen", seconds: 60);
        Shot("Panel_FunctionOpen", settleSeconds: 0.8f);
        Game.WaitFor("Panel_Guide/Arrow");
        Shot("Panel_Guide");
    }
}

/// <summary>What the home's buildings and the settings entry open.</summary>
public sealed class BuildingShots : ShotScene
{
    const int KingSlime = 117;

    /// <summary>Nothing grants an entry of the monster chart, so it is written into the save.</summary>
    public static LocalMonsterChartData OwnChartEntry(int id, int fragments)
    {
        var entry = new LocalMonsterChartData
        {
            MonsterChartID = id,
            Level = 3,
            Star = 1,
            DebrisNumber = fragments,
        };
        // The whole dictionary is replaced, so the new entry is the only one afterwards and
        // earlier entries are gone. The caller gets the same object that the dictionary holds.
        PlayerDataServices.Instance.AllMonsterChartData.Value = new() { [id] = entry };
        return entry;
    }

    protected override void Start() => Game.BootToMain(account => account.FitFor(8));

    /// <summary>
    /// The buildings are clicked by their number on the home panel: 3 opens the mail, 4 the offline
    /// earnings and 2 the monster chart.
    /// </summary>
    protected override void Play()
    {
        Game.Click("Panel_Home/3");
        Shot("Panel_Mail");
        Game.Click("Panel_Mail/List_Mails/0");
        Shot("Panel_MailInfo");
        Game.Click("Panel_MailInfo/Btn_Close");
        Game.Click("Panel_Mail/Btn_Close");

        // Five hours have to pass before the building is clicked, so that the screen has time away
        // to pay for.
        Game.Clock.Advance(TimeSpan.FromHours(5));
        Game.Click("Panel_Home/4");
        Shot("Panel_OffLine");
        Game.Click("Panel_OffLine/Btn_LineFastGet");
        Shot("Panel_OffLineFastGet");
        Game.Click("Panel_OffLineFastGet/Btn_Close");
        Game.Click("Panel_OffLine/Btn_Close");

        Chart();
        Settings();
    }

    void Chart()
    {
        // The entry has to be in the save before the chart opens.
        OwnChartEntry(KingSlime, fragments: 45);
        Game.Click("Panel_Home/2");
        Shot("Panel_MonsterChart");
        Game.Click("Panel_MonsterChart/ListContent/1");
        Game.Click("Panel_MonsterPreview/Btn_Break");
        Shot("Panel_MonsterPreview");
        Game.Click("Panel_MonsterPreview/Btn_Close");
        Game.Click("Panel_MonsterChart/ListMenus/1");
        Shot("Panel_MonsterChart-monsters");
        Game.Click("Panel_MonsterChart/Btn_Close");
    }

    /// <summary>
    /// Play calls this last, since it leaves the feedback panel open.
    /// </summary>
    void Settings()
    {
        Game.Click("Panel_Home/Btn_Setting");
        Shot("Panel_Setting");
        Game.Click("Panel_Setting/ListOpen/4");
        Shot("Panel_Describe-privacy");
        Game.Click("Panel_Describe/Btn_Close");
        Game.Click("Panel_Setting/Btn_StateOpen");
        Shot("Panel_SetLanguage");
        Game.Click("Panel_SetLanguage/Btn_Close");

        // Only a mainland channel has a way to it.
        UIServices.Instance.Pop(UiEnum.Panel_FeedBack, UiLayer.Middle, UiPackageEnum.Setting);
        Shot("Panel_FeedBack");
    }
}

/// <summary>The screens that pay for playing: tasks, the first week, the battle pass and the carnival.</summary>
public sealed class TaskShots : ShotScene
{
    const int PassExperience = 3400;

    protected override void Start() =>
        Game.BootToMain(account => account.FitFor(8).SetLoginDays(3).AddPassExperience(PassExperience));

    protected override void Play()
    {
        Game.Click("Panel_Home/Btn_Task");
        Shot("Panel_DailyTask");
        Game.Click("Panel_DailyTask/Btn_Close");
        Game.Click("Panel_Home/Btn_SevenDay");
        // The value is added while the panel is already open, so UpdateWindow has to refresh it
        // before the shot.
        TaskService.Instance.AddTaskValue(TaskType.GetHonorValue, 0, 140);
        UIServices.Instance.UpdateWindow(UiEnum.Panel_AwardSevenDay);
        Shot("Panel_AwardSevenDay");
        Game.Click("Panel_AwardSevenDay/Btn_Close");

        Pass();
        Carnival();
    }

    void Pass()
    {
        Game.Click("Panel_Home/Btn_BattlePass");
        Shot("Panel_BattlePass");
        // The bank lies at the end of the rewards, so the list is scrolled there before its shot
        // and the click on Btn_BankReward.
        Game.WaitFor<ListView>("Panel_BattlePass/List_Rewards").ScrollToEnd();
        Shot("Panel_BattlePass-bank");
        Game.Click("Panel_BattlePass/Btn_BankReward");
        Shot("Panel_BuyBattlePass");
        Game.Click("Panel_BuyBattlePass/Btn_Close");
        Game.Click("Panel_BattlePass/Btn_Close");
    }

    /// <summary>
    /// This needs a game that is already running, because the token's id comes from the current
    /// carnival's config; without one, the lookup throws. The game is then booted a second time
    /// with 600 of that token, so whatever the steps before left open doesn't matter here.
    /// </summary>
    void Carnival()
    {
        var token = CarnivalService.Instance.CarnConfig!.ItemID;
        Game.BootToMain(account => account.Set(token, 600));
        UIServices.Instance.SetCheckPanel(true, WaitOpenUIType.CarnivalGift);
        Shot("Panel_CarnivalPop");
        Game.Click("Panel_CarnivalPop/Btn_Go");
        Shot("Panel_Carnival");
        Game.Click("Panel_Carnival/Btn_Exchange");
        Shot("Panel_Carnival-trades");
        Game.Click("Panel_Carnival/List_Exchange/1/Brn_Get");
        Shot("Panel_CarnivalRechargePop");
    }
}
