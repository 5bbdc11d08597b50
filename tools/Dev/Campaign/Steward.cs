/*
 * Turns what the campaign's account is owed into strength by calling the services and the server
 * itself, not by pressing buttons. CampaignPlayer calls CollectDailyGifts once a day, and
 * ClaimRewards and then Spend before it looks for the next battle. Each request goes through Ask,
 * which settles the game and returns to the main screen before the next decision is made. The
 * loops look at the account afresh after each request and end when nothing more qualifies.
 */
using Tellmar;

namespace Caromancer.Dev;

/// <summary>
/// Looks after the campaign player's account between battles: claims what is owed and spends it on strength. It makes
/// the same calls as the screens' buttons, and watches no advertisement.
/// </summary>
sealed class Steward(HeadlessGame game)
{
    public const int SweepFeature = 16;

    const int OfflineFeature = 27;
    const int BoxIsClaimable = 0;
    const int SilverChest = 1024;
    const int GoldenChest = 1025;

    readonly MenuBot menus = new(game);

    public static string Standing =>
        $"level {Player.PlayerLevel}, talent {Player.NormalTalentIndex}, wearing "
        + string.Join(
            ' ',
            Pieces
                .GetMyEquipeds()
                .Select(piece => $"{(EquipQuality)piece.SaveData.EquipQuality}/{piece.SaveData.Level}")
        );

    static PlayerDataServices Player => PlayerDataServices.Instance;
    static EquipServices Pieces => EquipServices.Instance;
    static ConfigService Tables => ConfigService.sharedInstance;

    public static bool HasFeature(int id) => Player.CoustomData.OpenFuns.Contains(id);

    /// <summary>Sends a request, and clears away whatever its answer brings up.</summary>
    public void Ask(Action send)
    {
        // ReturnToMain comes last, to clear what the answer opened. If a screen won't close, its
        // TimeoutException passes through here and ends the sitting.
        send();
        game.Settle();
        menus.ReturnToMain();
    }

    public void CollectDailyGifts()
    {
        long[] letters =
        [
            .. MailServices
                .Instance.Mails.Where(mail => mail is { state: not GameMail.Claimed, attachments.Count: > 0 })
                .Select(mail => mail.id),
        ];
        if (letters.Length > 0)
            Ask(() => ServerHelper.mailAward(letters));
        if (HasFeature(OfflineFeature))
            Ask(() => ServerHelper.getEarning(OffLineTargetType.Gou, isFast: false, isAD: false));
    }

    public void ClaimRewards()
    {
        // ToList takes a copy, as an answer may change ChapterBoxData during the loop. In the
        // lambda, box is the whole pair; in the loop it is only the key.
        foreach (var (box, _) in Player.ChapterBoxData.Where(box => box.Value == BoxIsClaimable).ToList())
            Ask(() => ServerHelper.chapterAward(box));
        var tasks = TaskService.Instance;
        // Find gives 0 when no task is completed, and that ends the loop. The list is built again
        // on each turn, so a task that shows up after a claim is taken too.
        while (
            HasFeature(FeatureId.Tasks)
            && tasks.CheckOutVisableTask([.. tasks.DailyTask, .. tasks.MainTask]).Find(IsCompleted)
                is not 0
                    and var task
        )
            Ask(() => tasks.GetTaskAward(task, null));

        bool IsCompleted(int task) => tasks.GetTaskData(task)!.State == TaskState.Completed;
    }

    public void Spend()
    {
        if (HasFeature(FeatureId.Shop))
            OpenChests();
        if (HasFeature(FeatureId.Equipment) && Pieces.CheckEquipCanQueckAdvance())
            Ask(() => Pieces.QuickAdvance(null));
        if (HasFeature(FeatureId.Equipment))
        {
            WearTheBest();
            MergeIntoWorn();
        }
        // Comes last, so that the gold goes to the pieces worn after all swaps and merges. The
        // offers are gathered again after each purchase, because it changes both the purse and the
        // next price.
        while (CheapestImprovement() is { } buy)
            Ask(buy);
    }

    static bool CanLearn(TalentConfig? talent) =>
        talent is not null && talent.NeedLv <= Player.PlayerLevel && Player.HaveItemNum(talent.ItemId, talent.Comsume);

    static Action? CheapestImprovement()
    {
        List<(int Gold, Action Buy)> offers = [];
        if (HasFeature(FeatureId.Equipment))
            foreach (var piece in Pieces.GetMyEquipeds().Where(Pieces.CanUpGrade))
                offers.Add(
                    (Tables.Require<EquipGradeConfig>(piece.SaveData.Level).NeedCoin, () => Pieces.UpGrade(piece, null))
                );
        if (HasFeature(FeatureId.Talents))
            foreach (var last in (int[])[Player.NormalTalentIndex, Player.HighTalentIndex])
                if (Tables.Get<TalentConfig>(last + 1) is { } talent && CanLearn(talent))
                    offers.Add((talent.Comsume, () => Player.BuyTalent(talent, null)));
        // MinBy would throw on an empty list of tuples, so null tells Spend to stop. Of offers at
        // 300, 200 and 500 the one at 200 is bought; on a tie the earlier wins, which puts
        // equipment before talents.
        return offers.Count == 0 ? null : offers.MinBy(offer => offer.Gold).Buy;
    }

    void OpenChests()
    {
        var (silver, golden) = (
            Tables.Require<ShopItemConfig>(SilverChest),
            Tables.Require<ShopItemConfig>(GoldenChest)
        );
        // Silver chests are opened with keys alone, golden ones also with their ordinary price.
        // Each loop ends when the means run out.
        while (HasKeyTo(silver))
            Ask(() => ServerHelper.buyShop(silver, BuyShopType.UseResource, 1));
        while (HasKeyTo(golden) || Player.HaveItemNum(golden.ExpendID, golden.ExpendNumber))
            Ask(() => ServerHelper.buyShop(golden, BuyShopType.UseResource, 1));

        static bool HasKeyTo(ShopItemConfig chest) =>
            Player.HaveItemNum(chest.PriorityExpendID, chest.PriorityExpendNumber);
    }

    void WearTheBest()
    {
        foreach (var piece in Pieces.AllEquips.ToList())
        {
            // Read anew for each piece, so that a later candidate is measured against what an
            // earlier turn put on.
            var worn = Pieces.EquipGear[piece.Config.Part].Equip;
            if (!Pieces.IsBetter(worn, piece))
                continue;
            Ask(() => Pieces.Equip(piece, null));
            // Only after the swap, when the old piece is no longer worn. The pattern also passes
            // over null.
            if (worn is { CanReset: true })
                Ask(() => Pieces.Retrogress(worn, null));
        }
    }

    void MergeIntoWorn()
    {
        while (Pieces.GetMyEquipeds().Find(CanMerge) is { } piece)
        {
            var rule = piece.QualityConfig;
            var spares = Pieces.AllEquips.Where(spare => IsMaterial(piece, spare)).Take(rule.ComposeNum).ToList();
            Dictionary<int, int> crystals = [];
            // Crystals fill the gap: with ComposeNum 3 and two spares, one crystal is used. With
            // enough spares the dictionary stays empty.
            if (spares.Count < rule.ComposeNum)
                crystals[rule.ComposeReplaceItem[0]] = rule.ComposeNum - spares.Count;
            Ask(() => Pieces.Advance(piece, spares, crystals, null));
        }

        static bool CanMerge(Equip piece) => Pieces.CanAdvanceEquipments.Contains(piece.SaveData.Identify);

        // A piece without an entry has no materials, so its merge is paid in crystals alone.
        static bool IsMaterial(Equip piece, Equip spare) =>
            Pieces.AdvEquipmentMats.GetValueOrDefault(piece.SaveData.Identify, []).Contains(spare.SaveData.Identify);
    }
}
