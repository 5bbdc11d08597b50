/*
 * Lists how often each server path is resent, whether it may overlap with itself and whether a
 * slow request masks the screen. Paths with the same policy form a group and share one policy
 * object; RemoteMethodInfos flattens the groups into a lookup by path. To change a single path,
 * move it to another group, because editing a policy changes the whole group.
 */
namespace Caromancer.Game;

/// <summary>The policy of each server path; a path that isn't listed is sent once, unmasked, any number at a time.</summary>
public static class RemoteMethods
{
    /// <summary>
    /// IsRetry keeps its default of false, so AllowsResend refuses every resend, whatever the
    /// RetryCount. ShowMask is false too, so a slow request stays unmasked.
    /// </summary>
    public static readonly RemoteMethodAttribute DefaultRemoteMethodAttribute = new(RetryCount: 0, AllowMutl: false);

    /// <summary>
    /// Must stay above RemoteMethodInfos: static initializers run in the order of the text, and the
    /// lookup would otherwise be built from null. RetryCount matters only where IsRetry is true, so
    /// showEarning is never resent despite its 1. With Unlimited, a request is resent after each
    /// network failure until an answer comes, and holds up the queue meanwhile.
    /// </summary>
    static readonly (RemoteMethodAttribute Policy, string[] Paths)[] Groups =
    [
        (
            new(IsRetry: true, RetryCount: 3, AllowMutl: false, ShowMask: true),
            [
                "startFight",
                "resurgence",
                "chapterAward",
                "consumeResources",
                "changeDifficult",
                "buyChallengeTime",
                "getChallengeAward",
                "startChallengeDay",
                "getRankScene",
                "getRankAward",
                "buyTrialShop",
                "handleRefresh",
                "getLastTowerSkill",
                "chooseTowerSkill",
                "wearEquip",
                "removeEquip",
                "saveWishEquip",
                "gradeEquip",
                "oneKeyGradeEquip",
                "resetEquip",
                "decomposeEquip",
                "compoundEquip",
                "oneKeyCompoundEquip",
                "talentLevelUp",
                "buyShop",
                "buyGift",
                "buyOptionalShopItem",
                "buyTimeLimitGift",
                "buyOperateGift",
                "getPayInfo",
                "getSavingPot",
                "receivePayAward",
                "buyGradeChapter",
                "receiveGradeChapterAward",
                "receiveRechargeLogin",
                "queryToken",
                "verify",
                "lostOrderQuery",
                "readyToPay",
                "openSeniorWar",
                "getWarAwards",
                "levelUpByDiamond",
                "taskAward",
                "buyEnergy",
                "getEarning",
                "getShareAward",
                "mailAward",
                "delMail",
                "login",
            ]
        ),
        // What these report is already played, and must not be lost.
        (
            new(IsRetry: true, RetryCount: RemoteMethodAttribute.Unlimited, AllowMutl: false, ShowMask: true),
            ["endFight", "quickFight", "receiveLevelAward", "endChallengeDay", "resetTower", "clearanceTower"]
        ),
        (new(IsRetry: true, RetryCount: 1, AllowMutl: false, ShowMask: false), ["fightRecord"]),
        (new(IsRetry: true, RetryCount: 2, AllowMutl: false, ShowMask: false), ["saveGiftSelect", "getSupplementGift"]),
        // A lost battle that also raises the level fires two triggers in one frame.
        (new(IsRetry: true, RetryCount: 2, AllowMutl: true, ShowMask: false), ["triggerTimeGift"]),
        (
            new(IsRetry: true, RetryCount: 3, AllowMutl: false, ShowMask: false),
            ["getWarInfo", "updateEnergy", "getNewMail", "readMail", "acrossDay"]
        ),
        (
            new(IsRetry: true, RetryCount: 3, AllowMutl: true, ShowMask: false),
            ["uploadTaskCollect", "saveData", "saveMapData"]
        ),
        (new(IsRetry: false, RetryCount: 1, AllowMutl: false, ShowMask: true), ["showEarning"]),
    ];

    /// <summary>
    /// Pairs each path with the policy of its group: "buyShop" and "login" both lead to the first
    /// one. A path may be listed only once, since ToDictionary throws on a duplicate key and the
    /// class then fails to initialize at its first use. Keys are case-sensitive and have to match
    /// the path given to Request exactly.
    /// </summary>
    public static IReadOnlyDictionary<string, RemoteMethodAttribute> RemoteMethodInfos { get; } =
        Groups.SelectMany(group => group.Paths.Select(path => (path, group.Policy))).ToDictionary();
}
