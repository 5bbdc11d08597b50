namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Asks for the snapshot of an account.</summary>
    public sealed class Login_SendData
    {
        public string accountId = "";

        /// <summary>The user name, in Base62.</summary>
        public string nick = "";

        /// <summary>The picture address, in Base62.</summary>
        public string head = "";
    }

    /// <summary>The state that both a login and a day change deliver.</summary>
    public abstract class DaySnapshot
    {
        public long nextRefreshTime;
        public List<int> buyDayShopItems = [];
        public DailyshopMeg_Web[] dailyshop = [];
        public int remaintEnergyBuyCount;
        public int remaintEnergyFreeCount;
        public int fastEarningCount;
        public List<ActivityMeg_Web> activityCount = [];
        public ChallengeMeg_Web chllengeDayil = new();
        public GiftData[] giftList = [];
        public getWarInfo_RecvData warItemP = new();
        public RankInfo_Web rankAward = new();
        public RechargeLogin rechargeLogin = new();
        public int loginDays;
        public List<PagodaShopMeg> trialShopList = [];
        public List<OptionalGiftMeg> optionalShopItemList = [];
        public CarnivalLoginData carnivalInfo = new();
        public List<ShareMeg> shareItemList = [];
        public TrailTowerInfo trailTowerInfo = new();
        public PayPlanModel totalRechargeInfo = new();
        public long task7EndTime;
        public List<ShopAdData> shopAdInfos = [];
    }

    /// <summary>Everything the server knows of a player.</summary>
    public sealed class Login_RecvData : DaySnapshot
    {
        public long tokenId;
        public long roleId;
        public int heroId;
        public Item2[] resources = [];
        public int level;
        public Item2[] items = [];
        public Equip4[] equips = [];

        /// <summary>The piece worn in each part, 0 for none.</summary>
        public long[] wearEquips = [];
        public int chapterId;
        public ChapterAward[] chapterAwards = [];
        public List<Task_WebData> tasks = [];
        public int smallTalentLevelId;
        public int bigTalentLevelId;
        public ShopModelItem_Web[] activityShopGift = [];
        public List<int> buyNewbieShopItems = [];
        public List<int> buyChapterShopItems = [];
        public List<int> buyDiamondShopItems = [];
        public List<int> wishEquipIds = [];
        public Mail[] mailList = [];
        public long nextEnergySeconds;
        public long lastEarningTime;
        public bool firstLogin;
        public bool dayFirstLogin;
        public int savingPotValue;
        public int savingPotConfigId;
        public float totalPayUs;
        public float totalPayCn;

        /// <summary>The player's custom data as JSON text, or empty.</summary>
        public string data = "";
        public int gradeChapterLevel;
        public List<int> gradeChapterAwardIds = [];
        public bool levelAward;

        /// <summary>The server-synced keys as JSON text.</summary>
        public string mapData = "";
        public List<BoxGeneralMeg_Web> boxInfoS = [];
        public List<TimeOperateGift>? timeOperateGifts;
        public string nick = "";
        public string head = "";

        /// <summary>Whether a battle was under way.</summary>
        public bool fightChapterId;
        public List<Task_WebInfo> taskCollects = [];
        public int collectionState;
        public List<OperationGiftMeg> timeLimitGIft = [];
    }

    /// <summary>The state of the day that has just begun.</summary>
    public sealed class AcrossDay__RecvData : DaySnapshot
    {
        public Item2[] changeResources = [];
    }

    /// <summary>Links another account to the role.</summary>
    public sealed class ThridAccountSendData : Account_SendData
    {
        public string newAccount = "";
        public string nick = "";
        public string head = "";
    }

    /// <summary>The outcome of a link, 0 for success.</summary>
    public sealed class ThridAccountRecvData
    {
        public int result;
    }
}
