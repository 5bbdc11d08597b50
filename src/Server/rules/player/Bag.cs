/*
 * Holds the one path by which these rules change a player's goods, and remembers what changed for
 * the reply. Take and Give end in Set, which stores the new total and notes the id, while AddPiece
 * notes new pieces. Report writes those notes into a reply and clears them, so it belongs after
 * the last change of a request. Give also sets off what follows from some goods, such as levelling
 * up or pass experience.
 */
namespace Caromancer.Server;

/// <summary>The player's goods and new pieces, and what the reply must say about them.</summary>
sealed class Bag(Player player) : Rules(player)
{
    const int AnyPart = -1;

    /// <summary>
    /// Ids touched since the last report; only the ids are kept, as Report reads the totals when it
    /// runs.
    /// </summary>
    readonly List<int> changed = [];
    readonly List<Piece> newPieces = [];

    /// <summary>
    /// Goods ids are split at WeaponMat: those below it are resources, the rest items.
    /// </summary>
    public static bool IsResource(int goodsId) => goodsId < (int)GoodsId.WeaponMat;

    public int Count(int goodsId) => Account.Goods.GetValueOrDefault(goodsId);

    public int Count(GoodsId goods) => Count((int)goods);

    public void Set(int goodsId, int count)
    {
        Account.Goods[goodsId] = count;
        if (!changed.Contains(goodsId))
            changed.Add(goodsId);
    }

    public void Take(GoodsId goods, int count) => Take((int)goods, count);

    public void Take(int goodsId, int count)
    {
        Require(count >= 0, Code.Malformed);
        // Stored energy can lag behind the clock, so it is brought up to date before the balance
        // is checked.
        if (goodsId == (int)GoodsId.Energy)
            Player.Energy.Recover();
        // Taking 0 succeeds without marking the goods as changed, which is what PayForAd relies on
        // when no voucher is used.
        Require(Count(goodsId) >= count, Code.CannotPay);
        if (count > 0)
            Set(goodsId, Count(goodsId) - count);
    }

    /// <summary>Pays a price written as goods and amount.</summary>
    public void Pay(string price, char separator, int times = 1)
    {
        // A price of "5:100" with times 3 takes 300 of goods 5.
        var fields = Tables.Numbers(price, separator);
        Take(fields[0], fields[1] * times);
    }

    /// <summary>An advertisement costs nothing, unless a voucher stood in for it.</summary>
    public void PayForAd(bool withVoucher) => Take(GoodsId.Advertising, withVoucher ? 1 : 0);

    public void GiveAwards(params IEnumerable<int> awardIds) => Give(Tables.Rewards(awardIds));

    public void Give(GoodsId goods, int count) => Give(new Reward((int)goods, count));

    public void Give(params IEnumerable<Reward> rewards)
    {
        // The kind of id decides: equipment becomes new pieces, a bundle is opened, and the rest
        // is added to the totals. Counts of 0 or less are skipped.
        foreach (var reward in rewards.Where(reward => reward.Count > 0))
            if (ItemData.IsEquipId(reward.Id))
                Repeat(reward.Count, () => AddPiece(reward.Id, reward.Quality));
            else if (Tables.IsBundle(reward.Id))
                Repeat(reward.Count, () => OpenBundle(Tables.Row<ItemConfig>(reward.Id)));
            else
                AddGoods(Tables.Row<ItemConfig>(reward.Id).Id, reward.Count);
    }

    public Piece AddPiece(int designId, int quality)
    {
        // The counter only goes up here, so the id of a destroyed piece is not given out again.
        var piece = new Piece(++Account.LastPieceId, Tables.Row<EquipConfig>(designId).Id)
        {
            Quality = Tables.Row<EquipQualityLevelConfig>(quality).Id,
        };
        Account.Pieces.Add(piece);
        newPieces.Add(piece);
        return piece;
    }

    public void AddRandomPiece(EquipGrade grade, int quality, int part = AnyPart)
    {
        var designs = Tables
            .All<EquipConfig>()
            .Where(row => row.Grade == grade && (part == AnyPart || (int)row.Part == part));
        AddPiece(Random.OneOf([.. designs]).Id, quality);
    }

    /// <summary>Has the reply name every total, changed or not.</summary>
    public void MentionAll() => changed.AddRange([.. Account.Goods.Keys.Except(changed)]);

    /// <summary>Writes into a reply the totals and the pieces that have changed since the last report.</summary>
    public T Report<T>(T reply)
        where T : ResourceChanges
    {
        // A reply without a place for items gets every changed total as a resource.
        var totals = changed.ToLookup(
            id => IsResource(id) || reply is not GoodsChanges,
            id => new Item2(id, Count(id))
        );
        reply.changeResources = [.. totals[true]];
        (reply as GoodsChanges)?.changeItems = [.. totals[false]];
        (reply as ServerHelper.ItemInfo)?.changeEquips = [.. newPieces.Select(piece => piece.ToWire())];
        // Cleared whatever the reply's type, so a second Report right after names nothing.
        changed.Clear();
        newPieces.Clear();
        return reply;
    }

    public OnlyAward_RecvData Report() => Report(new OnlyAward_RecvData());

    static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    void OpenBundle(ItemConfig bundle)
    {
        // Each draw reads as grade, part, quality and count: "3:1:2:5" adds five random pieces of
        // grade 3, part 1 and quality 2. Draws without exactly four numbers are skipped.
        foreach (var draw in Tables.Row<AwardConfig>(bundle.AwardId).EquipRandom)
            if (Tables.Numbers(draw, ':') is [var grade, var part, var quality, var count])
                Repeat(count, () => AddRandomPiece((EquipGrade)grade, quality, part));
    }

    void AddGoods(int goodsId, int count)
    {
        if (goodsId == (int)GoodsId.Energy)
            Player.Energy.Recover();
        // The new total is stored before LevelUp runs. The pass, by contrast, is handed only the
        // amount just added, not the total.
        Set(goodsId, Count(goodsId) + count);
        if (goodsId == (int)GoodsId.EXP)
            Player.Growth.LevelUp();
        if (goodsId == (int)GoodsId.WarMakesExp)
            Player.Pass.AddExperience(count);
    }
}
