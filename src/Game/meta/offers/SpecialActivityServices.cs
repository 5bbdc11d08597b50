/*
 * Holds the server's state for the saving pot, the optional gifts and the operation gifts, and
 * answers which of them can be shown. The SyncWeb methods replace that state, and the properties
 * work out visibility from it on each read. Purchases go through PayThen, which requests the grant
 * after payment. The helpers at the end also serve the class's other parts, such as the chapter
 * pass and the pay plan.
 */
namespace Caromancer.Game;

/// <summary>Mirrors the paid offers outside the shop, and the seven-day event.</summary>
public sealed partial class SpecialActivityServices : Singleton<SpecialActivityServices>
{
    List<OperationGiftMeg> operationGiftMegs = [];

    public SavingPotConfig? SavingPot { get; private set; }
    public int SavingPotValue { get; private set; }

    public List<OptionalGiftMeg> OptionalGiftMegs { get; private set; } = [];
    public long OptionalGiftEndTime { get; private set; }

    public bool IsLock_SavingPot => SavingPot is null || Player.PlayerLevel < SavingPot.RoleLevelLock;
    /// <summary>
    /// Without a pot the comparison with null gives false, so a missing pot is never full.
    /// </summary>
    public bool IsMax_SavingPot => SavingPotValue >= SavingPot?.MaxValue;
    /// <summary>
    /// A pot whose NextID is 0 stays hidden. The lock test comes first and rules out a missing pot,
    /// for which the last comparison would be true.
    /// </summary>
    public bool CanShow_SavingPot => IsOpen(FeatureId.SavingPot) && !IsLock_SavingPot && SavingPot?.NextID != 0;

    public bool CanShow_OptionalGift => TimeHelper.FutureTimeInterval(OptionalGiftEndTime);
    public bool Hint_OptionalGift =>
        OptionalGiftMegs.Exists(gift => gift.buyCount > 0 && !string.IsNullOrEmpty(gift.Config.ADName));

    public bool CanShow_OperationGift => operationGiftMegs.Exists(IsRunning);

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void SyncWeb_SavingPot(int potId, int value)
    {
        SavingPot = ConfigService.sharedInstance.Get<SavingPotConfig>(potId);
        SavingPotValue = value;
    }

    public void SyncWeb_SavingPotValue(int value) => SavingPotValue = value;

    public void BuySavingPot()
    {
        if (SavingPot is not { } pot)
            return;
        PayThen(pot.PayID, () => ServerHelper.getSavingPot());
        TrackCustom.pay_purchase($"{pot.PayID}", pot.Id, "gem");
    }

    public void SyncWeb_OptionalGift(IEnumerable<OptionalGiftMeg>? gifts)
    {
        OptionalGiftMegs = [.. gifts ?? []];
        // The first gift's end time stands for the whole set; with no gifts it becomes 0.
        OptionalGiftEndTime = OptionalGiftMegs.FirstOrDefault()?.endTime ?? 0;
        // Choices are stored with the player, not in the gifts, so they have to be cleared
        // separately once the offer is gone.
        if (OptionalGiftMegs.Count == 0)
            Player.ClearOptionalGiftItem();
    }

    /// <summary>
    /// For an unknown id the lookup logs an error and returns null, and the assignment is skipped.
    /// </summary>
    public void SyncWeb_OptionalGift(int configId, int buyCount) => GetOptionalGiftMeg(configId)?.buyCount = buyCount;

    public OptionalGiftMeg? GetOptionalGiftMeg(int configId)
    {
        var found = OptionalGiftMegs.Find(gift => gift.configId == configId);
        if (found is null)
            LogHelper.LogError($"没有查询到数据{configId}");
        return found;
    }

    public void SyncWeb_OperationGift(IEnumerable<OperationGiftMeg>? gifts) => operationGiftMegs = [.. gifts ?? []];

    /// <summary>
    /// Expired gifts stay in the list until the next sync, so they are filtered out on each read.
    /// </summary>
    public List<OperationGiftMeg> GetOperationGiftMeg() => operationGiftMegs.FindAll(IsRunning);

    /// <summary>The choices to send with a purchase: of all slots, or only of those that offer a choice.</summary>
    public List<SlotSelectMeg_Web> GetSlotSelectMeg(List<GiftSelectSlotMeg> slots, bool all) =>
        [
            .. slots
                .Where(slot => all || slot.IsCanSelect)
                .Select(slot => new SlotSelectMeg_Web { index = slot.index, awardIndex = slot.select }),
        ];

    static void PayThen(int payId, Action askForGrant) =>
        SDKHelper.Instance.Pay(
            payId,
            paid =>
            {
                // A payment that fails or is cancelled must not ask the server for goods.
                if (paid)
                    askForGrant();
            }
        );

    static bool IsRunning(OperationGiftMeg gift) => TimeHelper.FutureTimeInterval(gift.endTime);

    static bool IsOpen(int featureId) => FunctionServices.Instance.IsFunctionOpen(featureId);

    /// <summary>
    /// Matches rows by ID and ignores ids without a row. It only sets Received, so leaving out an
    /// id does not undo an earlier claim.
    /// </summary>
    static void MarkClaimed(IEnumerable<PlanStateBase> rows, IEnumerable<int> ids)
    {
        foreach (var row in rows.IntersectBy(ids, row => row.ID))
            row.State = TaskState.Received;
    }
}
