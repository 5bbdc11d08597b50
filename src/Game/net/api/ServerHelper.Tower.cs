/*
 * Keeps the tower's skills, level and trial shop in step with the server. No method changes local
 * state before its reply arrives; the lambda then copies the server's values into PagodaServices
 * or the player's data and calls onComplete last. The values are replaced, not computed here, so
 * the server decides what a reset, a clearance or a skill choice leads to.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static PagodaServices Tower => PagodaServices.Instance;

    public static void resetTower(Action? onComplete = null) =>
        Send<ResetTower_RecvData>(
            "resetTower",
            new Account_SendData(),
            reply =>
            {
                // The reply holds the state after the reset. It has no random skills, so the ones
                // still on offer are cleared with null.
                Tower.SetEquipSkills(reply.equipSkills);
                Tower.SetUnLockSkills(reply.unLockSkills);
                Tower.SetPassLevel(reply.level);
                Tower.SetRandomSkills(null);
                onComplete?.Invoke();
            }
        );

    /// <summary>
    /// The skill list is copied into the request at the call, so the caller may change its own list
    /// while the request is queued. The path is resent without limit after network failures.
    /// </summary>
    public static void clearanceTower(List<int> skills, Action<List<ItemData>>? onComplete = null) =>
        Send<ClearanceTower_RecvData>(
            "clearanceTower",
            new ClearanceTower_SendData { skillIds = [.. skills] },
            reply =>
            {
                Tower.SetPassLevel(reply.level);
                Tower.SetEquipSkills(reply.equipSkills);
                // Runs after the new level and skills are set, and yields the gained items that
                // onComplete receives.
                var gained = Apply(reply);
                onComplete?.Invoke(gained);
            }
        );

    /// <summary>
    /// Buys a single item for each call. The bought count is taken from the reply and stored under
    /// the id that the reply names.
    /// </summary>
    public static void buyTrialShop(TrialShopConfig trialShopConfig, Action? onComplete = null) =>
        Send<BuyTrialShop_RecvData>(
            "buyTrialShop",
            new BuyTrialShop_SenData { trialShopItemId = trialShopConfig.Id, trialShopCount = 1 },
            reply =>
            {
                ApplyAndShow(reply);
                Player.SyncWeb_PagodaShop(reply.trialShopItemId, reply.buyCount);
                onComplete?.Invoke();
            }
        );

    public static void handleRefresh(Action? onComplete = null) =>
        Send<HandleRefresh_RecvData>(
            "handleRefresh",
            new OnlyRole_SendData(),
            reply =>
            {
                Apply(reply);
                // This overload takes the whole list of the refreshed shop, where buyTrialShop
                // updates one item.
                Player.SyncWeb_PagodaShop(reply.trialShopList);
                onComplete?.Invoke();
            }
        );

    /// <summary>
    /// Stores nothing: the skills go straight to the caller, who has to apply them.
    /// </summary>
    public static void getLastTowerSkill(Action<List<int>>? onComplete) =>
        Send<GetLastTowerSkill_RecvData>(
            "getLastTowerSkill",
            new Account_SendData(),
            reply => onComplete?.Invoke(reply.skills)
        );

    public static void chooseTowerSkill(
        int index,
        int skillId,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    ) =>
        Send<ChooseTowerSkill_RecvData>(
            "chooseTowerSkill",
            new ChooseTowerSkill_SendData { addSkillId = skillId, index = index },
            reply =>
            {
                // The server answers with the full set of equipped skills, so index and skillId
                // are never applied locally. After an error the old set stays.
                Tower.SetEquipSkills(reply.equipSkills);
                onComplete?.Invoke();
            },
            onError
        );
}
