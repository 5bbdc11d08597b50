/*
 * Answers a hint's condition code by asking the game's services at the moment of the call, and
 * stores no result. Check is the way in; the private helpers hold the tests that codes share or
 * that take several steps. HasAd, HasKey, CanLevel and CanLearn give false when the offer, worn
 * piece or config row they need is absent, so a gap in the data means no hint.
 */
namespace Caromancer.Game;

/// <summary>What each condition code of the hint table tests. Any other code is false.</summary>
public static class HintConditions
{
    /// <summary>
    /// Subtracted from the code to get the EquipPart: 106 tests part 0 and 109 part 3. Renumbering
    /// EquipPart would change what codes 106 to 111 test.
    /// </summary>
    const int FirstWornPart = 106;

    static PlayerDataServices Player => PlayerDataServices.Instance;
    static ShopServices Shop => ShopServices.Instance;
    static EquipServices Equipment => EquipServices.Instance;
    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    public static bool Check(int code) =>
        code switch
        {
            100 => HasKey(Box(2)),
            101 => Shop.GetSellItems(ShopModelType.DailyShop) is [{ ADName: not "" } free, ..]
                && Shop.CanBuyDailyShopItem(free.Id),
            102 => HasAd(Box(0)),
            103 => HasKey(Box(0)),
            104 => HasAd(Box(1)),
            105 => HasKey(Box(1)),
            >= FirstWornPart and <= 111 => CanLevel((EquipPart)(code - FirstWornPart)),
            112 => Equipment.AllEquips.Exists(piece =>
                Worn(piece.Config.Part) is not { } worn || Equipment.IsBetter(worn, piece)
            ),
            113 => CanCompose(),
            114 => TaskService.Instance.CheckRedTip(TaskGroup.Daily)
                || TaskService.Instance.CheckRedTip(TaskGroup.Mian),
            115 => Offers.CanShow_SevenDay && TaskService.Instance.CheckAnyWeakTaskStatus(TaskState.Completed),
            117 => Offers.HasAnyPayPlanComplete(),
            118 => Offers is { CanShow_GradeChapterAward: true, NeedBuuGradeChapterAward: false }
                && Offers.HasCompleteGradeChapterAward(),
            120 => Player.ChapterBoxData.ContainsValue(0),
            121 => MailServices.Instance.ExistMail(mail =>
                mail is { state: GameMail.Unread } or { state: not GameMail.Claimed, attachments.Count: > 0 }
            ),
            122 => Player.GetOffLineRevenueTime(OffLineTargetType.Gou).TotalHours > 1,
            123 => CanLearn(Player.NormalTalentIndex + 1) || CanLearn(Player.HighTalentIndex + 1),
            124 => Player.Get_ADCount(SaveADType.OffLineFast) == 0,
            125 => Shop.GetSellItems(ShopModelType.Resource_Gold).Exists(HasAd),
            126 => GiftServices.Instance.DayGift.Exists(HasAdLeft),
            127 => GiftServices.Instance.WeakGift.Exists(HasAdLeft),
            128 => GiftServices.Instance.MonthGift.Exists(HasAdLeft),
            129 => ActivityServices.Instance.HasAnyActivityJoin(),
            130 => Player.GetRankGradeAwardState(),
            131 => RechargeLoginService.Instance.IsAnyCanAward,
            132 => TimeOperateGiftServices.Instance.HavePopGiftModel,
            133 => BattlePassServices.Instance.CanGetAward(),
            134 => Offers.Hint_OptionalGift,
            135 => CarnivalService.Instance.CheckCarnivalTaskTip()
                || CarnivalService.Instance.CheckCarnivalRechargeTip(),
            _ => false,
        };

    /// <summary>
    /// Boxes are found by their place in the shop's list, so codes 100 and 102 to 105 depend on its
    /// order. A place past the end gives null.
    /// </summary>
    static ShopItemConfig? Box(int index) => Shop.GetSellItems(ShopModelType.BoxGeneral).ElementAtOrDefault(index);

    /// <summary>
    /// Null both for a part without a slot entry and for an empty slot. Code 112 takes that as a
    /// reason to hint, so any piece for an unworn part is enough.
    /// </summary>
    static Equip? Worn(EquipPart part) => Equipment.EquipGear.GetValueOrDefault(part)?.Equip;

    static bool HasAd(ShopItemConfig? offer) => offer is not null && Shop.HaveAd(offer.Id);

    /// <summary>
    /// With a maximum of 3, counts 0 to 2 pass and 3 doesn't; a maximum of 0 fails at once.
    /// </summary>
    static bool HasAdLeft(GameGift gift) => gift.maxAdCount > 0 && gift.adCount < gift.maxAdCount;

    /// <summary>
    /// A PriorityExpendNumber of 0 makes the other price count: with 0 and a
    /// PriorityExpendNumberTen of 10, the player needs 10 of the item.
    /// </summary>
    static bool HasKey(ShopItemConfig? box) =>
        box is not null
        && Player.HaveItemNum(
            box.PriorityExpendID,
            box.PriorityExpendNumber == 0 ? box.PriorityExpendNumberTen : box.PriorityExpendNumber
        );

    /// <summary>
    /// The cost row is the one for the piece's present level, and both gold and material must
    /// suffice.
    /// </summary>
    static bool CanLevel(EquipPart part) =>
        Worn(part) is { } piece
        && Equipment.CanUpGrade(piece)
        && ConfigService.sharedInstance.Get<EquipGradeConfig>(piece.SaveData.Level) is { } cost
        && Player.HaveItemNum(GoodsId.Gold, cost.NeedCoin)
        && Player.HaveItemNum(Equipment.PartToUpGradeMat(part), cost.NeedMat);

    static bool CanCompose()
    {
        // Must come before the check, which would otherwise answer from the last refresh.
        Equipment.ReflushAllCanAdvanceEquipments();
        return Equipment.CheckEquipCanAdvance();
    }

    /// <summary>
    /// Code 123 passes each talent index plus one, so an index of 12 looks up row 13; past the last
    /// row there is none, and the hint stays off.
    /// </summary>
    static bool CanLearn(int talentId) =>
        ConfigService.sharedInstance.Get<TalentConfig>(talentId) is { } talent
        && Player.PlayerLevel >= talent.NeedLv
        && Player.HaveItemNum(talent.ItemId, talent.Comsume);
}
