/*
 * Checks that compound reward cells name real items or equipment pieces. Run first requires the
 * item rows that the goods enum names, then walks four tables. The entry checks parse cells with
 * RowRules.Numbers and pass the id and quality to Exists, which picks the table by id range. Field
 * order and separator differ by column.
 */
namespace Caromancer.Dev;

/// <summary>Award entries name things that exist, in the field order of their column.</summary>
public sealed class AwardCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        content.RequireRows<ItemConfig>([.. Enum.GetValues<GoodsId>().Cast<int>(), RankingActivity.RankingGood]);
        foreach (var item in content.Rows<ItemConfig>())
            CheckItem(content, item);
        foreach (var award in content.Rows<AwardConfig>())
            CheckEntries(content, award, award.GetItems, ':');
        foreach (var quality in content.Rows<EquipQualityConfig>())
            CheckEntries(content, quality, quality.EquipDecomposeItem, '_');
        foreach (var box in content.Rows<ChapterAwardsConfig>())
            CheckChapterBox(content, box);
    }

    static void CheckItem(ContentAudit content, ItemConfig item)
    {
        // Exists looks up an id in this range in EquipConfig, so an item row that had one could
        // never be found as a reward.
        content.Require(!ItemData.IsEquipId(item.Id), item, "Ids 5000 to 5999 are for equipment.");
        // The pattern [_, ..] rejects a missing award and an empty list, which TrueForAll alone
        // would pass.
        if (item.GameItemType == AwardServices.RandomEquipment)
            content.Require(
                content.Row<AwardConfig>(item.AwardId)?.EquipRandom is [_, ..] draws
                    && draws.TrueForAll(draw => RowRules.Numbers(draw, ':') is [_, _, _, > 0]),
                item,
                "AwardId: random equipment needs an award whose EquipRandom has four numbers, the last a count."
            );
    }

    static void CheckEntries(ContentAudit content, IConfig row, List<string> entries, char separator)
    {
        // A malformed entry parses to an empty array, so it fails the pattern and is reported
        // instead of throwing.
        foreach (var entry in entries)
            content.Require(
                RowRules.Numbers(entry, separator) is [var id, var quality, > 0] && Exists(content, id, quality),
                row,
                $"\"{entry}\" is not the id, quality and count of an item or a piece."
            );
    }

    static void CheckChapterBox(ContentAudit content, ChapterAwardsConfig box)
    {
        content.Require(
            content.Rows<ChapterConfig>().Any(chapter => chapter.Index == box.Index && box.Level <= chapter.LevelNum),
            box,
            $"There is no chapter {box.Index} with a level {box.Level}."
        );
        // Count comes before quality here, the reverse of CheckEntries, so the two loops can't be
        // merged as they stand.
        foreach (var entry in box.Rewards)
            content.Require(
                RowRules.Numbers(entry, ':') is [var id, > 0, var quality] && Exists(content, id, quality),
                box,
                $"\"{entry}\" is not the id, count and quality of an item or a piece."
            );
    }

    static bool Exists(ContentAudit content, int id, int quality) =>
        ItemData.IsEquipId(id)
            ? content.Row<EquipConfig>(id) is not null && Enum.IsDefined((EquipQuality)quality)
            : content.Row<ItemConfig>(id) is not null && quality == ItemData.GoodsQuality;
}
