/*
 * Pays for battles, both reported and swept. Collect checks the report against Account.Battle,
 * closes the battle, pays gold, experience, items and pieces within limits from the row that
 * DropsOf finds, and comes last to the wheel prize. Sweep has no report, so it pays the row's own
 * amounts and draws items and pieces by weight. Everything is paid into Bag, from which Chapters
 * builds its replies.
 */
namespace Caromancer.Server;

/// <summary>What battles pay. The game says what dropped; the server believes it up to twice the drop row's budgets.</summary>
sealed class Spoils(Player player) : Rules(player)
{
    public const int Victory = 1;
    const int Leeway = 2;
    const int FullPercent = 100;
    const int WheelGold = 0;

    /// <summary>Closes the open battle, which must be of that activity, and pays its drops and its wheel.</summary>
    public OpenBattle Collect(EndFightDataBase report, ActivityConfig? activity)
    {
        var battle = Account.Battle;
        // Without an open battle the left side is null, which differs from 0, so a chapter report
        // is refused as well.
        Require(battle?.ActivityId == (activity?.Id ?? 0), Code.NoBattle);
        Require(
            report is { dropGold: >= 0, dropExp: >= 0 } && report.dropItems.TrueForAll(item => item.count >= 0),
            Code.Malformed
        );
        // Cleared before anything is paid, so that a second report finds no battle to collect.
        Account.Battle = null;

        // A missing drop row skips the drops but not the wheel.
        if (DropsOf(battle!.ChapterId, activity?.ActivityType) is { } drops)
        {
            Bag.Give(GoodsId.Gold, (int)Math.Min(report.dropGold, Limit(drops.CoinMax, activity?.GoldIndex)));
            Bag.Give(GoodsId.EXP, (int)Math.Min(report.dropExp, Limit(drops.ExpMax, activity?.ExpIndex)));
            GiveItems(report.dropItems, drops, Limit(drops.ItemMax, activity?.PropIndex));
            GivePieces(report.dropEquips, drops, Limit(drops.EquipMax, activity?.EquipIndex));
        }
        if (activity?.ActivityType != ActivityType.Pagoda && Account.AdvancedTalent >= TalentServices.PrizeWheelTalent)
            GiveWheelPrize(
                report.drawConfigId,
                battle.ChapterId,
                activity is null ? 1 : activity.TurnplateIndex * 0.01f
            );
        return battle;
    }

    /// <summary>Pays what a won battle of the chapter would.</summary>
    public void Sweep(DropConfig drops)
    {
        Bag.Give(GoodsId.Gold, drops.CoinMax);
        Bag.Give(GoodsId.EXP, drops.ExpMax);
        for (var i = 0; i < drops.AotuItemMax; i++)
            Bag.Give(new Reward(Random.ByWeight(drops.ItemList, ':'), 1));
        for (var i = 0; i < drops.AotuEquipMax; i++)
            Bag.AddRandomPiece(EquipGrade.Normal, Random.ByWeight(drops.DropList, ':'));
    }

    /// <summary>
    /// Percentages under 100 count as 100: a budget of 50 allows 100 with no percentage or with 80,
    /// and 150 with 150. The product is a long so that it does not overflow before the division.
    /// </summary>
    static int Limit(int budget, int? percent) =>
        (int)((long)budget * Leeway * Math.Max(FullPercent, percent ?? 0) / FullPercent);

    static IEnumerable<int> IdsIn(IEnumerable<string> entries) =>
        entries.Select(entry => int.Parse(entry.Split(':')[0]));

    DropConfigBase? DropsOf(int chapterId, ActivityType? activity) =>
        activity switch
        {
            ActivityType.Reel => Tables.Find<ActivityScrollDropConfig>(chapterId),
            ActivityType.Cavern => Tables.Find<ActivityGoldDropConfig>(chapterId),
            ActivityType.Rank => Tables.Find<ActivityQualifyingDropConfig>(chapterId),
            ActivityType.Pagoda => Tables.Find<TrialTowerDropConfig>(chapterId),
            _ => Tables.Find<DropConfig>(chapterId),
        };

    void GiveItems(List<Item2> items, DropConfigBase drops, int left)
    {
        // The game drops a weapon scroll when its draw picks nothing.
        var possible = IdsIn([.. drops.ItemList, .. drops.BossItemList]).Append((int)GoodsId.WeaponMat).ToHashSet();
        foreach (var item in items.Where(item => possible.Contains(item.configId)))
        {
            // The limit is shared by the items in the order reported: with 10 left, counts of 7
            // and 5 give 7 and 3. A count below zero would raise it, and Collect has already
            // refused those.
            var count = Math.Min(item.count, left);
            Bag.Give(new Reward(item.configId, count));
            left -= count;
        }
    }

    void GivePieces(List<Equip4> pieces, DropConfigBase drops, int most)
    {
        // The first field of these entries is a quality. The appended 0 keeps Max from throwing
        // when both lists are empty, and quality 0 is then the best allowed.
        var bestQuality = IdsIn([.. drops.DropList, .. drops.BossDropList]).Append(0).Max();
        foreach (
            var piece in pieces
                .Where(piece => Tables.Find<EquipConfig>(piece.configId)?.Grade == EquipGrade.Normal)
                .Take(most)
        )
            Bag.AddPiece(piece.configId, Math.Clamp(piece.qualityId, 0, bestQuality));
    }

    void GiveWheelPrize(int prizeId, int chapterId, float scale)
    {
        if (Tables.Find<TurnplateAwardConfig>(prizeId) is not { } prize)
            return;
        // TargetType picks both the chapter's base amount and the currency. A position that the
        // chapter's list lacks makes the amount 0.
        var amount =
            Tables.Row<ChapterConfig>(chapterId).TurntableReward.ElementAtOrDefault(prize.TargetType) * prize.RateValue;
        Bag.Give(prize.TargetType == WheelGold ? GoodsId.Gold : GoodsId.Gem, (int)(amount * scale));
    }
}
