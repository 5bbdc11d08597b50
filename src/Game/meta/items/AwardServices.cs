/*
 * Parses awards, chapter boxes and shop boxes from the tables when first asked for, and keeps each
 * result in a dictionary by id. Later calls return the same objects, so a change made by one
 * caller would show up for the others. Award entries go through ParseAward, chapter boxes through
 * ItemServices, and shop boxes through Preview, which collects the rates and featured pieces to
 * show.
 */
namespace Caromancer.Game;

/// <summary>Turns the tables' award strings into item lists, which are shared and must not be changed.</summary>
public sealed class AwardServices : Singleton<AwardServices>
{
    /// <summary>The <c>GameItemType</c> of an item that stands for random equipment.</summary>
    public const int RandomEquipment = 3;

    /// <summary>
    /// Counted from zero, so a draw written as 1:2:3:4 gives a count of 4.
    /// </summary>
    const int RandomCountField = 3;

    readonly Dictionary<int, ItemData[]> allAwardMeg = [];
    readonly Dictionary<int, ShopBoxMeg> allShopBoxMeg = [];
    readonly Dictionary<int, ItemData[]> allAwardMeg_Chapter = [];

    static ConfigService Tables => ConfigService.sharedInstance;

    public ItemData[] GetAwardMeg(int awardId)
    {
        if (allAwardMeg.TryGetValue(awardId, out var cached))
            return cached;

        List<ItemData> items = [];
        ParseAward(items, Tables.Require<AwardConfig>(awardId).GetItems, ':');
        return allAwardMeg[awardId] = [.. items];
    }

    /// <summary>
    /// Joins the awards in the given order without merging equal items. The list is new, but its
    /// items are the cached ones. Null is logged and gives an empty list.
    /// </summary>
    public List<ItemData> GetAwardMeg(IEnumerable<int>? awardIds)
    {
        if (awardIds is not null)
            return [.. awardIds.SelectMany(GetAwardMeg)];

        LogHelper.LogError("构建失败:GetAwardMeg");
        return [];
    }

    /// <summary>Appends entries written as id, quality and count.</summary>
    public void ParseAward(List<ItemData> target, IEnumerable<string> entries, char separator)
    {
        foreach (var entry in entries)
        {
            var fields = StringHelper.ToIntArr(entry, separator);
            var id = fields[0];
            // Equipment ids are tested first, so they are not looked up among the items.
            if (ItemData.IsEquipId(id) || Tables.Require<ItemConfig>(id) is not { GameItemType: RandomEquipment } item)
            {
                // The text has quality before count, but the constructor takes count first:
                // 5001:2:1 becomes one piece of design 5001 at quality 2.
                target.Add(new ItemData(id, fields[2], fields[1]));
                continue;
            }

            // A random equipment item is replaced by one entry per draw of its own award, each
            // keeping the item's id. The counts come from the draws, which are split at a colon
            // whatever the separator of the outer entry.
            foreach (var draw in Tables.Require<AwardConfig>(item.AwardId).EquipRandom)
                target.Add(new ItemData(id, StringHelper.ToIntArr(draw, ':')[RandomCountField], ItemData.GoodsQuality));
        }
    }

    /// <summary>The contents of a chapter box, which alone are written as id, count and quality.</summary>
    public ItemData[] GetAwardMeg_Chapter(ChapterAwardsConfig box)
    {
        // Entries that Resolve turns into null are dropped, so the result can be shorter than the
        // box's list.
        if (!allAwardMeg_Chapter.TryGetValue(box.Id, out var items))
            allAwardMeg_Chapter[box.Id] = items = [
                .. box.Rewards.Select(ItemServices.Instance.Resolve).OfType<ItemData>(),
            ];
        return items;
    }

    public ShopBoxMeg GetShopBoxMeg(int shopBoxId)
    {
        if (!allShopBoxMeg.TryGetValue(shopBoxId, out var preview))
            allShopBoxMeg[shopBoxId] = preview = Preview(Tables.Require<ShopBoxConfig>(shopBoxId));
        return preview;
    }

    static ShopBoxMeg Preview(ShopBoxConfig box)
    {
        // Each text pairs an equipment group with a rate: 12_0.5 shows the item of group 12 with
        // 0.5.
        var rates = box
            .QualityShowValue.Select(text => StringHelper.ToFloatList(text, '_'))
            .Select(fields => new ShopBoxQualityMeg(ShowItemOf((int)fields[0]), fields[1]))
            .ToList();
        // Group 0 means that nothing is featured, and the preview then has the rates alone.
        if (box.UpEquiptGroup == 0)
            return new ShopBoxMeg(null, box, rates, []);

        // Each text is a design id and a quality. The highest grade comes first, then the highest
        // quality, then the highest id.
        var featured = Tables
            .Require<ShopEquipGroupConfig>(box.UpEquiptGroup)
            .EquiptGroup.Select(text => StringHelper.ToIntArr(text, '_'))
            .Select(fields => new EquipConfigMeg(Tables.Require<EquipConfig>(fields[0]), fields[1]))
            .OrderByDescending(piece => (piece.Config.Grade, piece.EquipQuality, piece.Config.Id))
            .ToList();
        return new ShopBoxMeg(ShowItemOf(box.UpEquiptGroup), box, rates, featured);
    }

    static ItemConfig ShowItemOf(int groupId) =>
        Tables.Require<ItemConfig>(Tables.Require<ShopEquipGroupConfig>(groupId).ShowItem);
}
